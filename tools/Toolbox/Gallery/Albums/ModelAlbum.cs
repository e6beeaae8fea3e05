/*
 * Pictures the soldier and weapon models and the effects, staged apart from any match. LineUp
 * shows the soldiers once for each team and Poses shows them armed, while SideView renders each
 * weapon in each skin as a texture without using the film. Effects plays its templates one at a
 * time and samples them over time. Teams, skins, weapons and soldiers are enumerated, so a new one
 * joins the pictures by itself, but the effects and the cast of poses are lists kept here.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Toolbox;

/// <summary>Soldiers and weapons as they are modelled, and every effect as it unfolds.</summary>
sealed class ModelAlbum : IAlbum
{
    public void AddTo(Gallery gallery)
    {
        // The enumeration includes Teams.Null, whose line-up is filed as "plain".
        foreach (var team in Enum.GetValues<Teams>())
        {
            gallery.Add(
                $"models/soldiers-{(team == Teams.Null ? "plain" : $"{team}".ToLowerInvariant())}",
                film => LineUp(film, team));
        }
        foreach (var skin in Enum.GetValues<WeaponSkin>())
        {
            gallery.Textures(
                $"models/weapons-{skin}".ToLowerInvariant(),
                () => Weapons.All.Select(weapon => SideView(weapon, skin)));
        }
        gallery.Add("models/effects", Effects, columns: 5);
        gallery.Add("models/poses", Poses, columns: 2);
    }

    /// <summary>The four soldiers with weapons in hand: at ease, aiming, at a run and down on one knee.</summary>
    static void Poses(Film film)
    {
        // Legs come from the run cycle at 0.42 and the upper body from the weapon stance, so the
        // soldier runs while still holding its weapon.
        var running = new MannequinPose(
            "Running", Gaits.Run.FigureAt(0.42f).WithUpperBodyOf(WeaponStance.Figure),
            Grip: new(0.12f, 0.24f, 0.3f), Turn: new(0, -8, 0));
        (SoldierModel Soldier, WeaponDesign Weapon, MannequinPose Pose, float Yaw)[] cast =
        [
            (SoldierModels.Ranger, Weapons.AssaultRifle, MannequinPose.AtEase, 165),
            (SoldierModels.Breacher, Weapons.AssaultRifle, MannequinPose.Aiming, 125),
            (SoldierModels.Scout, Weapons.Smg, running, 100),
            (SoldierModels.Hunter, Weapons.SniperRifle, MannequinPose.Kneeling, 125),
        ];
        using var world = Film.Stage(() =>
        {
            Lighting.Studio(150).AddToScene();
            Film.Floor(14);
            for (var i = 0; i < cast.Length; i++)
            {
                var soldier = Mannequin.Add(cast[i].Soldier, cast[i].Weapon, cast[i].Pose);
                // Spaces the four at x = -1.7, -0.55, 0.6 and 1.75, nearly centred on the camera's
                // aim.
                soldier.SetPose(new(i * 1.15f - 1.7f, 0, 0), Quaternion.Euler(0, cast[i].Yaw, 0));
            }
        });
        world.Wait(0.5f);
        film.Snap(new(0, 1.1f, -8), new(0, 0.85f, 0), fieldOfView: 22);
        film.Snap(new(5, 1.3f, -6.5f), new(0, 0.85f, 0), fieldOfView: 22);
    }

    static Texture SideView(WeaponDesign weapon, WeaponSkin skin) =>
        StudioPicture.Of(weapon.Name, 480, 220, weapon.Pictured(skin).ToMesh(weapon.Name), yaw: -100, pitch: 8);

    static void LineUp(Film film, Teams team)
    {
        var soldiers = new List<Entity>();
        using var world = Film.Stage(() =>
        {
            Lighting.Studio(180).AddToScene();
            foreach (var model in SoldierModels.All)
            {
                // The count is read before this soldier is added to the list, so it serves as the
                // index: the first stands at 1.2, the second at 0.4, and so on.
                var soldier = new Entity(model.Name) { Position = new(1.2f - soldiers.Count * 0.8f, 0, 0) };
                model.AddTo(soldier, SoldierSkeleton.Rig.Build(soldier));
                TeamColours.Wear(soldier, team);
                soldiers.Add(soldier);
            }
        });
        // Only the soldiers turn; camera and lights stay put, so the three pictures can be
        // compared.
        foreach (var yaw in (float[])[0, 70, 200])
        {
            soldiers.ForEach(soldier => soldier.EulerAngles = new(0, yaw, 0));
            film.Snap(new(0, 1.2f, 6), new(0, 0.92f, 0), fieldOfView: 19);
        }
        // Draws the row together for a closer picture of heads and shoulders: a gap of 0.8 shrinks
        // to about 0.45, to suit the narrower field of view. It changes the positions for good, so
        // it has to come after the turns.
        foreach (var soldier in soldiers)
            soldier.SetPose(soldier.Position * 0.56f, Quaternion.Euler(0, 20, 0));
        film.Snap(new(0, 1.6f, 6), new(0, 1.45f, 0), fieldOfView: 9.6f);
    }

    static void Effects(Film film)
    {
        (Template Effect, float Distance, float Seconds)[] shows =
        [
            (Content.Effects.MuzzleFlash, 2, 0.017f),
            (Content.Effects.ConcreteImpact, 2, 0.08f),
            (Content.Effects.MetalImpact, 2, 0.034f),
            (Content.Effects.Blood, 2, 0.05f),
            (Content.Effects.Explosion, 12, 0.2f),
            (Content.Effects.Flashbang, 9, 0.05f),
        ];
        // Each effect plays in a world of its own, so nothing lingers from the one before, and its
        // five pictures fill one row.
        foreach (var (effect, distance, seconds) in shows)
        {
            using var world = Film.Stage(() => Lighting.Day.AddToScene());
            effect.Instantiate();
            for (var frame = 0; frame < 5; frame++)
            {
                // The first picture comes one paced frame after the start, to catch the effect at
                // its birth. After that the effect's own interval applies: the explosion is seen
                // about 0.2, 0.4, 0.6 and 0.8 seconds later.
                world.Wait(frame == 0 ? Clock.PacedFrame : seconds);
                film.Snap(new(distance, 0, 0), Vector3.Zero, shrink: 4);
            }
        }
    }
}
