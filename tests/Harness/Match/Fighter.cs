namespace Skirmish.Harness;

/// <summary>
/// Plays one client's soldier with the keyboard and the mouse alone: it heads for the point its team lacks, turns on
/// the nearest foe in sight, shoots once the sights are on it, and jumps and turns when it walks into something.
/// </summary>
public sealed class Fighter(TestPlayer player, bool asNewcomer = false)
{
    /// <summary>
    /// A newcomer turns slower, aims a few degrees off, fires a moment after a foe appears, and strafes.
    /// </summary>
    const float NewcomerShare = 0.12f, NewcomerMissDegrees = 2.5f, NewcomerReaction = 0.45f, StrafeSeconds = 0.9f;

    float seenFor, strafedFor, offYaw, offPitch;
    bool strafesLeft;

    const float ChestHeight = 1.2f, SightRange = 35, CloseEnough = 9, OnTarget = 2.5f,
        StuckMetres = 0.4f, StuckSeconds = 1.5f;

    Vector3 lastPlace;
    double stillSince;
    float detour;
    Vector3 roamTo, plannedFor;
    double replanAt;
    readonly List<Vector3> corners = [];

    double? aliveSince;
    readonly List<double> lives = [];

    // Refilled each frame, so that playing allocates nothing a measured frame would count.
    readonly List<(float Distance, Entity Foe)> foes = [];

    public TestPlayer Player => player;

    /// <summary>How long each of the soldier's lives that has ended lasted, in seconds.</summary>
    public IReadOnlyList<double> Lives => lives;

    /// <summary>The most bots that had this soldier as their target in the same frame.</summary>
    public int MostBotsOnMe { get; private set; }

    /// <summary>Decides this frame's input. Call it in the player's world, before the frame is stepped.</summary>
    public void Act()
    {
        Decide();
        // Foes held past the frame would keep a finished match's scene alive.
        foes.Clear();
    }

    void Decide()
    {
        var manager = Scene.Find<RoomManager>();
        ReleaseAll();
        if (manager is not { GameStarted: true, controller: { Exists: true, PlayerHealth: > 0 } soldier })
        {
            if (aliveSince is { } since)
                lives.Add(Time.Now - since);
            aliveSince = null;
            return;
        }
        aliveSince ??= Time.Now;
        CountBotsOnMe(soldier);

        FindFoes(soldier);
        var seen = NearestSeenFoe(soldier);
        var goal = PointToTake(manager) ?? NearestFoe?.Position ?? Roaming(soldier);
        seenFor = seen is null ? 0 : seenFor + Time.Delta;
        if (seen is not null)
        {
            var chest = seen.Position + Vector3.Up * ChestHeight;
            if (asNewcomer)
                chest = Miss(soldier, chest);
            Face(soldier, chest);
            if (AimError(soldier, chest) < OnTarget && (!asNewcomer || seenFor > NewcomerReaction))
                player.Hold(Key.MouseLeft);
            if (asNewcomer)
                Strafe();
        }
        else
        {
            Face(soldier, WayTowards(soldier, goal) + Vector3.Up * 1.5f);
        }
        if (goal.XZ.DistanceTo(soldier.Entity.Position.XZ) > (seen is null ? 1 : CloseEnough))
            Walk(soldier);
        if (soldier.HeldWeapon is { ActiveAttack: { curAmmo: <= 0 } attack })
            player.Hold(attack.inventoryAmmo > 0 ? Key.R : Key.Q);
    }

    /// <summary>
    /// Turns the view towards the nearest foe in sight, and fires nothing. True once the aim is on its chest.
    /// </summary>
    public bool TakeAim()
    {
        if (Scene.Find<RoomManager>() is not { controller: { Exists: true } soldier })
            return false;
        FindFoes(soldier);
        var seen = NearestSeenFoe(soldier);
        foes.Clear();
        if (seen is null)
            return false;
        var chest = seen.Position + Vector3.Up * ChestHeight;
        Face(soldier, chest);
        return AimError(soldier, chest) < OnTarget;
    }

    void CountBotsOnMe(Controller soldier)
    {
        var onMe = 0;
        foreach (var bot in Scene.All<EnemyController>())
            onMe += IsAttacking(bot, soldier) ? 1 : 0;
        MostBotsOnMe = Math.Max(MostBotsOnMe, onMe);
    }

    static bool IsAttacking(EnemyController bot, Controller soldier) =>
        bot.EnemyHealth > 0 && bot.State == AIHelper.EnemyStates.Attack
        && bot.Players is [{ player: { } target }, ..] && target.Root == soldier.Entity.Root;

    void ReleaseAll() => player.Release(Key.W, Key.A, Key.D, Key.MouseLeft, Key.R, Key.Q, Key.Space);

    /// <summary>
    /// The point a few degrees off the chest that a newcomer's aim settles on, drawn afresh each second.
    /// </summary>
    Vector3 Miss(Controller soldier, Vector3 chest)
    {
        if (Chance.Happens(Time.Delta))
            (offYaw, offPitch) = (Chance.Between(-NewcomerMissDegrees, NewcomerMissDegrees), Chance.Between(-1f, 1f));
        var eyes = soldier.thisCamera.Position;
        var toChest = chest - eyes;
        return eyes + Quaternion.Euler(offPitch, offYaw, 0) * toChest;
    }

    void Strafe()
    {
        strafedFor += Time.Delta;
        if (strafedFor > StrafeSeconds)
            (strafedFor, strafesLeft) = (Chance.Between(-0.3f, 0.3f), !strafesLeft);
        player.Hold(strafesLeft ? Key.A : Key.D);
    }

