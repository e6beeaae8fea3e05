using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

public sealed partial class CharacterSync
{
    /// <summary>The owner's bookkeeping and announcement of the character's death.</summary>
    public void Destroy()
    {
        ReportHealth();
        RoomManager.PublishPresence(null);
        if (RoomManager.GameStarted)
            CountDeath();
        Raise(NetworkEventCodes.PlayerDeath, controller.KillerName);

        controller.CameraController.Enabled = false;
        RoomManager.Start(RoomManager.RestartGame());
        Retire();
    }

    // The owner's word on who killed it holds over the lethal hits that this copy may have seen from others.
    void ReplayDeath(string killerName)
    {
        controller.PlayerHealth = MathF.Min(controller.PlayerHealth, 0);
        if (killerName != controller.KillerName)
            (controller.KillerName, controller.KilledWeaponImage) = (killerName, WeaponImageOf(killerName));
        PayClaimedKill();
        controller.Collapse();
        Visibility.HideAll(controller.PlayerHealthBarBackground, controller.PlayerHealthBar);
        if (controller is { blipRawImage: { } blip, blipDeathTexture: not null })
        {
            blip.Alpha = 1;
            Entity.Add(new Blip { blipImage = blip });
        }
        Retire();
    }

    /// <summary>From here on the body is left to each client's physics, until its owner removes it.</summary>
    void Retire()
    {
        RoomManager.ShowDeath(Owner, controller);
        View!.Enabled = Enabled = false;
    }
}
