/*
 * Measures foot and knee bones against the ground under them while the soldier walks or kneels on
 * the range. Each frame FindGround searches from a metre above the bone, so a bone that has sunk
 * below the surface still finds it. The walking test judges totals over 150 frames, the kneeling
 * test its single lowest reading.
 */
using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests.Character;

public class FootingTests
{
    const float DeckSouth = -10;

    /// <summary>
    /// The walks down begin on the deck 1.5 m north of DeckSouth and face 180, so the descent
    /// starts soon after.
    /// </summary>
    public static TheoryData<string, Vector3, float, bool> Walks => new()
    {
        { "along the lane", new(0, 0, -10), 0, false },
        { "up the slope", RangeScene.SlopeFoot + Vector3.Back, 0, false },
        { "down the slope", RangeScene.SlopeFoot with { Y = RangeScene.DeckHeight, Z = DeckSouth + 1.5f }, 180, false },
        { "up the stairs", RangeScene.StairsFoot + Vector3.Back * 1.5f, 0, false },
        {
            "down the stairs",
            RangeScene.StairsFoot with { Y = RangeScene.DeckHeight, Z = DeckSouth + 1.5f }, 180, false
        },
        {
            "down the stairs crouched",
            RangeScene.StairsFoot with { Y = RangeScene.DeckHeight, Z = DeckSouth + 1.5f }, 180, true
        },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_walking_soldiers_feet_neither_sink_nor_slide(string walk, Vector3 start, float yaw, bool crouched)
    {
        // Both limits are measured from AnkleHeight above the ground, where 0 is a foot resting
        // exactly on it.
        const float Sunk = -0.025f, Planted = 0.012f;
        using var player = Play.OnRange(CameraType.ThirdPerson);
        player.StandAt(start, yaw);
        player.Hold(crouched ? [Key.W, Key.LeftControl] : [Key.W]);
        player.Wait(0.2f);

        var (sunkFrames, plantedFrames, slid) = (0, 0, 0f);
        var planted = new Dictionary<HumanBone, Vector3>();
        for (var frame = 0; frame < 150; frame++)
        {
            player.Step();
            foreach (var bone in (HumanBone[])[HumanBone.LeftFoot, HumanBone.RightFoot])
            {
                var ankle = player.Soldier.anim.Bone(bone)!.Position;
                Helper.FindGround(ankle + Vector3.Up, out var ground, 3);
                var height = ankle.Y - ground.Point.Y - SoldierSkeleton.AnkleHeight;
                sunkFrames += height < Sunk ? 1 : 0;
                // Slide adds up only between successive planted frames. Lifting the foot removes
                // its entry, so the travel of a stride is not counted.
                if (height < Planted && planted.TryGetValue(bone, out var before))
                    (plantedFrames, slid) = (plantedFrames + 1, slid + before.Flat.DistanceTo(ankle.Flat));
                if (height < Planted)
                    planted[bone] = ankle;
                else
                    planted.Remove(bone);
            }
        }

        // A soldier who stood still would pass the other checks. Were no foot planted twice
        // running, the quotient below would be NaN, which InRange rejects.
        Assert.True(player.Position.DistanceTo(start) > 3, $"The soldier never went {walk}.");
        Assert.InRange(sunkFrames, 0, 2);
        Assert.InRange(slid / plantedFrames, 0, 0.006f);
    }

    /// <summary>Kneeling facing up, down and across the stairs, at places where the steps fall differently.</summary>
    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(0, 1.2f)]
    [InlineData(0, 1.4f)]
    [InlineData(0, 1.6f)]
    [InlineData(180, 1.0f)]
    [InlineData(180, 1.2f)]
    [InlineData(180, 1.4f)]
    [InlineData(180, 1.6f)]
    [InlineData(90, 1.4f)]
    public void A_crouched_soldiers_knees_clear_the_steps(float yaw, float metresUp)
    {
        const float KneeSkin = 0.05f;
        using var player = Play.OnRange(CameraType.ThirdPerson);
        player.Press(Key.LeftControl);
        player.StandAt(RangeScene.StairsFoot + new Vector3(0, 1, metresUp), yaw);
        player.Wait(1);

        var lowest = float.MaxValue;
        for (var frame = 0; frame < 30; frame++)
        {
            player.Step();
            foreach (var bone in (HumanBone[])[HumanBone.LeftLowerLeg, HumanBone.RightLowerLeg])
            {
                // The lower leg bone starts at the knee, so its position is the joint itself.
                var knee = player.Soldier.anim.Bone(bone)!.Position;
                Helper.FindGround(knee + Vector3.Up, out var ground, 3);
                lowest = MathF.Min(lowest, knee.Y - ground.Point.Y);
            }
        }
        Assert.True(lowest > KneeSkin, $"A knee came within {lowest:F3} m of the ground under it.");
    }
}