    void Walk(Controller soldier)
    {
        player.Hold(Key.W);
        var place = soldier.Entity.Position;
        if (place.DistanceTo(lastPlace) > StuckMetres)
            (lastPlace, stillSince, detour) = (place, Time.Now, 0);
        else if (Time.Now - stillSince > StuckSeconds)
            (stillSince, detour) = (Time.Now, Chance.Happens(0.5f) ? 70 : -70);
        if (detour != 0)
            player.Hold(Key.Space, detour > 0 ? Key.D : Key.A);
    }

    Vector3 Roaming(Controller soldier)
    {
        var spawns = Listing.Every<SpawnZone>();
        if (spawns.Count > 0 && (roamTo == default || roamTo.XZ.DistanceTo(soldier.Entity.Position.XZ) < 3))
            roamTo = Chance.Pick(spawns).Entity.Position;
        return roamTo;
    }

    /// <summary>The point that the team should be on, in a match for points.</summary>
    static Vector3? PointToTake(RoomManager manager)
    {
        if (manager.CurrentHardPoint is { } hardPoint)
            return hardPoint.Entity.Position;
        var team = Network.Room.LocalPlayer.Get(PlayerKeys.Team);
        var soldier = manager.controller!.Entity.Position;
        ReadOnlySpan<(CapturePoint? Point, RoomKey<MultiplayerHelper.Teams> Owner)> points =
        [
            (manager.A_Point, RoomKeys.OwnerOfA),
            (manager.B_Point, RoomKeys.OwnerOfB),
            (manager.C_Point, RoomKeys.OwnerOfC),
        ];
        Vector3? nearest = null;
        foreach (var (point, owner) in points)
        {
            if (point is not { Entity.IsActive: true } || Network.Room.Get(owner) == team)
                continue;
            var place = point.Entity.Position;
            if (nearest is not { } best || place.DistanceTo(soldier) < best.DistanceTo(soldier))
                nearest = place;
        }
        return nearest;
    }

    /// <summary>Lists the living characters of other sides, and the bots, nearest first.</summary>
    void FindFoes(Controller soldier)
    {
        foes.Clear();
        var (team, place) = (Network.Room.LocalPlayer.Get(PlayerKeys.Team), soldier.Entity.Position);
        foreach (var other in Scene.All<Controller>())
        {
            if (other != soldier && other.PlayerHealth > 0 && IsOpponent(other, team))
                foes.Add((other.Entity.Position.DistanceTo(place), other.Entity));
        }
        foreach (var bot in Scene.All<EnemyController>())
        {
            if (bot.EnemyHealth > 0)
                foes.Add((bot.Entity.Position.DistanceTo(place), bot.Entity));
        }
        foes.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    Entity? NearestFoe => foes is [var (_, nearest), ..] ? nearest : null;

    Entity? NearestSeenFoe(Controller soldier)
    {
        foreach (var (_, foe) in foes)
        {
            if (CanSee(soldier, foe))
                return foe;
        }
        return null;
    }

    /// <summary>The next corner of the way to a place, planned anew every so often.</summary>
    Vector3 WayTowards(Controller soldier, Vector3 goal)
    {
        const float ReplanSeconds = 0.5f, CornerReached = 1.2f;
        var place = soldier.Entity.Position;
        if (Time.Now > replanAt || goal.DistanceTo(plannedFor) > 2)
        {
            (replanAt, plannedFor) = (Time.Now + ReplanSeconds, goal);
            if (!Navigation.FindPath(place, goal, corners))
                corners.Clear();
        }
        while (corners.Count > 1 && corners[0].XZ.DistanceTo(place.XZ) < CornerReached)
            corners.RemoveAt(0);
        return corners is [var next, ..] ? next : goal;
    }

    static bool IsOpponent(Controller other, MultiplayerHelper.Teams team) =>
        team == MultiplayerHelper.Teams.Null || other.Entity.Get<NetworkView>()?.Owner.Get(PlayerKeys.Team) != team;

    static bool CanSee(Controller soldier, Entity foe)
    {
        var (eyes, chest) = (soldier.thisCamera.Position, foe.Position + Vector3.Up * ChestHeight);
        if (chest.DistanceTo(eyes) > SightRange)
            return false;
        return !Physics.CastLine(eyes, chest, out var hit) || hit.Collider.Entity.Root == foe.Root;
    }

    float AimError(Controller soldier, Vector3 point)
    {
        var error = Helper.AngleBetween(point - soldier.thisCamera.Position, soldier.thisCamera);
        return MathF.Max(MathF.Abs(error.X), MathF.Abs(error.Y));
    }

    /// <summary>
    /// Moves the mouse part of the way there, as a hand would, so that the view settles over a few frames.
    /// </summary>
    void Face(Controller soldier, Vector3 point)
    {
        var shareOfTheWay = asNewcomer ? NewcomerShare : 0.35f;
        var degreesPerPixel = soldier.CameraController.Sensitivity * (soldier.IsFirstPerson ? 0.05f : 0.1f);
        if (degreesPerPixel.X <= 0 || degreesPerPixel.Y <= 0)
            return;
        var error = Helper.AngleBetween(point - soldier.thisCamera.Position, soldier.thisCamera);
        player.World.Input.ReportMouseMovement(new Vector2(-error.Y, error.X) * shareOfTheWay / degreesPerPixel);
    }
}
