/*
 * Makes the packs and kits that lie about, and turns a weapon into something to pick up. Health
 * and Ammo each describe a PickupItem and pass it to Item, which builds a template from it with a
 * case, a collider and a body. Lay instead instantiates the weapon's own template and adds a
 * PickupItem to that. The order of the static fields matters: the case meshes are passed on as
 * values while the templates are made, so they have to be declared first.
 */
using static Skirmish.Game.PickupItem;

namespace Skirmish.Content;

/// <summary>What lies about to be taken. A pack is used at once; a kit is carried, and used from the wheel.</summary>
public static class PickUps
{
    /// <summary>
    /// Width, height and depth in metres. The drawn case and its collider both use it, which keeps
    /// them the same size.
    /// </summary>
    static readonly Vector3 CaseSize = new(0.5f, 0.3f, 0.34f);

    static readonly Mesh MedicalCase = Case("Medical case", WeaponFinish.Ivory, Theme.Green, Cross(Theme.Green));
    static readonly Mesh CartridgeCase = Case("Cartridge case",
        WeaponFinish.Olive, WeaponFinish.Yellow, Rounds(WeaponFinish.Yellow));
    static readonly Mesh ExplosiveCase = Case("Explosive case",
        WeaponFinish.Slate, WeaponFinish.Orange, Rounds(WeaponFinish.Orange));
    static readonly Mesh FuelCase = Case("Fuel case",
        WeaponFinish.Red, WeaponFinish.Yellow, Rounds(WeaponFinish.Ivory));

    public static readonly Template HealthPack = Health("Health Pack", amount: 35, isUsedAtOnce: true);
    public static readonly Template HealthKit = Health("Health Kit", amount: 50, isUsedAtOnce: false);
    public static readonly Template AmmoPack = Ammo("Ammo Pack",
        CartridgeCase, Attacks.Cartridges, amount: 60, isUsedAtOnce: true);
    public static readonly Template AmmoKit = Ammo("Ammo Kit",
        CartridgeCase, Attacks.Cartridges, amount: 90, isUsedAtOnce: false);
    public static readonly Template ExplosiveKit = Ammo("Explosive Kit",
        ExplosiveCase, Attacks.Explosives, amount: 4, isUsedAtOnce: false);
    public static readonly Template FuelKit = Ammo("Fuel Kit", FuelCase, Attacks.Fuel, amount: 16, isUsedAtOnce: false);

    /// <summary>
    /// It has to stay below the templates, since static fields are set in the order of their text
    /// and it would otherwise hold nulls. A new pick-up has to be added here by hand.
    /// </summary>
    public static readonly IReadOnlyList<Template> All =
        [HealthPack, HealthKit, AmmoPack, AmmoKit, ExplosiveKit, FuelKit];

    /// <summary>Counted from the camera, which in third person is nearly three metres behind the soldier.</summary>
    const int Reach = 6;

    /// <summary>Lays a weapon on its side just above a point, to be picked up.</summary>
    public static Entity Lay(WeaponDesign weapon, Vector3 point, float yaw = 0)
    {
        // The roll of -90 degrees turns the weapon's thickness, its X, upright. The position then
        // puts the centre of its bounds half that thickness and a centimetre above the point: a
        // weapon 0.1 thick has its centre 0.06 up. Subtracting the rotated centre is needed
        // because the entity's origin is not the middle of its bounds.
        var (rotation, bounds) = (Quaternion.Euler(0, yaw, -90), weapon.Handhold.Bounds);
        var entity = weapon.Template.Instantiate(
            point + Vector3.Up * (bounds.Size.X / 2 + 0.01f) - rotation * bounds.Centre, rotation);
        // The design counts slots from 0 and the item from 1, hence the added 1.
        entity.Add(new PickupItem
        {
            type = TypeOfPickUp.Weapon,
            inventorySlot = weapon.Slot + 1,
            distance = Reach,
            colliderSize = new(0.6f),
            blipTexture = HudArt.WeaponBlip,
        });
        return entity;
    }

    static Template Health(string name, int amount, bool isUsedAtOnce) => Item(name, MedicalCase, () => new()
    {
        type = TypeOfPickUp.Health, healthAmount = amount, autoApply = isUsedAtOnce,
        inventoryTexture = Icons.HealthKit, blipTexture = HudArt.HealthBlip, pickUpAudio = InterfaceSounds.HealthPickUp,
    });

    static Template Ammo(string name, Mesh mesh, string ammoName,
        int amount, bool isUsedAtOnce) => Item(name, mesh, () => new()
        {
            type = TypeOfPickUp.Ammo, ammoName = ammoName, ammoAmount = amount, autoApply = isUsedAtOnce,
            inventoryTexture = Icons.AmmoKit, blipTexture = HudArt.AmmoBlip, pickUpAudio = InterfaceSounds.AmmoPickUp,
        });

    // Looking at an item holds the fire, so a pack, which lies where fights are, is taken only by walking into it.
    static Template Item(string name, Mesh mesh, Func<PickupItem> newItem) => new(name, root =>
    {
        root.Add(new MeshRenderer { Mesh = mesh });
        // The case is drawn upwards from the entity's origin, so the collider's centre is raised
        // by half the height.
        root.Add(new BoxCollider { Centre = Vector3.Up * CaseSize.Y / 2, Size = CaseSize });
        root.Add(new RigidBody { Mass = 8 });
        // These two are set here so that packs and kits cannot differ in them by mistake; the
        // method follows from autoApply, which newItem must therefore have set already.
        var item = root.Add(newItem());
        (item.distance, item.method) = (Reach, item.autoApply ? PickUpMethod.Collider : PickUpMethod.Both);
    });

    /// <summary>
    /// The trim is slightly larger than the body and the emblems float 2 millimetres off it, so
    /// that no faces share a plane. Radial(2) puts the emblem on the front and the back, and the
    /// pitch of -90 lays a third on the lid.
    /// </summary>
    static Mesh Case(string name, Colour body, Colour trim, Shape emblem) => Shape.Mesh(name, () =>
    [
        Block(body, CaseSize.X, CaseSize.Y, CaseSize.Z, bevel: 0.025f),
        Block(trim, 0.05f, CaseSize.Y + 0.008f, CaseSize.Z + 0.012f, bevel: 0.015f).At(0.17f, 0, 0).BothSides,
        Tube(WeaponFinish.Iron, 0.025f, 4, new(0.25f, 0.2f, -0.07f), new(0.29f, 0.18f, -0.06f),
            new(0.29f, 0.18f, 0.06f), new(0.25f, 0.2f, 0.07f)).BothSides,
        emblem.At(0, CaseSize.Y / 2, CaseSize.Z / 2 + 0.002f).Radial(2),
        emblem.Turned(pitch: -90).At(0, CaseSize.Y + 0.002f, 0),
    ]);

    static Shape Cross(Colour colour) => Shape.Of(Patch(colour, 0.18f, 0.06f), Patch(colour, 0.06f, 0.18f)).Glowing;

    /// <summary>
    /// One cartridge outline, moved left by one step and repeated three times, comes to stand at x
    /// -0.065, 0 and 0.065, centred on the case.
    /// </summary>
    static Shape Rounds(Colour colour) =>
        FrontMark(colour, 0, (-0.02f, -0.08f), (0.02f, -0.08f), (0.02f, 0.04f), (0, 0.085f), (-0.02f, 0.04f))
            .At(-0.065f, 0, 0).Repeated(3, x: 0.065f).Glowing;
}
