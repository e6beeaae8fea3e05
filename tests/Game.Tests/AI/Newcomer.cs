namespace Skirmish.Game.Tests.AI;

/// <summary>
/// Fights enemies as a fair newcomer would: one at a time, the nearest in sight first; the view turns only part of the
/// way each frame (it settles in about a quarter of a second), the aim settles a few degrees off the chest, the trigger
/// waits for a moment after each new enemy appears, and the feet move only if asked.
/// </summary>
/// <param name="fires">Whether he shoots back; one who does not shows how fast the bot alone kills.</param>
sealed class Newcomer(Play player, IReadOnlyList<EnemyController> foes, Newcomer.Moves moves, bool fires = true)
{
    public enum Moves { StandStill, Strafe, Cover }

    public Newcomer(Play player, EnemyController enemy, Moves moves, bool fires = true)
        : this(player, [enemy], moves, fires) { }

    const float ChestHeight = 1.2f, ShareOfTheWay = 0.06f, OnTarget = 3, ReactionSeconds = 0.45f, UnawareSeconds = 3;
    const float MissDegrees = 4, StrafeSeconds = 0.9f, OutSeconds = 1.8f, InSeconds = 1.1f;

    /// <summary>The cover stands east of the start; a step of this many metres west clears it.</summary>
    public const float PeekMetres = 1.4f;

    float seen, phase, offYaw, offPitch;
    bool left, outOfCover = true;
    EnemyController? enemy;

    /// <summary>Decides this frame's input; call it before the frame is stepped.</summary>
    public void Act()
    {
        player.Release(Key.A, Key.D, Key.MouseLeft, Key.R);
        var soldier = player.Soldier;
        if (soldier.PlayerHealth <= 0 || Choose() is not { } foe)
            return;
        phase += Clock.PacedFrame;
        Feet();
        var chest = foe.Entity.Position + Vector3.Up * ChestHeight;
        var error = Helper.AngleBetween(chest - soldier.thisCamera.Position, soldier.thisCamera)
            + new Vector2(offPitch, offYaw);
        var degreesPerPixel = player.Rig.Sensitivity * (soldier.IsFirstPerson ? 0.05f : 0.1f);
        // Reported without a step of its own, so that every frame of the duel is one decision and one frame of time.
        player.World.Input.ReportMouseMovement(new Vector2(-error.Y, error.X) * ShareOfTheWay / degreesPerPixel);
        // What he has seen of it adds up, though it go behind cover for a while.
        if (InSight(foe, chest))
            seen += Clock.PacedFrame;
        // A newcomer seldom catches a bot unawares: he fires once it has seen him, or once it is plainly not going to.
        var ready = seen > ReactionSeconds && (foe.State == AIHelper.EnemyStates.Attack || seen > UnawareSeconds);
        if (!fires)
            return;
        if (soldier.HeldWeapon is { ActiveAttack.curAmmo: <= 0 })
        {
            player.Hold(Key.R);
            return;
        }
        if (ready && MathF.Max(MathF.Abs(error.X), MathF.Abs(error.Y)) < OnTarget)
        {
            player.Hold(Key.MouseLeft);
            (offYaw, offPitch) =
                (Chance.Between(-MissDegrees, MissDegrees), Chance.Between(-MissDegrees, MissDegrees) / 2);
        }
    }

    void Feet()
    {
        switch (moves)
        {
            case Moves.Strafe:
                if (phase > StrafeSeconds)
                    (phase, left) = (Chance.Between(-0.3f, 0.3f), !left);
                player.Hold(left ? Key.A : Key.D);
                break;
            case Moves.Cover:
                if (phase > (outOfCover ? OutSeconds : InSeconds))
                    (phase, outOfCover) = (0, !outOfCover);
                var x = player.Position.X - Arena.Start.X;
                if (outOfCover && x > -PeekMetres)
                    player.Hold(Key.A);
                else if (!outOfCover && x < 0)
                    player.Hold(Key.D);
                break;
        }
    }

    /// <summary>
    /// Keeps to the enemy he fights until it falls; then turns to the nearest one he sees, or else the nearest.
    /// </summary>
    EnemyController? Choose()
    {
        if (enemy is { EnemyHealth: > 0 })
            return enemy;
        var living = foes
            .Where(foe => foe.EnemyHealth > 0)
            .OrderBy(foe => foe.Entity.Position.DistanceTo(player.Position))
            .ToList();
        (enemy, seen) = (
            living.FirstOrDefault(foe => InSight(foe, foe.Entity.Position + Vector3.Up * ChestHeight))
                ?? living.FirstOrDefault(),
            0);
        return enemy;
    }

    bool InSight(EnemyController foe, Vector3 chest)
    {
        var eyes = player.Soldier.thisCamera.Position;
        return !Physics.CastLine(eyes, chest, out var hit) || hit.Collider.Entity.Root == foe.Entity.Root;
    }
}
