namespace Skirmish.Game;

/// <summary>
/// What enemies know of a body they may fight: the bones they look for and aim at, its facing and its health. Every
/// character and bot has one.
/// </summary>
public sealed partial class BodyDetector : NetworkBehaviour
{
    public Animator? anim;

    /// <summary>The character this describes; set by the character. None on a bot.</summary>
    public Controller? controller;

    /// <summary>The bot this describes; set on a bot's template.</summary>
    public EnemyController? enemyController;

    /// <summary>The facing; on a bot, its eyes.</summary>
    public Entity? DirectionObject;

    /// <summary>A copy of the owner's health, taken every frame.</summary>
    public float PlayerHealth;

    public bool isBot;

    /// <summary>Set whenever the health copy is taken.</summary>
    public bool onNavMesh;

    public Entity? RightHand, LeftHand;

    /// <summary>Where enemy bullets and rockets aim.</summary>
    public Entity? TopBody;

    /// <summary>What sight and flames look for, with <see cref="Hips"/>.</summary>
    public Entity? Head, Hips;

    /// <summary>A slot for the chest; the descriptor does not fill it.</summary>
    public Entity? Chest;

    // Every client tells the enemies of every character that it sees arrive, so that they take it as a target. The
    // health is copied first, or the enemies would pass over a body that seems dead.
    protected override void OnFirstFrame()
    {
        ScanBody();
        controller ??= Entity.Get<Controller>();
        CopyHealth();
        if (!isBot)
            RefreshList();
    }

    protected override void OnFrame() => CopyHealth();

    void CopyHealth()
    {
        if (isBot && enemyController is { } bot)
            PlayerHealth = bot.EnemyHealth;
        else if (!isBot && controller is { } character)
            PlayerHealth = character.PlayerHealth;
        else
            return;
        onNavMesh = true;
    }

    public void ScanBody()
    {
        anim = Entity.Get<Animator>();
        if (anim is null)
            return;
        (RightHand, LeftHand) = (anim.Bone(HumanBone.RightHand), anim.Bone(HumanBone.LeftHand));
        (Head, TopBody, Hips) = (anim.Bone(HumanBone.Head), anim.Bone(HumanBone.Spine), anim.Bone(HumanBone.Hips));
    }

    /// <summary>Has every enemy look for its targets afresh.</summary>
    public void RefreshList()
    {
        var name = GameSystem.HasInstance ? GameSystem.Instance.Player_Name : "";
        foreach (var enemy in Scene.All<EnemyController>())
        {
            if (!enemy.Enabled)
                continue;
            if (enemy.View is { } view)
                view.Call(EnemyCalls.UpdateTarget, name);
            else
                enemy.UpdateTarget(name);
        }
        Log.Info("Update Targets for bots");
    }

    /// <summary>Credits the kill of a bot to the local player, if this body is theirs.</summary>
    public void UpdateKills()
    {
        if (!IsMine || !Network.IsInRoom)
            return;
        Log.Info("Updated kills");
        var player = Network.LocalPlayer;
        player.Set(PlayerKeys.Kills, player.Get(PlayerKeys.Kills) + 1);
    }
}
