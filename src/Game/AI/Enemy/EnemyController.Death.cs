namespace Skirmish.Game;

// The death: the body falls where it stood, lies a while and is removed; a bot is replaced.
public sealed partial class EnemyController
{
    public void CreateRagdoll()
    {
        if (IsMine)
            DieAsOwner();
        gameManager?.RemoveEnemyFromScene(indexInGameManager);
        Fall();
        if (isHuman)
        {
            foreach (var bone in BodyParts)
                bone?.Get<RigidBody>()?.IsKinematic = false;
            AddRagdollScripts(Entity);
        }
        else if (ragdoll is not null)
            AddRagdollScripts(ragdoll.Instantiate(Entity.Position, Entity.Rotation));
        // The body lies for its while on every client; only the owner's removal counts.
        if (!isHuman)
            Network.Destroy(Entity);
    }

    /// <summary>
    /// Makes a body remove itself after <see cref="destroyRagdollTime"/>, and keeps it on the minimap.
    /// </summary>
    public void AddRagdollScripts(Entity body)
    {
        body.Add(new DestroyObject { DestroyTime = destroyRagdollTime });
        var blip = body.Add<Blip>();
        if (blipRawImage is not null)
            (blip.blipImage, blip.uiManager) = (blipRawImage, gameManager?.CurrentUIManager);
    }

    // Only in a room: a death that no player's hit explains is still told, as the work of some bot.
    void DieAsOwner()
    {
        var roomManager = Scene.Find<RoomManager>();
        if (roomManager is null)
            return;
        if (!hasKillRow)
            Broadcast(EnemyCalls.UpdateTarget, RandomBotName);
        foreach (var target in Players)
        {
            if (target.player.OrNull?.Get<EnemyController>() is { } bot && bot != this)
                bot.View?.Call(EnemyCalls.UpdateTarget, LocalPlayerName);
        }
        roomManager.ReSpawnBot();
    }

    void Fall()
    {
        if (anim.LayerCount > EnemyAnimStates.UpperBody)
            anim.SetLayerWeight(EnemyAnimStates.UpperBody, 0);
        Weapon.OrNull?.Destroy();
        StateCanvas?.Entity.ActiveSelf = false;
        HealthCanvas?.Entity.ActiveSelf = false;
        Enabled = anim.Enabled = agent.Enabled = false;
        StopRoutines();
        ClearCheckPoints();
        DestroyPoint(ref CoverPoint);
        DestroyPoint(ref MovementPoint);
    }

    /// <summary>A fourth row clears the three before it, so that the feed never hides the match.</summary>
    const int MostKillRows = 3;

    void AddKillRow(string killerName)
    {
        hasKillRow = true;
        if (Scene.Find<RoomManager>() is not { } roomManager)
            return;
        if (roomManager.currentUIManager.MultiplayerGameRoom.MatchStats.KillStatsContent is { } feed
            && feed.GetAllBelow<UIPlaceholder>() is { Count: >= MostKillRows } rows)
            rows.ForEach(row => row.Entity.Destroy());
        roomManager.ShowKill(killerName, RandomBotName, null);
    }

    // A match without bots names no victim.
    static string RandomBotName => GameSystem.RandomBotName("");
}
