using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Content;

/// <summary>A weapon's data sheet. Its template, clips, hand poses and pictures are all derived from it.</summary>
public sealed partial class WeaponDesign : IShared
{
    const int IconWidth = 384, IconHeight = 176;

    readonly Lazy<Handhold> handhold;

    /// <param name="model">Also gives the weapon its name.</param>
    /// <param name="price">In coins.</param>
    /// <param name="slot">Of the inventory, from 0.</param>
    /// <param name="weight">How much it slows its bearer.</param>
    /// <param name="style">How it is held and worked.</param>
    public WeaponDesign(WeaponModel model, int price, int slot, WeaponWeight weight, HoldStyle style)
    {
        (Model, Price, Slot, Weight, Style) = (model, price, slot, weight, style);
        Template = new(Name, Build);
        skins = Array.ConvertAll(Enum.GetValues<WeaponSkin>(), MeshesIn);
        Icons = Array.ConvertAll(Enum.GetValues<WeaponSkin>(),
            skin => Picture($"{Name} {skin}", skin, isSilhouette: false));
        Silhouette = Picture($"{Name} silhouette", WeaponSkin.Original, isSilhouette: true);
        handhold = new(() => new(this));
    }

    public string Name => Model.Name;

    public WeaponModel Model { get; }

    public int Price { get; }

    public int Slot { get; }

    public WeaponWeight Weight { get; }

    public HoldStyle Style { get; }

    /// <summary>
    /// Makes the attack with its numbers; see <see cref="Attacks"/>. Parts, clips and sounds are added to it.
    /// </summary>
    public required Func<Attack> Attack { get; init; }

    public required Sound Sound { get; init; }

    public Sound ReloadSound { get; init; } = WeaponSounds.Reload;

    public float ReloadSeconds { get; init; } = 2;

    /// <summary>The length of one shot's recoil, of a swing or of a throw.</summary>
    public float AttackSeconds { get; init; } = 0.2f;

    /// <summary>The strength of the recoil; a rifle's is 1.</summary>
    public float Kick { get; init; } = 1;

    public Template? MuzzleFlash { get; init; }

    public Template? Shell { get; init; }

    /// <summary>The field of view of a scope's lens.</summary>
    public float? LensDegrees { get; init; }

    /// <summary>The field of view of a scope that fills the screen.</summary>
    public float? ScopeDegrees { get; init; }

    /// <summary>How far ahead of the eye the sight is while aiming.</summary>
    public float EyeRelief { get; init; } = 0.26f;

    public Template Template { get; }

    /// <summary>For the shop: one picture for each <see cref="WeaponSkin"/>.</summary>
    public IReadOnlyList<Texture> Icons { get; }

    /// <summary>For the HUD and the kill feed.</summary>
    public Texture Silhouette { get; }

    /// <summary>How a soldier holds it: the poses, and the clips that go with them.</summary>
    public Handhold Handhold => handhold.Value;

    /// <summary>The weapon as the lobby and the game modes list it.</summary>
    public MultiplayerHelper.WeaponSlot Offer => new(Template, Slot);

    public override string ToString() => Name;

    /// <summary>The whole weapon as pictures show it from the side, with its length across.</summary>
    // A blade stands upright in the fist, and is laid down to fill a wide picture.
    public Shape Pictured(WeaponSkin skin) =>
        Style == HoldStyle.Blade ? Model.Assembled(skin).Forwards : Model.Assembled(skin);

    StudioPicture Picture(string name, WeaponSkin skin, bool isSilhouette) =>
        StudioPicture.Of(name, IconWidth, IconHeight,
            Shape.Mesh(name, () => Pictured(skin)), isSilhouette: isSilhouette);
}
