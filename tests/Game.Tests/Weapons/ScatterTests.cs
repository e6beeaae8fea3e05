using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

public class ScatterTests
{
    const int Shots = 60;

    /// <summary>
    /// Each shot leaves the line of sight by up to the weapon's scatter on either side, and by up to half of it while
    /// aiming. Sixty shots come close to either bound, and none goes past it.
    /// </summary>
    [Fact]
    public void Aiming_halves_the_spread_of_shots()
    {
        using var player = Play.Carrying(CameraType.FirstPerson, Weapons.Pistol);
        var wall = new Entity("Wall") { Position = player.Position + new Vector3(0, -5, 15) };
        wall.Add(new BoxCollider { Centre = Vector3.Up * 10, Size = new(60, 20, 0.5f) });
        player.Step(2);
        var scatter = player.Weapon.ActiveAttack.ScatterOfBullets;

        var atHip = Spread(player);
        player.ToggleAim();
        Assert.True(player.Weapon.isAimEnabled, "The pistol did not aim.");
        var aimed = Spread(player);

        Assert.InRange(atHip / scatter, 0.85f, 1.02f);
        Assert.InRange(aimed / scatter, 0.42f, 0.51f);
    }

    /// <summary>The widest sideways turn of a shot from the line of sight, as the tangent of its angle.</summary>
    static float Spread(Play player)
    {
        var seen = new HashSet<FlyingProjectile>(Listing.Every<FlyingProjectile>());
        var widest = 0f;
        for (var shot = 0; shot < Shots; shot++)
        {
            player.Wait(0.5f);
            var camera = player.Soldier.thisCamera;
            var (from, turn) = (camera.Position, camera.Rotation);
            var ammo = player.Weapon.ActiveAttack.curAmmo;
            player.Press(Key.MouseLeft);
            player.WaitUntil(() => player.Weapon.ActiveAttack.curAmmo < ammo, withinSeconds: 1);
            // A tracer lives longer than it takes to fire again.
            var tracer = Listing.Every<FlyingProjectile>().Find(tracer => tracer.isTracer && seen.Add(tracer));
            Assert.True(tracer is not null, "The shot left no tracer.");
            var way = turn.Inverted * (tracer.TargetPoint - from);
            widest = MathF.Max(widest, MathF.Abs(way.X / way.Z));
            if (player.Weapon.ActiveAttack.curAmmo < 2)
                player.Weapon.ActiveAttack.curAmmo = 10;
        }
        return widest;
    }
}
