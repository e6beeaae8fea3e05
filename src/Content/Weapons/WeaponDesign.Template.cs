/*
 * Turns a weapon's data sheet into an entity that can be held, fired and dropped. Build adds the
 * meshes through AddModelTo, then the physics, the sound and a WeaponController, whose single
 * attack comes from BuildAttack and whose lens, if any, from AddLens. The three meshes of each
 * skin are held in skins, in the order body, magazine, rotor, and the code goes by that order
 * throughout. Build reads properties that are set after the constructor, such as Attack and Sound,
 * so it must not run before the design is complete.
 */
using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Content;

public sealed partial class WeaponDesign
{
    /// <summary>
    /// In metres from the muzzle, the length of the box in which the flame hurts.
    /// </summary>
    const float FlameReach = 6;

    /// <summary>For each skin, the meshes of the body, the magazine and the rotor.</summary>
    readonly Mesh[][] skins;

    /// <summary>Gives an entity the weapon's looks alone, as for a bot's hand. It returns the three parts.</summary>
    public List<MeshRenderer> AddModelTo(Entity root, WeaponSkin skin = WeaponSkin.Original)
    {
        var magazine = new Entity("Magazine", root) { LocalPosition = MagazineSeat };
        // The rotor is drawn round its own axis, so it is raised to the height of the bore: 0.104
        // for the minigun.
        var rotor = new Entity("Rotor", root) { LocalPosition = new(0, Model.Muzzle.Y, 0) };
        // Zip pairs each entity with the mesh at the same place, so this order must match
        // MeshesIn, and Build relies on it when it takes parts 1 and 2. Using the skin as an index
        // needs the values of WeaponSkin to run from 0 without gaps.
        return [.. new[] { root, magazine, rotor }.Zip(skins[(int)skin],
            (part, mesh) => part.Add(new MeshRenderer { Mesh = mesh }))];
    }

    /// <summary>A rocket is modelled round its own middle, since it flies on by itself.</summary>
    Vector3 MagazineSeat => Style == HoldStyle.Launcher ? Model.Muzzle : Vector3.Zero;

    /// <summary>
    /// In the Launcher style the magazine is the rocket itself, which is drawn in the launcher's
    /// standard finish and so looks the same in each skin.
    /// </summary>
    Mesh[] MeshesIn(WeaponSkin skin) =>
    [
        Shape.Mesh($"{Name} {skin}", () => Model.BodyIn(skin)),
        Shape.Mesh($"{Name} {skin} magazine",
            () => Style == HoldStyle.Launcher ? WeaponModels.Rocket : Model.MagazineIn(skin)),
        Shape.Mesh($"{Name} {skin} rotor", () => Model.RotorIn(skin)),
    ];

