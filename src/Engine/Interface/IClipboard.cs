namespace Skirmish.Engine;

/// <summary>Where text fields copy to and paste from.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of a world without a window.</summary>
sealed class PrivateClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
