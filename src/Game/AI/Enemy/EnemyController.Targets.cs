namespace Skirmish.Game;

// Who an enemy may fight. Player characters and other bots alike are targets; there are no teams.
public sealed partial class EnemyController
{
    /// <summary>Within this distance a target that has been seen stays seen, through walls and smoke.</summary>
    const float CloseRange = 5;

    /// <summary>A bot of a match, which other bots fight; a guard of the Raid fights only soldiers.</summary>
    public bool IsBot => Entity.Get<BodyDetector>() is { isBot: true };

    /// <summary>
    /// Bots hurt each other with everything they fight with; guards never hurt each other, nor a bot.
    /// </summary>
    public bool Fights(EnemyController other) => other != this && IsBot && other.IsBot;

    AIHelper.Player? Target => Players is [var first, ..] ? first : null;

    /// <summary>
    /// Makes the list of targets afresh from every body in the scene, in the scene's order. Only the owner has targets.
    /// A target that was on the list before keeps how alarmed the enemy is of it: a list is rebuilt whenever anyone
    /// arrives, and a guard half-way to a fight would otherwise start again from calm.
    /// </summary>
    public void FindPlayers()
    {
        if (!IsMine)
            return;
        TempPlayers.Clear();
        TempPlayers.AddRange(Players);
        Players.Clear();
        foreach (var body in Scene.All<BodyDetector>())
        {
            if (body.Entity == Entity)
                continue;
            Log.Info("New Target Added");
            if (body.PlayerHealth > 0)
                Players.Add(Alarmed(new() { player = body.Entity, controller = body }));
        }
        TempPlayers.Clear();
    }

    AIHelper.Player Alarmed(AIHelper.Player target)
    {
        foreach (var known in TempPlayers)
        {
            if (known.controller == target.controller && known.player == target.player)
                (target.warningValue, target.attackValue) = (known.warningValue, known.attackValue);
        }
        return target;
    }

    /// <summary>Brings the nearest target to the head of the list.</summary>
    public void ClosestEnemy()
    {
        DropLostTargets();
        if (Players is [])
            return;
        Log.Info("Finding closest enemy");
        for (var i = 1; i < Players.Count; i++)
        {
            if (DistanceTo(Players[i]) < DistanceTo(Players[0]))
            {
                TempPlayers.Clear();
                TempPlayers.Add(Players[0]);
                (Players[0], Players[i]) = (Players[i], TempPlayers[0]);
            }
        }
    }

    // A target that is gone or dead would otherwise stay at the head of the list, and blind the enemy to the rest.
    void DropLostTargets() => Players.RemoveAll(IsLost);

    static bool IsLost(AIHelper.Player target) =>
        !target.player.Exists || target.controller is not { Exists: true, PlayerHealth: > 0 };

    float DistanceTo(AIHelper.Player target) => Entity.Position.DistanceTo(target.player!.Position);

    /// <summary>The target is heard, seen or known of now.</summary>
    bool IsPerceived(AIHelper.Player target) => target.HearPlayer || target.SeePlayer || IKnowWherePlayerIs;
}
