namespace Skirmish.Engine;

public interface IClipboard : IShared
{
    /// <summary>Empty when the clipboard holds no text.</summary>
    string Text { get; set; }
}

sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
