using static Skirmish.Content.Pieces;

namespace Skirmish.Content;

/// <summary>
/// The touch controls: the stick under the left thumb, fighting under the right, and weapons between.
/// </summary>
public static class TouchControls
{
    public const int StickRange = 90;

    const float Large = 198, Usual = 126, Small = 96, StickSize = 270;

    static readonly Vector2 StickCentre = new(270, 330);
    static readonly Colour Ground = Theme.Night.WithAlpha(0.55f), Rim = Colour.White.WithAlpha(0.55f);

    /// <summary>A finger hides most of its button, so a press has to light the rest up strongly.</summary>
    static readonly Colour Lit = new(3, 3, 3, 1.4f);

    /// <summary>In the order of <see cref="TouchButton"/>, for <see cref="ProjectSettings.uiButtons"/>.</summary>
    public static readonly IReadOnlyList<Template> Templates =
    [
        Control("Aim", Icons.Aim, Usual, Anchor.BottomRight, 510, 228),
        Control("Reload", Icons.Reload, Usual, Anchor.BottomRight, 468, 432),
        Control("Switch camera", Icons.Camera, Small, Anchor.TopLeft, 210, 336),
        Control("Change attack", Icons.FireMode, Small, Anchor.BottomRight, 285, 507),
        Control("Drop weapon", Icons.Drop, Small, Anchor.Bottom, 300, 78),
        Control("Attack", Icons.Fire, Large, Anchor.BottomRight, 300, 291, Theme.RedTeam.WithAlpha(0.7f)),
        Control("Sprint", Icons.Sprint, Usual, Anchor.BottomLeft, 531, 228),
        Control("Crouch", Icons.Crouch, Usual, Anchor.BottomRight, 96, 213),
        Control("Jump", Icons.Jump, Usual, Anchor.BottomRight, 96, 402),
        Control("Pause", Icons.Pause, Small, Anchor.TopLeft, 78, 336),
        Control("Inventory", Icons.Wheel, Small, Anchor.Bottom, 0, 78),
        Control("Pick up", Icons.Hand, Usual, Anchor.BottomRight, 660, 345, Theme.Green.WithAlpha(0.75f)),
        Control("Switch character", Icons.Swap, Small, Anchor.TopLeft, 342, 336),
        Control("Previous weapon", Icons.Left, Small, Anchor.Bottom, -132, 78),
        Control("Next weapon", Icons.Right, Small, Anchor.Bottom, 132, 78),
        StickPart("Stick outline", StickSize, Ground.WithAlpha(0.3f)),
        StickPart("Stick knob", 114, Colour.White.WithAlpha(0.6f)),
    ];

    /// <summary>
    /// The stick appears under the thumb wherever that lands. Until it does, this shows where to put it.
    /// </summary>
    internal static Image StickHint(UIManager ui) => Box(Ground.WithAlpha(0.2f), Image.Round)
        .Outlined(Rim.WithAlpha(0.3f), 3)
        .At(Anchor.BottomLeft, StickCentre.X - StickSize / 2, StickCentre.Y - StickSize / 2).Sized(StickSize)
        .With(Icon(Icons.Move, 108, Rim))
        .ShownWhile(() => ui.uiButtons[TouchButton.Pause] is { IsLive: true } && !ui.moveStickOutline.IsShown);

    /// <summary>The place is that of the button's centre, inwards from the anchor.</summary>
    static Template Control(
        string name, Texture icon, float size, Vector2 anchor, float x, float y, Colour? colour = null) =>
        new(name, root =>
        {
            var face = Disc(root, size, colour ?? Ground).At(anchor, x, y).With(Icon(icon, size * 0.54f));
            face.Element.Pivot = Anchor.Centre;
            root.Add(new Button { Face = face, Colours = ButtonColours.Shading with { Pressed = Lit } });
            root.ActiveSelf = false;
        });

    static Template StickPart(string name, float size, Colour colour) => new(name, root =>
    {
        Disc(root, size, colour).At(Anchor.BottomLeft, StickCentre.X, StickCentre.Y).Element.Pivot = Anchor.Centre;
        root.ActiveSelf = false;
    });

    static Image Disc(Entity root, float size, Colour colour) =>
        root.Add(new Image { Colour = colour }).Rounded().Outlined(Rim, 3).Sized(size);
}
