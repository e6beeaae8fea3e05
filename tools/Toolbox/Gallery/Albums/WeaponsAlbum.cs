/*
 * Photographs weapons in the hands of a soldier that is played through simulated keys on the
 * range. FirstPerson and ThirdPerson each run one weapon through a fixed routine in a session of
 * its own, sharing Attack, Reload and FaceWall. Those helpers take the picture through a callback
 * or leave it to the caller, so each routine keeps its own camera and scale. The steps build on
 * each other's state, such as aim, stance and place, so they cannot be freely reordered.
 */
using static Skirmish.Game.CharacterHelper;

namespace Skirmish.Toolbox;

/// <summary>Every weapon as it is really played: each hold under each camera, an attack and a reload.</summary>
sealed class WeaponsAlbum : IAlbum
{
    static readonly Vector3 Lane = new(0, 0.01f, -4);

    public void AddTo(Gallery gallery)
    {
        gallery.Textures(
            "weapons/icons", () => [.. Weapons.All.SelectMany(weapon => weapon.Icons.Append(weapon.Silhouette))],
            columns: 4);
        gallery.Add("weapons/range", Range, columns: 2);
        foreach (var weapon in Weapons.All)
        {
            var name = weapon.Name.ToLowerInvariant().Replace(' ', '-');
            gallery.Add($"weapons/first-person/{name}", film => FirstPerson(film, weapon), columns: 3);
            gallery.Add($"weapons/third-person/{name}", film => ThirdPerson(film, weapon), columns: 4);
        }
        gallery.Add("weapons/first-person/fists", Fists, columns: 3);
    }

    /// <summary>
    /// Bare hands in first person, then the right fist from close by, across the knuckles and from below.
    /// </summary>
    static void Fists(Film film)
    {
        using var play = Play.Carrying(CameraType.FirstPerson);
        play.StandAt(Lane);
        play.Wait(1);
        film.Snap(shrink: 2);
        var fist = play.Soldier.BodyObjects.RightHand.Position;
        var soldier = play.Soldier.Entity;
        // The offsets are turned by the soldier's rotation, so they are measured from its own
        // right, up and forward, whichever way it faces.
        film.Snap(fist + soldier.Rotation * new Vector3(0.35f, 0.05f, 0.1f), fist, 30, shrink: 2);
        film.Snap(fist + soldier.Rotation * new Vector3(-0.1f, -0.3f, 0.2f), fist, 30, shrink: 2);
    }

    static void Range(Film film)
    {
        using var play = Play.OnRange();
        film.Snap(shrink: 2);
        film.Snap(
            RangeScene.Bench + new Vector3(-2.2f, 2.2f, 0), RangeScene.Bench + new Vector3(0, 0.8f, 3.5f), shrink: 2);
        film.Snap(
            RangeScene.Bench + new Vector3(-2.2f, 2.2f, 11), RangeScene.Bench + new Vector3(0, 0.8f, 14.5f), shrink: 2);
        // Tab stays held for the last picture and is not released, since the session ends here.
        play.Hold(Key.Tab);
        play.Wait(0.3f);
        film.Snap(shrink: 2);
    }

    static void FirstPerson(Film film, WeaponDesign weapon)
    {
        using var play = Play.Carrying(CameraType.FirstPerson, weapon);
        play.StandAt(Lane);
        // The target stands 9 ahead with health far above the usual, so that it outlasts the
        // attack and stays in the picture.
        play.AddTarget(Lane + Vector3.Forward * 9, health: 10_000);
        film.Snap(shrink: 2);
        play.ToggleAim();
        film.Snap(shrink: 2);
        // Aim is toggled back, so the attack is shown from the hip; ThirdPerson leaves it on and
        // attacks while aiming.
        play.ToggleAim();
        Attack(play, () => film.Snap(shrink: 2));
        Reload(play, () => film.Snap(shrink: 2));
        FaceWall(play);
        film.Snap(shrink: 2);
    }

