namespace Skirmish.Game.Tests;

/// <summary>
/// Fights one enemy as a fair newcomer would: the view turns only part of the way each frame (it settles in about a
/// quarter of a second), the aim settles a few degrees off the chest, the trigger waits for a moment after the enemy
/// appears, and the feet move only if asked.
/// </summary>
/// <param name="fires">Whether he shoots back; one who does not shows how fast the bot alone kills.</param>
sealed class Newcomer(Play player, EnemyController enemy, Newcomer.Moves moves, bool fires = true)
{
    public enum Moves { StandStill, Strafe, Cover }

    const float ChestHeight = 1.2f, ShareOfTheWay = 0.06f, OnTarget = 3, ReactionSeconds = 0.45f, UnawareSeconds = 3;
    const float MissDegrees = 4, StrafeSeconds = 0.9f, OutSeconds = 1.8f, InSeconds = 1.1f;

    /// <summary>The cover stands east of the start; a step of this many metres west clears it.</summary>
    public const float PeekMetres = 1.4f;

    float seen, phase, offYaw, offPitch;
    bool left, outOfCover = true;

    /// <summary>Decides this frame's input; call it before the frame is stepped.</summary>
    public void Act()
    {
        player.Release(Key.A, Key.D, Key.MouseLeft, Key.R);
        var soldier = player.Soldier;
        if (soldier.PlayerHealth <= 0 || enemy.EnemyHealth <= 0)
            return;
        phase += Clock.PacedFrame;
        Feet();
        var chest = enemy.Entity.Position + Vector3.Up * ChestHeight;
        var error = Helper.AngleBetween(chest - soldier.thisCamera.Position, soldier.thisCamera) + new Vector2(offPitch, offYaw);
        var degreesPerPixel = player.Rig.Sensitivity * (soldier.IsFirstPerson ? 0.05f : 0.1f);
        // Reported without a step of its own, so that every frame of the duel is one decision and one frame of time.
        player.World.Input.ReportMouseMovement(new Vector2(-error.Y, error.X) * ShareOfTheWay / degreesPerPixel);
        // What he has seen of it adds up, though it go behind cover for a while.
        if (InSight(chest))
            seen += Clock.PacedFrame;
        // A newcomer seldom catches a bot unawares: he fires once it has seen him, or once it is plainly not going to.
        var ready = seen > ReactionSeconds && (enemy.State == AIHelper.EnemyStates.Attack || seen > UnawareSeconds);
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
            (offYaw, offPitch) = (Chance.Between(-MissDegrees, MissDegrees), Chance.Between(-MissDegrees, MissDegrees) / 2);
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

    bool InSight(Vector3 chest)
    {
        var eyes = player.Soldier.thisCamera.Position;
        return !Physics.CastLine(eyes, chest, out var hit) || hit.Collider.Entity.Root == enemy.Entity.Root;
    }
}
