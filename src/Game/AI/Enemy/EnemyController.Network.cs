namespace Skirmish.Game;

/// <summary>The calls that keep the copies of a bot in step. Every one goes to every client, and waits for late joiners.</summary>
public static class EnemyCalls
{
    /// <summary>The new health.</summary>
    public static readonly RemoteCall<float> UpdateHealth = new("UpdateHealth");

    /// <summary>The death has been announced.</summary>
    public static readonly RemoteCall SyncKill = new("SyncKill");

    /// <summary>A player's name: that player killed a bot, or has just arrived. The targets are looked for afresh.</summary>
    public static readonly RemoteCall<string> UpdateTarget = new("UpdateTarget");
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
        Players.Clear();
        FindPlayers();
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
