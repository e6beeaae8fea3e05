namespace Skirmish.Engine;

/// <summary>One step of typing: either some text, or a key that went down or repeated, with its modifiers.</summary>
/// <param name="Shortcut">Control was held, or Command on a Mac.</param>
public readonly record struct Keystroke(Key Key, bool Shift = false, bool Shortcut = false, string? Text = null);
