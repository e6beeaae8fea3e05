using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game;

/// <summary>What a character carries: eight slots of weapons, of which one is in the hand, and kits.</summary>
public sealed partial class InventoryManager : Behaviour
{
    public const int SlotCount = 8;

    /// <summary>How many weapons a player brings to a match that allows them all.</summary>
    const int LoadoutSize = 2;

    public InventorySlot[] slots = [.. Enumerable.Range(0, SlotCount).Select(_ => new InventorySlot())];

    /// <summary>
    /// The slot whose entry is in the hand. While the wheel is open, the slot that it points at, which the hand takes
    /// up when the wheel closes.
    /// </summary>
    public int currentSlot;

    /// <summary>How many entries the loadout has had in all. The on-screen buttons go by it.</summary>
    public int allWeaponsCount;

    /// <summary>The weapon in the hand or, with empty hands, the one put away last.</summary>
    public WeaponController? WeaponController;

    /// <summary>A weapon is in the hand, and it has been drawn.</summary>
    public bool hasAnyWeapon, hasWeaponTaken;

    /// <summary>
    /// The stain that this character's bullets leave on a body; and whether they draw a second spray.
    /// </summary>
    public Template? BloodProjector, BloodShotFX;

    /// <summary>Of tracers and of a grenade's path.</summary>
    public Material trailMaterial = Material.Glow;

    /// <summary>The character stands in the lobby, only to be looked at.</summary>
    bool inMultiplayerLobby;

    public Controller Controller => field ??= Entity.Require<Controller>();

    /// <summary>Null with fists, and with nothing at all.</summary>
    public WeaponController? HeldWeapon => hasAnyWeapon ? WeaponController.OrNull : null;

    public Entity? currentWeapon => WeaponController.OrNull?.Entity;

    /// <summary>What the current slot shows; null if it is empty.</summary>
    public Weapon? CurrentEntry => slots[currentSlot].Selected;

    public bool HoldsFists => CurrentEntry is { fistAttack: true };

    IEnumerable<Weapon> Entries => slots.SelectMany(slot => slot.weaponSlotInGame);

    Animator Anim => Controller.anim;

    CameraController Rig => Controller.CameraController;

    /// <summary>A remote copy has none: the HUD is the local player's.</summary>
    UIHelper.CharacterUI? Hud => IsRemote ? null : Controller.UIManager.CharacterUI;

    bool IsRemote => Controller.isMultiplayerCharacter;

    /// <summary>
    /// The game or the weapon wheel holds the character still. A character made without its rig, which is logged,
    /// is never held by it.
    /// </summary>
    internal bool IsPaused => Controller.isPause || Rig.OrNull?.cameraPause == true;

    /// <summary>The weapon in the hand is being drawn or reloaded.</summary>
    bool IsWeaponBusy => HeldWeapon is { } weapon && (weapon.isReloadEnabled || !hasWeaponTaken);

    /// <summary>
    /// Whom to tell what this character does with its inventory and weapons: nobody for a remote copy, whose weapons
    /// replay what they are told, or outside a room.
    /// </summary>
    internal CharacterSync? Announcer => IsRemote ? null : Controller.CharacterSync;

    /// <summary>Copies a weapon's template into a slot, with full magazines.</summary>
    public WeaponController InstantiateWeapon(Template template, int slot, WeaponSkin skin = WeaponSkin.Original)
    {
        var weapon = template.Instantiate().Require<WeaponController>();
        weapon.Wear(skin);
        foreach (var attack in weapon.Attacks)
            attack.FillMagazine();
        weapon.Entity.ActiveSelf = false;
        weapon.GiveTo(this);
        slots[slot].weaponSlotInGame.Add(new() { weapon = weapon.Entity });
        allWeaponsCount++;
        return weapon;
    }

    internal void Play(Sound? sound) => Entity.GetOrAdd<AudioSource>().PlayOnce(sound);

    protected override void OnEnable()
    {
        inMultiplayerLobby = Scene.Find<Lobby>() is not null;
        if (inMultiplayerLobby)
            return;
        (SmoothIKSwitch, hasWeaponTaken, hasAnyWeapon, canDropWeapon) = (0, false, false, true);
        currentSlot = slots[0].currentWeaponInSlot = 0;
        LineRenderer ??= Helper.SetLineRenderer(Entity, trailMaterial);
        DisableColliders();
        SetInventoryUI();
        if (!Controller.AdjustmentScene)
        {
            Hud?.WeaponAmmo.SetShown(true);
            FindWeapons();
        }
        FindWeapon(plus: true, sendToNetwork: true);
        DeactivateInventory();
    }

    protected override void OnDisable()
    {
        if (inMultiplayerLobby)
            return;
        DisableColliders();
        LineRenderer?.Enabled = isPickUp = false;
        EndFlash();
    }

    // In a room the weapons come from the match, and only the fists from the template.
    void FindWeapons()
    {
        var sync = Entity.Get<CharacterSync>();
        if (sync is not null)
            AddLoadout(sync);
        for (var slot = 0; slot < SlotCount; slot++)
        {
            foreach (var (template, isFists) in slots[slot].weaponSlotInInspector)
            {
                if (sync is null && template?.Original.Has<WeaponController>() == true)
                {
                    InstantiateWeapon(template, slot);
                }
                else if (isFists)
                {
                    slots[slot].weaponSlotInGame.Add(new() { fistAttack = true });
                    allWeaponsCount += sync is null ? 1 : 0;
                }
            }
        }
    }

    // The player's choice comes from another client: a number that names no weapon adds none.
    void AddLoadout(CharacterSync sync)
    {
        var settings = ProjectSettings.Current;
        var (chosen, skins) = settings.useAllWeapons
            ? (sync.GetSelectedWeapons().Take(LoadoutSize).ToList(), sync.GetSelectedWeaponSkins())
            : ([.. Enumerable.Range(0, settings.weaponSlots.Count)], []);
        foreach (var (index, offer) in settings.weaponSlots.Index())
        {
            if (chosen.IndexOf(index) is >= 0 and var place && offer.slot is >= 0 and < SlotCount)
                InstantiateWeapon(offer.weapon, offer.slot, (WeaponSkin)skins.ElementAtOrDefault(place));
        }
    }
}
