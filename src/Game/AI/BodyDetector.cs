namespace Skirmish.Game;

/// <summary>What an enemy knows about a target. Every character and bot has one.</summary>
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

    /// <summary>Credits the kill of a bot to the local player, if this body is theirs.</summary>
    public void UpdateKills() { }
}
