namespace Skirmish.Game;

/// <summary>
/// The calls that keep the copies of a bot in step. Every one goes to every client, and waits for late joiners.
/// </summary>
public static class EnemyCalls
{
    /// <summary>The new health.</summary>
    public static readonly RemoteCall<float> UpdateHealth = new("UpdateHealth");

    /// <summary>The death has been announced.</summary>
    public static readonly RemoteCall SyncKill = new("SyncKill");

    /// <summary>
    /// A player's name: that player killed a bot, or has just arrived. The targets are looked for afresh.
    /// </summary>
    public static readonly RemoteCall<string> UpdateTarget = new("UpdateTarget");

    /// <summary>From the bot's owner: the one player whose lethal hit counts, out of all who claimed it.</summary>
    public static readonly RemoteCall<string> ConfirmKill = new("ConfirmKill");
}

public sealed partial class EnemyController
{
    void AnswerRemoteCalls()
    {
        if (View is not { } view)
            return;
        view.On(EnemyCalls.UpdateHealth, UpdateHealth);
        view.On(EnemyCalls.SyncKill, SyncKill);
        view.On(EnemyCalls.UpdateTarget, UpdateTarget);
        view.On(EnemyCalls.ConfirmKill, ConfirmKill);
    }

    public void UpdateHealth(float value) => EnemyHealth = value;

    public void SyncKill() => killed = true;

    /// <summary>
    /// A bot among this one's targets has died, or a player has arrived: the targets are looked for afresh. Sent to
    /// this enemy after its own death, it names its killer in the kill feed, once on each client.
    /// </summary>
    public void UpdateTarget(string name)
    {
        if (killed && !hasKillRow)
            AddKillRow(name);
        // Two clients may each see their own hit kill before they hear of the other's:
        // the owner names the first it hears.
        if (killed && !isKillConfirmed && IsMine && View is { } view)
        {
            isKillConfirmed = true;
            view.Call(EnemyCalls.ConfirmKill, name);
        }
        if (IsMine)
            FindPlayers();
        else
            Players.Clear();
    }

    /// <summary>
    /// Notes the local player's lethal hit, which is paid when, or if, the owner names that player as the killer. A bot
    /// with no view has no other client to doubt it, and pays at once.
    /// </summary>
    internal void ClaimKill(Controller attacker, KillKind kind)
    {
        if (View is null)
            WeaponsHelper.PayKill(attacker, kind);
        else if (confirmedKiller is { } name)
            PayIfKiller(attacker, kind, name);
        else
            claimedKill ??= (attacker, kind);
    }

    void ConfirmKill(string name)
    {
        confirmedKiller = name;
        if (claimedKill is not var (attacker, kind))
            return;
        claimedKill = null;
        PayIfKiller(attacker, kind, name);
    }

    static void PayIfKiller(Controller attacker, KillKind kind, string killerName)
    {
        if (attacker.CharacterName == killerName)
            WeaponsHelper.PayKill(attacker, kind);
    }

    // A local enemy has no view, and is told at once.
    void Broadcast(RemoteCall call)
    {
        if (View is { } view)
            view.Call(call);
        else
            SyncKill();
    }

    void Broadcast(RemoteCall<float> call, float value)
    {
        if (View is { } view)
            view.Call(call, value);
        else
            UpdateHealth(value);
    }

    void Broadcast(RemoteCall<string> call, string value)
    {
        if (View is { } view)
            view.Call(call, value);
        else
            UpdateTarget(value);
    }

    static string LocalPlayerName => GameSystem.HasInstance ? GameSystem.Instance.Player_Name : "";
}
