namespace Skirmish.Content;

/// <summary>Fades the face of a button while it cannot be pressed, so that it reads as switched off.</summary>
sealed class DisabledLook : Behaviour
{
    const float FadedOpacity = 0.4f;

    public required Button Button;

    protected override void OnAfterAnimation()
    {
        if (Button.Face is { } face)
            face.Element.Opacity = Button.Interactable ? 1 : FadedOpacity;
    }
}
