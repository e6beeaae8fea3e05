namespace Skirmish.Content;

/// <summary>
/// What a weapon looks like and where it is held. Its origin lies in the middle of the right fist, with the barrel
/// along z. Shapes are drawn in centimetres; the markers, like the meshes, are in metres.
/// </summary>
public sealed partial record WeaponModel(string Name, WeaponFinish Finish, Func<WeaponFinish, Shape> Body) : IShared
{
    /// <summary>The piece that leaves the weapon during a reload, in place.</summary>
    public Func<WeaponFinish, Shape>? Magazine { get; init; }

    /// <summary>Barrels that spin about the line of the muzzle, drawn round the z axis.</summary>
    public Func<WeaponFinish, Shape>? Rotor { get; init; }

    /// <summary>The flat sides that the graffiti skin may paint on.</summary>
    public GraffitiPanel[] Panels { get; init; } = [];

    /// <summary>The middle of what the left hand closes round; null for a weapon held in one hand.</summary>
    public Vector3? Support { get; init; }

    /// <summary>Whether the left hand holds an upright handle, rather than cradling the weapon from below.</summary>
    public bool HasUprightSupport { get; init; }

    /// <summary>The rear sight or eyepiece. The line of sight runs from here along z, and nothing blocks it.</summary>
    public Vector3 Sight { get; init; }

    /// <summary>The radius of the eyepiece at <see cref="Sight"/>, for a weapon with a scope.</summary>
    public float LensRadius { get; init; }

    /// <summary>Where the shoulder touches; null for a weapon held away from the body.</summary>
    public Vector3? Stock { get; init; }

    public Vector3 Muzzle { get; init; }

    /// <summary>Where spent shells come out.</summary>
    public Vector3 Port { get; init; }

    /// <summary>The whole weapon at rest, in metres.</summary>
    public Shape Assembled(WeaponSkin skin = WeaponSkin.Original) =>
        [BodyIn(skin), MagazineIn(skin), RotorIn(skin).At(0, Muzzle.Y, 0)];

    public Shape BodyIn(WeaponSkin skin) =>
        InMetres([Body(Finish.For(skin)), skin == WeaponSkin.Graffiti ? Graffiti.On(Panels) : []]);

    public Shape MagazineIn(WeaponSkin skin) => InMetres(Magazine?.Invoke(Finish.For(skin)) ?? []);

    public Shape RotorIn(WeaponSkin skin) => InMetres(Rotor?.Invoke(Finish.For(skin)) ?? []);

    static Shape InMetres(Shape centimetres) => centimetres.Scaled(0.01f);
}
