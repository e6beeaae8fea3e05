using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game;

/// <summary>
/// A weapon. It is live while a character holds it: it reads that character's input or, on a remote copy, replays what
/// the owner did. A template leaves it disabled.
/// </summary>
public sealed partial class WeaponController : Behaviour
{
    public List<Attack> Attacks = [new()];
    public int currentAttack;
    public WeaponWeight weight;
    public WeaponAnimation characterAnimations = new();

    /// <summary>Its pictures in the HUD and the kill feed, and on the minimap once it is dropped.</summary>
    public Texture? weaponImage, blipImage;

    public Sound? DropWeaponAudio, PickUpWeaponAudio;

    /// <summary>The parts that a skin changes.</summary>
    public List<MeshRenderer> WeaponBody = [];

    /// <summary>A mesh for each part of <see cref="WeaponBody"/>.</summary>
    public Mesh[] OriginalSkin = [], ColoredSkin = [], GraffitiSkin = [];

    /// <summary>Whoever carries it; set before it is enabled.</summary>
    public Controller Controller = null!;
    public InventoryManager WeaponManager = null!;

    /// <summary>It is held by the copy of another player, so it has no input and none of the owner's limits.</summary>
    public bool isMultiplayerWeapon;

    /// <summary>Set when the owner acts; <see cref="CharacterSync"/> announces and clears them in the same frame.</summary>
    public bool MultiplayerReload, MultiplayerBulletAttack, MultiplayerFire, MultiplayerChangeAttack;
    public bool MultiplayerRocket, MultiplayerRocketRaycast;

    public Attack ActiveAttack => Attacks[currentAttack];
}
