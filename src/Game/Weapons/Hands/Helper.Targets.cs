using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

public static partial class Helper
{
    static readonly Colour LiveColour = new(1, 0, 0), AimColour = new(0, 0, 1), CrouchColour = new(1, 0, 1);
    static readonly Colour WallColour = new(1, 0.9215686f, 0.0156863f), ElbowColour = new(0, 1, 0);

    /// <summary>
    /// Makes a weapon's ten targets under the parent. Outside the adjustment scene only the live hand targets may keep
    /// a renderer, and only when they are not to be hidden; every renderer starts switched off.
    /// </summary>
    /// <param name="size">In hundredths of a metre.</param>
    public static IKObjects CreateObjects(Entity parent, bool adjusment, bool hide, float size)
    {
        Entity Target(string name, Primitive primitive, Colour colour, bool isLive = false)
        {
            var target = NewObject(parent, name, primitive, colour, size);
            if (!adjusment && (!isLive || hide))
                target.Children[0].Destroy();
            return target;
        }

        return new()
        {
            RightObject = Target("Right Hand Object", Primitive.Cube, LiveColour, isLive: true),
            LeftObject = Target("Left Hand Object", Primitive.Cube, LiveColour, isLive: true),
            RightAimObject = Target("Right Aim Object", Primitive.Cube, AimColour),
            LeftAimObject = Target("Left Aim Object", Primitive.Cube, AimColour),
            RightCrouchObject = Target("Right Crouch Object", Primitive.Cube, CrouchColour),
            LeftCrouchObject = Target("Left Crouch Object", Primitive.Cube, CrouchColour),
            RightWallObject = Target("Right Hand Wall Object", Primitive.Cube, WallColour),
            LeftWallObject = Target("Left Hand Wall Object", Primitive.Cube, WallColour),
            RightElbowObject = Target("Right Elbow Object", Primitive.Sphere, ElbowColour),
            LeftElbowObject = Target("Left Elbow Object", Primitive.Sphere, ElbowColour),
        };
    }

    /// <summary>Hides a target, or shows it with its renderer on. One without a renderer can only be hidden.</summary>
    public static void HideIKObjects(bool value, Entity obj)
    {
        if (RendererOf(obj) is { } renderer)
            renderer.Enabled = !value;
        if (obj.ActiveSelf == value)
            obj.ActiveSelf = !value;
    }

    /// <summary>The renderer of a marker, if it has kept one.</summary>
    public static MeshRenderer? RendererOf(Entity marker)
    {
        foreach (var child in marker.Children)
        {
            if (child.Name == marker.Name + LookSuffix && child.Exists)
                return child.Get<MeshRenderer>();
        }
        return null;
    }

    public static void HideAllObjects(IKObjects IkObjects)
    {
        foreach (var target in IkObjects.All)
            HideIKObjects(true, target);
    }
}
