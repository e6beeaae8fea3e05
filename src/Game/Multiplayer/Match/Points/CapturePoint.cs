namespace Skirmish.Game;

/// <summary>A place of the map that teams fight over. It is active only while it is in play.</summary>
public sealed class CapturePoint : Behaviour
{
    /// <summary>A, B and C are circles, and hard points rectangles.</summary>
    public enum Type { Circle, Rectangle }

    public Type type;

    public const int CircleRadius = 3;

    /// <summary>Of a circle.</summary>
    public int Radius = CircleRadius;

    /// <summary>Of a rectangle's box, which is centred on the entity.</summary>
    public Vector3 Size = new(3);

    /// <summary>Its picture on the minimap.</summary>
    public Texture? icon;

    /// <summary>The parts that take the owner's colour.</summary>
    public List<Renderer> Markings = [];

    UIManager? uiManager;
    Image? blip;

    public bool Holds(Vector3 position)
    {
        var offset = Vector3.Abs(position - Entity.Position);
        return type == Type.Circle ? offset.Length() < Radius : Vector3.LessThanAll(offset, Size / 2);
    }

    public void ShowOwner(Colour colour)
    {
        foreach (var marking in Markings)
            marking.Tint = colour;
        blip?.Colour = colour;
    }

    protected override void OnFirstFrame()
    {
        uiManager = Scene.Find<UIManager>();
        blip = icon is null ? null : uiManager?.NewBlip("Point Blip", icon);
    }

    protected override void OnAfterAnimation()
    {
        blip.SetShown(uiManager?.CharacterUI.mapMask.IsShown ?? false);
        uiManager?.SetBlip(Entity, blip, BlipMode.PositionOnly);
    }

    protected override void OnDisable() => blip.Hide();
}
