namespace Skirmish.Game;

/// <summary>The numbers are stored on the device and travel between clients.</summary>
public enum WeaponSkin { Original, Coloured, Graffiti }

public sealed partial class WeaponController
{
    /// <summary>A skin that the weapon does not have changes nothing.</summary>
    public void Wear(WeaponSkin skin)
    {
        var meshes = skin switch
        {
            WeaponSkin.Coloured => ColoredSkin,
            WeaponSkin.Graffiti => GraffitiSkin,
            _ => OriginalSkin,
        };
        foreach (var (part, mesh) in WeaponBody.Zip(meshes))
            part.Mesh = mesh;
    }
}