    static void ThirdPerson(Film film, WeaponDesign weapon)
    {
        using var play = Play.Carrying(CameraType.ThirdPerson, weapon);
        play.StandAt(Lane);
        SnapBothSides();
        play.ToggleAim();
        SnapBothSides();
        Attack(play, () => film.Snap(shrink: 3));
        Sprinting();
        Crouching();
        FaceWall(play);
        SnapFrom(100);
        // Back to the lane, as FaceWall has left the soldier close against the wall.
        play.StandAt(Lane);
        UnderTheTopDownCamera();

        void Sprinting()
        {
            play.Weapon.Aim(instantly: true);
            play.Wait(1);
            // Both keys must be released again below, or the soldier would run on through the
            // pictures that follow.
            play.Hold(Key.W, Key.LeftShift);
            play.Wait(1);
            SnapFrom(50);
            play.Release(Key.W, Key.LeftShift);
            play.Wait(0.5f);
        }

        void Crouching()
        {
            play.Press(Key.LeftControl);
            play.Wait(1.5f);
            SnapFrom(50);
            play.Press(Key.LeftControl);
        }

        // Presses the camera key twice, with a wait after each press so that one change is over
        // before the next begins.
        void UnderTheTopDownCamera()
        {
            play.Press(Key.V);
            play.Wait(1.2f);
            play.Press(Key.V);
            play.Wait(1.5f);
            SnapFrom(50);
            film.Snap(shrink: 3);
        }

        void SnapBothSides()
        {
            SnapFrom(50);
            SnapFrom(-60);
        }

        // Places the camera 2.6 from the chest, at a yaw counted from the soldier's facing: 0
        // would be straight ahead of it, 50 and -60 are on either side of its front, and 100 is a
        // little behind its flank.
        void SnapFrom(float yaw)
        {
            var chest = play.Soldier.BodyObjects.Chest.Position + play.Soldier.Entity.Forward * 0.15f;
            film.Snap(
                chest + play.Soldier.Entity.Rotation * Quaternion.Euler(-8, yaw, 0) * Vector3.Forward * 2.6f, chest, 26,
                shrink: 3);
        }
    }

    /// <summary>Snaps the attack at its height, and its outcome.</summary>
    static void Attack(Play play, Action snap)
    {
        // The attack and its rounds are read before the trigger is held, so that the wait below
        // can tell a shot by the count dropping.
        var attack = play.Weapon.ActiveAttack;
        var rounds = attack.curAmmo;
        play.Hold(Key.MouseLeft);
        // A melee attack spends no rounds, so it passes at once and is timed by the wait alone:
        // 0.2 seconds into the swing, against 0.02 after a single shot and 0.42 into continuous
        // fire.
        play.WaitUntil(() => attack.curAmmo < rounds || attack.IsMelee);
        play.Wait(attack.IsMelee ? 0.2f : attack.IsContinuous ? 0.42f : 0.02f);
        snap();
        play.Release(Key.MouseLeft);
        play.Wait(0.3f);
        snap();
        play.Wait(0.6f);
    }

    static void Reload(Play play, Action snap)
    {
        // A weapon without a reload clip adds no pictures, so its first-person sheet has five
        // instead of nine.
        if (play.Weapon.ActiveAttack.WeaponReload is not { } clip)
            return;
        play.Press(Key.R);
        // The clip is timed from when the reload has really begun, not from the key press.
        play.WaitUntil(() => play.Weapon.isReloadEnabled);
        for (var picture = 0; picture < 4; picture++)
        {
            // The pictures fall at 16, 32, 48 and 64 percent of the clip's length. The full length
            // waited afterwards more than covers the rest, so the next step starts with the reload
            // over.
            play.Wait(clip.Length * 0.16f);
            snap();
        }
        play.Wait(clip.Length);
    }

    static void FaceWall(Play play)
    {
        play.StandAt(RangeScene.WallFace + Vector3.Back * 0.55f);
        // Gives the soldier time to settle into its hold against the wall, only 0.55 away, before
        // the caller snaps it.
        play.Wait(2);
    }
}
