using System.Runtime.CompilerServices;

namespace Skirmish.Game;

public static class Labels
{
    /// <summary>Sets a text that is worked out anew every frame. A string is made only when it has changed.</summary>
    public static void Write(this Label? label, ref DefaultInterpolatedStringHandler text)
    {
        if (label is not null && !text.Text.SequenceEqual(label.Text))
            label.Text = text.Text.ToString();
        text.Clear();
    }
}
