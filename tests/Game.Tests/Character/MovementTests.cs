/*
 * Drives a whole soldier on the test range through keys and sticks, and measures where he goes and
 * how fast. Each test opens its own Play, places the soldier if it needs to, holds or presses
 * input, lets time pass and then reads the result. The waits before a measurement matter, because
 * they let the speed settle first. Positions come from RangeScene, so the distances follow the
 * scene's geometry.
 */
using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Character;

public class MovementTests
{
    /// <summary>
    /// Forward is Z and right is X. The diagonal case expects 2.83 on each axis, which is 4 divided
    /// by the root of 2, so two keys together are no faster than one. Opposite keys cancel out.
    /// Walking backward is slower than forward in first person, but not in third person.
    /// </summary>
    [Theory]
    [InlineData(CameraType.FirstPerson, 0, 4, Key.W)]
    [InlineData(CameraType.FirstPerson, 0, -3, Key.S)]
    [InlineData(CameraType.FirstPerson, -3, 0, Key.A)]
    [InlineData(CameraType.FirstPerson, 2.83f, 2.83f, Key.W, Key.D)]
    [InlineData(CameraType.FirstPerson, 0, 0, Key.W, Key.S)]
    [InlineData(CameraType.FirstPerson, 0, 8, Key.W, Key.LeftShift)]
    [InlineData(CameraType.FirstPerson, 0, 2, Key.W, Key.LeftControl)]
    [InlineData(CameraType.TopDown, 0, 4, Key.W)]
    [InlineData(CameraType.TopDown, 6, 0, Key.D, Key.LeftShift)]
    [InlineData(CameraType.ThirdPerson, 0, 4, Key.W)]
    [InlineData(CameraType.ThirdPerson, 0, -4, Key.S)]
    [InlineData(CameraType.ThirdPerson, 0, 8, Key.W, Key.LeftShift)]
    [InlineData(CameraType.ThirdPerson, 2, 0, Key.D, Key.LeftControl)]
    public void Keys_move_the_soldier_at_the_speed_of_the_stance(
        CameraType camera, float east, float north, params Key[] keys)
    {
        using var player = Play.OnRange(camera);
        player.StandAt(new(0, 0, -5));
        player.Hold(keys);
        player.Wait(1.8f);
        // The measured velocity is multiplied by speedDevider to get back to the units of the
        // speed settings, so the table holds whatever the divider is.
        Near.Equal(new(east, 0, north), player.MeasureVelocity() * player.Soldier.speedDevider, 0.25f);
    }

    /// <summary>
    /// The pace is proportional to the whole deflection, not to the part beyond the dead zone: half
    /// a push gives 2, half of 4, while 0.1 gives nothing.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.5f, 2)]
    [InlineData(1, 4)]
    public void A_stick_sets_the_pace_beyond_its_dead_zone(float deflection, float speed)
    {
        using var player = Play.OnRange(CameraType.FirstPerson);
        player.Push(Axis.LeftStickY, deflection);
        player.Wait(2);
        Assert.Equal(speed, player.MeasureVelocity().Z * player.Soldier.speedDevider, 0.1f);
    }

    [Theory]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.TopDown)]
    public void A_wall_stops_the_soldier_short_and_lets_go_again(CameraType camera)
    {
        using var player = Play.OnRange(camera);
        player.StandAt(RangeScene.WallFace + Vector3.Back * 4);
        player.Press(Key.W, seconds: 3);
        // The lower bound catches a soldier who sinks into the wall, and the upper one catches a
        // soldier who stops too early.
        Assert.InRange(RangeScene.WallFace.Z - player.Position.Z, 0.4f, 1);

        // Backing away must work after the contact, so a soldier who sticks to the wall fails
        // here.
        player.Press(Key.S, seconds: 1.5f);
        Assert.True(RangeScene.WallFace.Z - player.Position.Z > 3);
    }

    [Theory]
    [InlineData(CameraType.FirstPerson, false)]
    [InlineData(CameraType.FirstPerson, true)]
    [InlineData(CameraType.ThirdPerson, false)]
    [InlineData(CameraType.ThirdPerson, true)]
    public void The_soldier_climbs_to_the_deck_and_drops_off_its_ledge(CameraType camera, bool byStairs)
    {
        using var player = Play.OnRange(camera);
        player.StandAt((byStairs ? RangeScene.StairsFoot : RangeScene.SlopeFoot) + Vector3.Back * 2);
        player.Hold(Key.W);
        // The key stays down through both waits, so the same walk carries him up to the deck and
        // over its far edge. Stepping off a ledge must not count as a jump.
        player.WaitUntil(() => player.Position.Y > RangeScene.DeckHeight - 0.05f, withinSeconds: 3.5f);
        player.WaitUntil(() => player.Position.Y < 0.05f, withinSeconds: 3);
        Assert.False(player.Soldier.isJump);
    }

    [Fact]
    public void Each_foot_finds_its_own_height_across_a_slope()
    {
        using var player = Play.OnRange();
        // The slope rises along Z, so facing 90 degrees puts the left foot uphill of the right,
        // and a single ground height for both would fail.
        player.StandAt(RangeScene.SlopeFoot + new Vector3(0, 1.1f, 3), yaw: 90);
        player.Wait(1);
        foreach (var bone in (HumanBone[])[HumanBone.LeftFoot, HumanBone.RightFoot])
        {
            Assert.True(Helper.FindGround(player.Soldier.anim.Bone(bone)!.Position, out var ground));
            Assert.Equal(SoldierSkeleton.AnkleHeight, ground.Distance, 0.035f);
        }
    }

    [Fact]
    public void A_pause_stops_a_soldier_who_was_running()
    {
        using var player = Play.OnRange();
        player.Hold(Key.W);
        player.Wait(1);
        // The key is still held during the pause, so the stop has to come from isPause and not
        // from missing input.
        player.Soldier.isPause = true;
        player.Wait(0.5f);
        Near.Equal(Vector3.Zero, player.MeasureVelocity(), 0.01f);
    }

    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 6.5f)]
    public void Grass_halves_the_noise_of_a_sprint(bool inGrass, float radius)
    {
        using var player = Play.OnRange();
        player.Soldier.inGrass = inGrass;
        player.Hold(Key.W, Key.LeftShift);
        player.Wait(2);
        Assert.Equal(radius, player.Soldier.noiseCollider!.Radius, 0.05f);
    }
}
