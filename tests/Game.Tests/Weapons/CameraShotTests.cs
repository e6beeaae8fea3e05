using static Skirmish.Game.CharacterHelper;
using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game.Tests.Weapons;

using Weapons = Skirmish.Content.Weapons;

public class CameraShotTests
{
    /// <summary>Every weapon with bullets. A shotgun's spray is meant for a few steps, so it is tried nearer.</summary>
    public static TheoryData<string, CameraType, float> GunsInOuterCameras()
    {
        var rows = new TheoryData<string, CameraType, float>();
        var guns = Weapons.Catalogue
            .Where(weapon => weapon.Attack().AttackType is TypeOfAttack.Bullets or TypeOfAttack.Minigun);
        foreach (var gun in guns)
            foreach (var camera in new[] { CameraType.ThirdPerson, CameraType.TopDown })
                rows.Add(gun.Name, camera, gun.Style == HoldStyle.Pump ? 4 : 8);
        return rows;
    }

    /// <summary>
    /// Behind the shoulder the muzzle is off the line of sight, and from above the soldier turns to the cursor: either
    /// way a shot lands on what the crosshair is on, off to one side as much as ahead.
    /// </summary>
    [Theory]
    [MemberData(nameof(GunsInOuterCameras))]
    public void A_gun_hits_what_the_crosshair_is_on(string name, CameraType camera, float metresAhead)
    {
        const float Health = 1000;
        var gun = Weapons.Catalogue.Single(weapon => weapon.Name == name);
        using var player = Play.Carrying(camera, gun);
        var offset = new Vector3(metresAhead / 2, 0, metresAhead);
        var target = player.AddTarget(player.Position + offset, Health);
        if (camera == CameraType.ThirdPerson)
            player.LookAt(target.Entity.Position + new Vector3(0, 1.3f, 0));
        else
            player.StandAt(player.Position, yaw: Angle.Atan2(offset.X, offset.Z));

        // A minigun spins up for two seconds before it fires.
        player.Press(Key.MouseLeft, seconds: gun.Attack().AttackType == TypeOfAttack.Minigun ? 3 : 0.05f);
        player.Wait(2);

        Assert.True(target.PlayerHealth < Health, $"The {name} missed.");
    }
}
