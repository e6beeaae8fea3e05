using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Game.Tests;

public class HandPoseTests
{
    public static TheoryData<string, CameraType> EveryHold()
    {
        var holds = new TheoryData<string, CameraType>();
        foreach (var weapon in Weapons.All)
        {
            holds.Add(weapon.Name, CameraType.FirstPerson);
            holds.Add(weapon.Name, CameraType.ThirdPerson);
        }
        return holds;
    }

    /// <summary>A pose that the hands never reach would lock the aim for good. A blade is not aimed.</summary>
    [Theory]
    [MemberData(nameof(EveryHold))]
    public void The_hands_reach_every_pose_of_every_weapon(string name, CameraType camera)
    {
        using var player = Play.Carrying(camera, Weapons.All.Single(weapon => weapon.Name == name));
        Settle(player, "held");

        player.Press(Key.MouseRight);
        Settle(player, "aimed");
        Assert.True(player.Weapon.isAimEnabled || player.Weapon.ActiveAttack.IsMelee, "The soldier does not aim.");

        player.Press(Key.LeftControl);
        player.Wait(0.5f);
        Settle(player, "aimed crouching");

        player.Press(Key.MouseRight);
        Settle(player, "crouching");
        Assert.Empty(player.Logged.Errors);
    }

    static void Settle(Play player, string pose)
    {
        try
        {
            player.WaitUntil(() => player.Weapon.AreHandsSettled, withinSeconds: 3);
        }
        catch (TimeoutException)
        {
            Assert.Fail($"The hands never settle on the {player.Weapon.Entity.Name} {pose}.");
        }
        player.Wait(0.3f);
    }
}
