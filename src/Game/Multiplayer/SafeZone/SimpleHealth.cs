namespace Skirmish.Game;

/// <summary>
/// Hurts its entity every second that it spends outside the safe zone, the more the smaller the zone.
/// </summary>
/// <remarks>
/// Only the owner's copy takes the dose, and tells the others as it does of any wound, so that no copy of a character
/// or a bot falls on its own while every client keeps the same circle.
/// </remarks>
public sealed class SimpleHealth : Behaviour
{
    const float SecondsBetweenDoses = 1;

    /// <summary>
    /// For an entity that is neither a character nor a bot; those have health, and a death, of their own.
    /// </summary>
    public float Health = 100;

    double nextDose;

    static bool ZoneIsDangerous =>
        Network.IsInRoom && BattleRoyaleManager.ZoneHasStarted && Network.Room.Get(RoomKeys.GameStarted);

    bool IsOwnersCopy => Entity.Get<NetworkView>()?.IsMine ?? true;

    bool IsAlive =>
        (Entity.Get<Controller>()?.PlayerHealth ?? Entity.Get<EnemyController>()?.EnemyHealth ?? Health) > 0;

    bool TakesDoses => ZoneIsDangerous && IsOwnersCopy && IsAlive;

    protected override void OnFrame()
    {
        if (Time.Now < nextDose || !TakesDoses || Zone.Instance is not { ZoneCircles.Count: > 0 } zone)
            return;
        if (zone.CurrentSafeZone.Contains(Entity.Position))
            return;
        nextDose = Time.Now + SecondsBetweenDoses;
        DoDamage(zone.CurStep + 1);
    }

    void DoDamage(int damage)
    {
        if (Entity.Get<Controller>() is { } character)
        {
            character.PlayerHealth -= damage;
        }
        else if (Entity.Get<EnemyController>() is { } bot)
        {
            bot.EnemyHealth -= damage;
            bot.SyncDamage();
        }
        else if ((Health -= damage) <= 0)
        {
            Entity.Destroy();
        }
    }
}
