using SDL;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>The desktop's clipboard. It works while a <see cref="Window"/> is open.</summary>
public sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
