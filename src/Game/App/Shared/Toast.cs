namespace Skirmish.Game;

/// <summary>A short message that slides up from the edge of the screen. It tints the image on its own entity.</summary>
public sealed class Toast : Behaviour
{
    public enum ToastColor { Dark, Red, Green, Blue, Magenta, Pink }

    const float SlideSeconds = 0.15f;

    static readonly WorldLocal<Toast?> Latest = new(() => null);

    public required Label toastText;

    /// <summary>One for each <see cref="ToastColor"/>.</summary>
    public required Colour[] co;

    /// <summary>The element's offset when it is out of sight, and when it is up.</summary>
    public Vector2 DownOffset, UpOffset;

    Image toastColorImage = null!;
    float secondsLeft, risen;

    /// <summary>The toast of the current scene, if it has one.</summary>
    public static Toast? Instance => Latest.Value.OrNull;

    public bool isToastUp => secondsLeft > 0;

    /// <summary>Replaces the message that is up, if one is, and starts the time anew.</summary>
    public void Show(string text = "Hello ;)", float duration = 1, ToastColor color = ToastColor.Dark) =>
        (toastText.Text, secondsLeft, toastColorImage.Colour) = (text, duration, co[(int)color]);

    protected override void OnCreate()
    {
        Latest.Value = this;
        toastColorImage = Entity.Require<Image>();
    }

    protected override void OnFrame()
    {
        secondsLeft = MathF.Max(0, secondsLeft - Time.Delta);
        risen = (risen + (isToastUp ? 1 : -1) * Time.Delta / SlideSeconds).Clamped01;
        toastColorImage.Element.Offset = DownOffset.LerpTo(UpOffset, risen);
        toastColorImage.Element.Opacity = risen;
    }
}