    void Build(Entity root)
    {
        var parts = AddModelTo(root);
        var (bounds, clips) = (Handhold.Bounds, Handhold.Clips);
        root.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size, Enabled = false });
        // Each step of Weight adds 2 to the mass: a value of 1 gives 4.
        root.Add(new RigidBody { Mass = 2 + 2 * (int)Weight, AngularDrag = 2, IsKinematic = true });
        root.Add(new AudioSource { MinDistance = 7, MaxDistance = 160 });
        // WeaponInfos holds the first-person hold at 0 and the third-person one at 1, and the
        // numbers in IkSlots point to those places. A model without Support is held in one hand
        // and does not aim before attacking. LensDegrees and ScopeDegrees each switch on their own
        // kind of scope, and null leaves it off.
        root.Add(new WeaponController
        {
            Enabled = false,
            Attacks = [BuildAttack(root, magazine: parts[1].Entity, rotor: parts[2].Entity)],
            bulletTypeInspectorTab = BulletsSettings.Automatic,
            weight = Weight,
            autoReload = true,
            isShotgun = Style == HoldStyle.Pump,

            WeaponInfos = [Handhold.FirstPerson(), Handhold.ThirdPerson()],
            IkSlots = [new() { fpsSettingsSlot = 0, tpsSettingsSlot = 1, tdsSettingsSlot = 1 }],
            numberOfUsedHands = Model.Support is null ? 1 : 2,
            enableObjectDetectionMode = Model.Support is not null,
            characterAnimations = new()
            {
                WeaponIdle = clips.Idle, WeaponWalk = clips.Walk,
                WeaponRun = clips.Run, TakeWeapon = clips.Take, Rest = Handhold.Rest,
                FirstPersonForms = Handhold.FirstPersonForms(), FirstPersonRest = Handhold.FirstPersonRest,
            },

            activeAimMode = Style != HoldStyle.Blade,
            aimForAttack = Model.Support is not null,
            aimingSpeed = Weight switch { WeaponWeight.Light => 2.2f, WeaponWeight.Medium => 1.9f, _ => 1.6f },
            useScope = LensDegrees is not null,
            scopeDepth = LensDegrees ?? 0,
            ScopeScreen = LensDegrees is null ? null : AddLens(root),
            useAimTexture = ScopeDegrees is not null,
            aimTextureDepth = ScopeDegrees ?? 0,
            AimCrosshairTexture = ScopeDegrees is null ? null : HudArt.Scope,

            WeaponBody = parts,
            OriginalSkin = skins[(int)WeaponSkin.Original],
            ColoredSkin = skins[(int)WeaponSkin.Coloured],
            GraffitiSkin = skins[(int)WeaponSkin.Graffiti],
            weaponImage = Silhouette,
            blipImage = HudArt.WeaponBlip,
            PickUpWeaponAudio = InterfaceSounds.WeaponPickUp,
            DropWeaponAudio = WeaponSounds.Swing,
        });
    }

    /// <summary>
    /// Calls the design's Attack function for a fresh attack with its numbers, then adds what
    /// depends on this entity and on the clips. The attack's type must be set by that function, as
    /// the collider and the clips are chosen by it.
    /// </summary>
    Attack BuildAttack(Entity root, Entity magazine, Entity rotor)
    {
        var (attack, clips) = (Attack(), Handhold.Clips);
        attack.AttackSpawnPoint = new("Muzzle", root) { LocalPosition = Model.Muzzle };
        // The point is tipped up by 35 degrees and turned 100 from the barrel, ten past square, so
        // it faces sideways and a little back.
        attack.ShellPoint = new("Port", root) { LocalPosition = Model.Port, LocalEulerAngles = new(-35, 100, 0) };
        // The magazine's entity exists even for a model without one, so null is what tells the
        // attack that there is none.
        attack.magazine = Model.Magazine is null ? null : magazine;
        (attack.Barrel, attack.barrelRotationAxes) = (rotor, Helper.RotationAxes.Z);
        // The flame's box is centred at half its reach, so it runs from the muzzle to 6 metres
        // ahead. Either trigger starts disabled, and other attacks get null.
        attack.AttackCollider = attack.AttackType switch
        {
            TypeOfAttack.Flame =>
                AddTrigger(attack.AttackSpawnPoint, Tags.Fire, new(0, 0, FlameReach / 2), new(1.1f, 1.1f, FlameReach)),
            // Far larger than the blade, which is too thin and too quick to be aimed with.
            TypeOfAttack.Melee => AddTrigger(root, Tags.MeleeCollider, new(0, 0.5f, 0.2f), new(0.7f, 1.2f, 0.9f)),
            _ => null,
        };

        (attack.MuzzleFlash, attack.Shell, attack.spawnShellsImmediately) =
            (MuzzleFlash, Shell, Style != HoldStyle.Pump);
        (attack.AttackAudio, attack.ReloadAudio, attack.NoAmmoShotAudio) = (Sound, ReloadSound, WeaponSounds.Empty);
        // A continuous attack without bullets, such as a flame, plays the AutoShoot clip alone, so
        // its clips must include one. Bullets keep the single-shot clips even when continuous, and
        // get AutoShoot separately below.
        attack.WeaponAttacks =
            [.. attack.IsContinuous && attack.AttackType != TypeOfAttack.Bullets ? [clips.AutoShoot!] : clips.Attacks];
        attack.WeaponAttacksFullBody = [.. clips.FullBodyAttacks];
        attack.WeaponAttacksFullBodyCrouch = [.. clips.CrouchedAttacks];
        (attack.WeaponAutoShoot, attack.WeaponReload) = (clips.AutoShoot, clips.Reload);
        return attack;
    }

    MeshRenderer AddLens(Entity root)
    {
        // The lens mesh has a diameter of 1, so twice the radius is its scale. It is set 2
        // millimetres behind Sight, towards the eye.
        var lens = new Entity("Lens", root)
        {
            LocalPosition = Model.Sight + Vector3.Back * 0.002f, LocalScale = new(2 * Model.LensRadius),
        };
        // As a child of the lens, the reticle shrinks with it, and so does its offset: at a scale
        // of 0.04, 0.01 becomes 0.4 millimetres, enough to keep it in front of the picture.
        new Entity("Reticle", lens) { LocalPosition = Vector3.Back * 0.01f }
            .Add(new MeshRenderer { Mesh = Ordnance.Reticle, Shadows = Shadows.Off });
        return lens.Add(new MeshRenderer
        {
            Mesh = Ordnance.Lens, Material = Material.Unlit with { Colour = WeaponFinish.Glass }, Shadows = Shadows.Off,
        });
    }

    /// <summary>A trigger that hurts the hit boxes that it touches, switched off.</summary>
    internal static BoxCollider AddTrigger(Entity parent, Tag tag, Vector3 centre, Vector3 size) =>
        new Entity(tag.Name!, parent) { Tag = tag }
            .Add(new BoxCollider { Centre = centre, Size = size, IsTrigger = true, Enabled = false });
}
