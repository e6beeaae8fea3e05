using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

/// <summary>
/// Keeps the copies of a character on other clients in step with its owner's: what changes all the time is streamed,
/// and what the owner does is announced and replayed. It also keeps the character's accounts with the room.
/// </summary>
public sealed partial class CharacterSync : NetworkBehaviour, IStreamed
{
    Controller controller = null!;
    InventoryManager weaponManager = null!;
    RoomManager RoomManager = null!;

    RoomPlayer Owner => View!.Owner;

    bool IsCopy => controller.isMultiplayerCharacter;

    /// <summary>Null with bare hands.</summary>
    WeaponController? weaponController => weaponManager.HeldWeapon;

    /// <summary>The owner's two weapons, as numbers of the catalogue. The caller checks their range.</summary>
    public List<int> GetSelectedWeapons() => Numbers(Owner.Get(PlayerKeys.Weapons));

    public List<int> GetSelectedWeaponSkins() => Numbers(Owner.Get(PlayerKeys.WeaponSkins));

    protected override void OnCreate()
    {
        (controller, weaponManager) = (Entity.Require<Controller>(), Entity.Require<InventoryManager>());
        Visibility.HideAll(controller.PlayerHealthBarBackground, controller.PlayerHealthBar);
        healthBarScale = controller.PlayerHealthBarBackground?.Entity.LocalScale ?? Vector3.One;
        if (Scene.Find<RoomManager>() is not { } match)
        {
            Enabled = false;
            return;
        }

        (RoomManager, controller.CharacterSync) = (match, this);
        controller.isMultiplayerCharacter = !IsMine;
        (controller.CharacterName, controller.MyTeam) = (Owner.Name, Owner.Get(PlayerKeys.Team));
        controller.CanKillOthers = match.KillRule;
        controller.oneShotOneKill = Network.Room.Get(RoomKeys.OneShotOneKill);
        currentHealth = controller.PlayerHealth;
        TeamColours.Wear(Entity, controller.MyTeam);
    }

    protected override void OnFirstFrame()
    {
        if (IsCopy)
            SetUpCopy();
        else
            controller.UIManager.uiButtons[TouchButton.Pause]?.Clicked = () => RoomManager.Pause(showUI: true);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsCopy)
            RoomManager.PublishPresence(Entity.Position);
    }

    protected override void OnFrame()
    {
        controller.CanKillOthers = RoomManager.KillRule;
        if (IsCopy)
            FadeBlip();
    }

    protected override void OnAfterAnimation()
    {
        ReportHealth();
        if (IsCopy)
        {
            FollowOwnersAim();
            ShowHealthBar();
        }
        else
        {
            AnnounceFlags();
        }
    }

    protected override void OnDestroy()
    {
        controller.blipRawImage.OrNull?.Entity.Destroy();
        if (!IsCopy && RoomManager.Exists)
            RoomManager.CharacterIsGone(controller);
    }

    void SetUpCopy()
    {
        controller.thisCamera.ActiveSelf = false;
        Helper.ChangeLayersRecursively(Entity, Layer.Default);
        Start(EnableHealthBarTimeout());
    }

    // An entry that is no number keeps its place, and names nothing.
    static List<int> Numbers(string list) =>
        [
            .. list.Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(entry => int.TryParse(entry, out var number) ? number : -1),
        ];

    void Raise(NetworkEventCodes code, params ReadOnlySpan<NetValue> items) =>
        View!.Raise((byte)code, EventRoute.ToOthers, items);

    /// <summary>For what a player who joins later has to know too.</summary>
    void RaiseCached(NetworkEventCodes code, params ReadOnlySpan<NetValue> items) =>
        View!.Raise((byte)code, EventRoute.ToOthersCached, items);
}
