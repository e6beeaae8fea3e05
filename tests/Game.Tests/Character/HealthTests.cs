/*
 * Checks what costs a soldier health and what follows from it on the HUD, in the killer's name and
 * at death. Damage comes either from direct calls, which act at once, or from trigger volumes that
 * Touch places over the player, which need time to pass before they are felt. An untouched player
 * has 100 health, and the expected values count down from there.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game.Tests.Character;

public class HealthTests
{
    /// <summary>
    /// Blood appears below 30 health and grows as (30 - health) / 30: 25 gives 0.167 and 15.2 gives
    /// 0.493. Below zero the number shows 0 and the blood stops at 1.
    /// </summary>
    [Theory]
    [InlineData(75, "75", 0x3FC873, 0)]
    [InlineData(50, "50", 0xFFD83D, 0)]
    [InlineData(25, "25", 0xFF8C00, 0.167f)]
    [InlineData(15.2f, "15", 0xFF3B30, 0.493f)]
    [InlineData(-20, "0", 0xFF3B30, 1)]
    public void The_hud_shows_the_health(float health, string text, uint colour, float blood)
    {
        using var player = Play.OnRange();
        player.Soldier.PlayerHealth = health;
        player.Step();
        var bar = player.Hud.HealthBar!;
        Assert.Equal(text, player.Hud.Health!.Text);
        Assert.Equal((Colour.Hex(colour), MathF.Max(health, 0) / 100), (bar.Colour, bar.Fill));
        Assert.Equal(blood, player.Hud.bloodSplatter!.Alpha, 0.01f);
    }

    /// <summary>
    /// From 37.6, a one-shot hit by Mako costs 87 instead of the 1 passed in, while the same flag
    /// from Enemy is ignored and costs 1. The killer stays empty as long as health is left.
    /// </summary>
    [Theory]
    [InlineData("Mako", 30, false, 7.6f, "")]
    [InlineData("Mako", 40, false, -2.4f, "Mako")]
    [InlineData("Mako", 1, true, -49.4f, "Mako")]
    [InlineData("Enemy", 1, true, 36.6f, "")]
    [InlineData("Enemy", 40, false, -2.4f, "Enemy")]
    public void A_hit_costs_health_and_a_lethal_one_names_the_killer(
        string attacker, int damage, bool oneShot, float left, string killer)
    {
        using var player = Play.OnRange();
        player.Soldier.PlayerHealth = 37.6f;
        player.Soldier.Damage(damage, attacker, null, oneShot);
        Assert.Equal(left, player.Soldier.PlayerHealth, 0.001f);
        Assert.Equal(killer, player.Soldier.KillerName);
    }

    [Fact]
    public void A_bot_takes_the_credit_for_an_enemy_and_a_hit_on_the_dead_does_not_steal_it()
    {
        using var player = Play.OnRange();
        // With a single name in the list, the bot that replaces Enemy as the killer can only be
        // Brick.
        new Entity("Profile").Add<GameSystem>().botNameList.Add("Brick");
        player.Soldier.ExplosionDamage(100, Controller.EnemyName, null, oneShot: false);
        player.Soldier.Damage(100, "Mako", null, oneShot: false);
        Assert.Equal("Brick", player.Soldier.KillerName);
    }

    /// <summary>
    /// Under OnlyOpponents two soldiers of Teams.Null still hurt each other, although their teams
    /// are equal.
    /// </summary>
    [Theory]
    [InlineData(CanKillOthers.Everyone, Teams.Red, Teams.Red, true)]
    [InlineData(CanKillOthers.OnlyOpponents, Teams.Red, Teams.Blue, true)]
    [InlineData(CanKillOthers.OnlyOpponents, Teams.Null, Teams.Null, true)]
    [InlineData(CanKillOthers.OnlyOpponents, Teams.Red, Teams.Red, false)]
    [InlineData(CanKillOthers.NoOne, Teams.Red, Teams.Blue, false)]
    public void Each_punch_is_charged_once_if_the_teams_allow_it(CanKillOthers rule, Teams own, Teams other, bool hurts)
    {
        using var player = Play.OnRange();
        var attacker = Soldiers.Scout.Instantiate(Vector3.Zero, Quaternion.Identity).Require<Controller>();
        (player.Soldier.CanKillOthers, player.Soldier.MyTeam, attacker.MyTeam) = (rule, own, other);
        var slot = attacker.WeaponManager.slots[attacker.WeaponManager.currentSlot];
        slot.weaponSlotInGame.Insert(slot.currentWeaponInSlot, new() { fistAttack = true });
        var fist = Touch(player, attacker.Entity, Tags.MeleeCollider);
        // The fist is out, drawn back and out again, which makes two punches. Each stays in
        // contact for 0.2 s, many frames long, yet may be charged only once.
        foreach (var isOut in (bool[])[true, false, true])
        {
            fist.ActiveSelf = isOut;
            player.Wait(0.2f);
        }
        Assert.Equal(hurts ? 100 - 2 * attacker.WeaponManager.FistDamage : 100, player.Soldier.PlayerHealth);
    }

    [Fact]
    public void A_flame_over_the_whole_body_burns_as_if_on_one_hit_box()
    {
        using var player = Play.OnRange();
        var enemy = Enemies.Rifleman.Template.Instantiate(player.Position + Vector3.Forward * 25, Quaternion.Identity);
        var guard = enemy.Require<EnemyController>();
        (guard.Enabled, guard.Attacks[0].Damage) = (false, 30);
        Touch(player, enemy, Tags.Fire);
        // Each frame in which the flame is felt costs 30 / 60 = 0.5, so a second takes 25 from
        // 100. Charging each hit box the sphere covers would take a multiple of that.
        player.Wait(1);
        // The flame is felt in the 50 frames of each second that have a physics step.
        Assert.Equal(75, player.Soldier.PlayerHealth, 1f);
    }

    [Fact]
    public void A_fall_into_the_pit_ends_as_a_ragdoll_on_its_floor()
    {
        using var player = Play.OnRange(CharacterHelper.CameraType.FirstPerson);
        player.StandAt(RangeScene.PitEdge + Vector3.Back * 2);
        player.Hold(Key.W);
        // The disabled controller is the sign that the fall has killed him; the further 3 s give
        // the ragdoll time to come to rest.
        player.WaitUntil(() => !player.Soldier.Enabled, withinSeconds: 3);
        player.Wait(3);

        Assert.All(player.Soldier.BodyParts, bone => Assert.InRange(bone!.Position.Y, -5, -4.3f));
        Assert.False(player.Hud.MainObject.IsShown);
        // The first person view he fell with leaves the head layer out, so death has to put it
        // back.
        Assert.True(player.Rig.Camera.Mask.Has(Layers.Head));
        Assert.Equal(CursorMode.Free, Screen.CursorMode);
    }

    [Fact]
    public void The_hit_boxes_know_their_parts_and_a_missing_bone_is_skipped()
    {
        // Removing one body part before set-up must cost only that part's box; the other ten are
        // still made.
        using var player = Play.OnRange(prepare: soldier => soldier.BodyParts[3] = null);
        var boxes = player.Soldier.Entity.GetAllBelow<BodyPartCollider>();
        Assert.Equal(
            ["1 Head 2", "2 Body 1", "3 Legs 0.8", "4 Hands 0.8"],
            boxes.CountBy(box => $"{box.bodyPart} {box.damageMultiplayer}")
                .Select(kind => $"{kind.Value} {kind.Key}").Order());
        Assert.Equal(player.Soldier.BodyObjects.Hips, Assert.Single(boxes, box => box.checkColliders).Entity);
    }

    /// <summary>
    /// Hangs a trigger sphere under the attacker but places it over the player, so the attacker
    /// itself can stand elsewhere. It is returned so that a test can switch it on and off.
    /// </summary>
    static Entity Touch(Play player, Entity attacker, Tag tag)
    {
        var volume = new Entity("Attack", attacker) { Tag = tag, Position = player.Position + Vector3.Up };
        volume.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        return volume;
    }
}
