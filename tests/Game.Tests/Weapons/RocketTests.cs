using Skirmish.Game.Tests.AI;

namespace Skirmish.Game.Tests.Weapons;

public class RocketTests
{
    const float WallThickness = 0.2f, Damage = 60;

    /// <summary>The near face of a thin wall across the arena, ten metres ahead of the player and aside.</summary>
    static readonly Vector3 Face = Arena.Start + new Vector3(4, 0, 10);

    /// <summary>
    /// A rocket goes off within a metre short of the wall it meets, where its step ends: an enemy's, at 20 m/s, some
    /// 0.8 m short. Its two-metre blast reaches one who stands close in front of the wall, and not one who hides two
    /// metres behind it.
    /// </summary>
    [Theory]
    [InlineData(20, 2.0f, false)]
    [InlineData(20, -1.0f, true)]
    [InlineData(32, -1.0f, true)]
    public void A_wall_shelters_whoever_stands_two_metres_behind_it(float speed, float metresBeyond, bool isHurt)
    {
        using var player = Arena.Enter();
        Wall();
        var beyond = metresBeyond > 0 ? WallThickness + metresBeyond : metresBeyond;
        var guard = player.Meet(Enemies.Rifleman.Template, Face + new Vector3(metresBeyond > 0 ? 0 : 1, 0, beyond));
        guard.Enabled = false;
        var health = guard.EnemyHealth;

        var rocket = Fire(Face + new Vector3(0, 1.2f, -10), Vector3.Forward, speed);
        player.WaitUntil(() => !rocket.Entity.Exists, withinSeconds: 2);
        player.Step(2);

        Assert.Equal(isHurt ? health - Damage : health, guard.EnemyHealth);
    }

    /// <summary>
    /// Whatever its speed, however slanted its path, a rocket goes off on the near side of a wall within a metre of it,
    /// and one fired at a wall half a metre ahead goes off in the first step.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(20, 0, 10)]
    [InlineData(32, 40, 10)]
    [InlineData(80, 0, 10)]
    [InlineData(150, 0, 10)]
    [InlineData(150, 60, 10)]
    [InlineData(20, 0, 0.5f)]
    public void A_rocket_at_any_speed_goes_off_before_a_thin_wall(float speed, float slant, float metresAway)
    {
        using var player = Arena.Enter();
        Wall();
        var heading = Quaternion.Euler(0, slant, 0) * Vector3.Forward;
        var start = Face + new Vector3(0, 1.2f, 0) - heading * (metresAway / MathF.Cos(slant * Angle.ToRadians));
        var rocket = Fire(start, heading, speed);
        var steps = 0;
        for (; rocket.Entity.Exists && steps < 200; steps++)
            player.Step();

        var burst = Scene.Find<Explosion>()!.Entity.Position;
        Assert.InRange(burst.Z, Face.Z - 1, Face.Z);
        Assert.InRange(steps, 1, MathF.Ceiling((metresAway / MathF.Cos(slant * Angle.ToRadians) / speed + 0.1f) * 60));
    }

    static void Wall() => Arena.Block("Wall", Face + Vector3.Forward * WallThickness / 2, new(12, 3, WallThickness));

    /// <summary>A rocket as an enemy fires one: flying on along its heading, hurting whoever is in its blast.</summary>
    static FlyingProjectile Fire(Vector3 from, Vector3 heading, float speed) =>
        new Entity("Test rocket") { Position = from, Rotation = Quaternion.Looking(heading) }.Add(new FlyingProjectile
        {
            isRocket = true, isRaycast = true, isEnemy = true, Speed = speed, TargetPoint = from + heading * 100,
            ownerName = Controller.EnemyName, damage = (int)Damage, explosion = Effects.Explosion,
        });
}
