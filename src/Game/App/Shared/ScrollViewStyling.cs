namespace Skirmish.Game;

/// <summary>Highlights the image of a horizontal carousel that is about to come to the middle of the screen.</summary>
public sealed class ScrollViewStyling : Behaviour
{
    public static readonly Tag SliderImages = new("SliderImages");

    /// <summary>In pixels: how far to the side of the middle the image in focus is looked for.</summary>
    const int ProbeOffset = 300;

    /// <summary>For the image in focus, and for the others.</summary>
    public required Texture Smain, S2;

    List<Entity> ScrollviewImages = [];

    public string FocusedImage { get; private set; } = "";

    static Vector2 Probe =>
        new((int)Screen.Width / 2 + (Controls.Mouse.X > 0 ? -ProbeOffset : ProbeOffset), (int)Screen.Height / 2);

    protected override void OnFirstFrame() => ScrollviewImages = [.. Scene.All(SliderImages)];

    protected override void OnFrame()
    {
        if (Interface.EntityAt(Probe) is { } hit && hit.Name.Contains("Image", StringComparison.Ordinal))
        {
            Dress(hit, Smain);
            hit.SiblingIndex = int.MaxValue;
            FocusedImage = hit.Name;
        }
        foreach (var image in ScrollviewImages)
        {
            if (image.Name != FocusedImage)
                Dress(image, S2);
        }
    }

    static void Dress(Entity entity, Texture texture)
    {
        if (entity.OrNull?.Get<Image>() is { } image)
            (image.Texture, image.Element.Size) = (texture, texture.Size);
    }
}
