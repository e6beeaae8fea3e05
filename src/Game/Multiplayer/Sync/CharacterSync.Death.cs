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
        Raise(NetworkEventCodes.PlayerDeath, NetValue.None);

        controller.CameraController.Enabled = false;
        RoomManager.Start(RoomManager.RestartGame());
        Retire();
    }

    void ReplayDeath()
    {
        controller.PlayerHealth = MathF.Min(controller.PlayerHealth, 0);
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
