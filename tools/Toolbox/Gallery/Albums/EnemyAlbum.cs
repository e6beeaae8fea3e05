/*
 * Registers pictures of enemies and bots with the gallery, each drawn by a callback that stages a
 * small world, lets time pass in it and snaps it. Line-ups and poses go through Stand, which
 * decides whether the enemy's own controller runs or the animator is left to the caller. Deaths
 * and Cover instantiate their templates directly, because there the controller has to act.
 * Entities are made inside the staging callback and kept in locals outside it, so that the code
 * after it can steer them before each picture.
 */
using P = Skirmish.Game.EnemyAnimParams;

namespace Skirmish.Toolbox;

/// <summary>
/// Every enemy and bot in its guard, a guard and the sentry through the poses of a fight and their deaths, a guard in
/// cover, and the bots' pictures.
/// </summary>
sealed class EnemyAlbum : IAlbum
{
    /// <summary>
    /// Each action sets parameters on an animator that has just been staged, so it names only what
    /// differs from the guard pose, which sets nothing. ThroughPoses ignores the names and takes
    /// the poses in this order, two rows of three.
    /// </summary>
    static readonly (string Name, Action<Animator> Pose)[] Poses =
    [
        ("guard", _ => { }),
        ("walk", enemy => enemy[P.Move] = true),
        ("run", enemy => (enemy[P.Move], enemy[P.Run]) = (true, true)),
        ("crouch", enemy => enemy[P.Crouch] = true),
        ("look round", enemy => enemy[P.Find] = true),
        ("fire", enemy => enemy[P.Attack] = true),
    ];

    public void AddTo(Gallery gallery)
    {
        gallery.Add("enemies/guards", film => LineUp(film, [.. Enemies.Templates]), columns: 3);
        gallery.Add("enemies/bots", film => LineUp(film, [.. Bots.Templates]), columns: 3);
        gallery.Add(
            "enemies/rifleman-poses", film => ThroughPoses(film, Enemies.Rifleman.Template, height: 1.1f), columns: 3);
        gallery.Add("enemies/sentry-poses", film => ThroughPoses(film, Sentry.Template, height: 0.6f), columns: 3);
        gallery.Add("enemies/deaths", Deaths, columns: 4);
        gallery.Add("enemies/cover", Cover, columns: 2);
        gallery.Textures("enemies/bot-avatars", () => BotAvatars.All, columns: 5);
    }

    // A marksman who has seen the player runs to the sacks between them, ducks behind them and rises to fire: from
    // the side, and as the player sees it.
    static void Cover(Film film)
    {
        // Assigned by the staging callback, so it may be read only after Film.Stage has returned.
        EnemyController marksman = null!;
        using var world = Film.Stage(() =>
        {
            Lighting.Day.AddToScene();
            Floor(side: 90);
            new Entity("Navigation").Add(new NavigationArea { Bounds = new(new(-15, -1, -15), new(15, 4, 40)) });
            Props.Sacks.At(0, 20).AddToScene();
            var zone = new Entity("Start") { LocalScale = Vector3.Zero }.Add<SpawnZone>();
            new Entity("Game Manager")
                .Add(new GameManager { UIManager = Screens.SinglePlayer, Characters = [new(Soldiers.Ranger, zone)] });
            marksman = Enemies.Marksman.Template
                .Instantiate(new(6, 0, 27), Quaternion.Euler(0, 200, 0))
                .Require<EnemyController>();
        });
        // The waits add up: the pairs of pictures are taken 3, 6 and 10 seconds after staging.
        // With two columns, each row shows one moment from both viewpoints.
        foreach (var seconds in (float[])[3, 3, 4])
        {
            world.Wait(seconds);
            // Health is put back after each wait, so that damage from one stretch does not add up
            // over the next. The pattern skips this when there is no manager or its list is empty.
            if (Scene.Find<GameManager>()?.controllers is [var player, ..])
                player.PlayerHealth = 100;
            film.Snap(new(-8, 2.5f, 25), new(0, 0.8f, 21), fieldOfView: 55, shrink: 2);
            film.Snap(new(1, 1.7f, 6), new(0, 0.8f, 21), fieldOfView: 30, shrink: 2);
        }
    }

    // A guard falls as a ragdoll, and the sentry breaks into its parts.
    static void Deaths(Film film)
    {
        // Each template gets a world of its own, disposed of before the next begins, and its four
        // pictures fill one row of four columns.
        foreach (var template in (Template[])[Enemies.Rifleman.Template, Sentry.Template])
        {
            EnemyController enemy = null!;
            using var world = Film.Stage(() =>
            {
                Lighting.Studio(150).AddToScene();
                Floor();
                enemy = template.Instantiate(Vector3.Zero, Quaternion.Euler(0, 30, 0)).Require<EnemyController>();
            });
            world.Wait(0.3f);
            // The enemy first lives for 0.3 seconds, then dies by losing its health. The waits
            // below add up, so the pictures come 0.05, 0.35, 0.95 and 2.95 seconds after this.
            enemy.EnemyHealth = 0;
            foreach (var seconds in (float[])[0.05f, 0.3f, 0.6f, 2])
            {
                world.Wait(seconds);
                film.Snap(new(2.5f, 1.6f, 3.5f), new(0, 0.4f, 0), fieldOfView: 40, shrink: 2);
            }
        }
    }

    // Three sides each: front, quarter and back.
    static void LineUp(Film film, List<Template> templates)
    {
        var enemies = new List<Entity>();
        using var world = Film.Stage(() =>
        {
            Lighting.Studio(180).AddToScene();
            Floor();
            // Places the row 1.2 apart and centred on x = 0: three templates stand at 1.2, 0 and
            // -1.2.
            for (var i = 0; i < templates.Count; i++)
                enemies.Add(Stand(templates[i], new((templates.Count - 1) * 0.6f - i * 1.2f, 0, 0), isAwake: true));
        });
        world.Wait(0.5f);
        // The camera moves back as the row grows, so that a longer one still fits: five templates
        // give a width of 6 and a camera at z = 8.
        var width = templates.Count * 1.2f;
        foreach (var yaw in (float[])[0, 40, 180])
        {
            enemies.ForEach(enemy => enemy.EulerAngles = new(0, yaw, 0));
            world.Wait(0.1f);
            film.Snap(new(0, 1.5f, width + 2), new(0, 1, 0), fieldOfView: 32, shrink: 2);
        }
    }

    static void ThroughPoses(Film film, Template template, float height)
    {
        // A new world for each pose keeps the parameters of one from carrying over into the next.
        foreach (var (_, pose) in Poses)
        {
            Entity enemy = null!;
            using var world = Film.Stage(() =>
            {
                Lighting.Studio(150).AddToScene();
                Floor();
                enemy = Stand(template, Vector3.Zero);
            });
            pose(enemy.Require<Animator>());
            // Gives the animator time to move from its starting pose into the one just asked for.
            world.Wait(0.6f);
            film.Snap(new(2.2f, height + 0.5f, 3.2f), new(0, height, 0), fieldOfView: 40, shrink: 2);
        }
    }

    // Awake, with nobody to look for, it stands on guard with its bars over its head; asleep, it holds the pose that
    // it is given.
    static Entity Stand(Template template, Vector3 position, bool isAwake = false)
    {
        var enemy = template.Instantiate(position, Quaternion.Identity);
        enemy.Require<EnemyController>().Enabled = isAwake;
        // Navigation is off whether the enemy is awake or not, so that the agent does not move it
        // from its place in the picture.
        enemy.Require<NavigationAgent>().Enabled = false;
        if (!isAwake)
            enemy.GetAllBelow<Canvas>().ForEach(canvas => canvas.Entity.ActiveSelf = false);
        return enemy;
    }

    static void Floor(float side = 30)
    {
        // The entity is sunk by the slab's thickness: the collider spans 0 to 0.05 within it,
        // which puts its upper face at a height of exactly zero, where the enemies are placed.
        var floor = new Entity("Floor") { Position = new(0, -0.05f, 0) };
        floor.Add(new MeshRenderer { Mesh = Shapes.Block(Colour.Hex(0xCFC3AD), side, 0.05f, side).ToMesh("Floor") });
        floor.Add(new BoxCollider { Centre = new(0, 0.025f, 0), Size = new(side, 0.05f, side) });
    }
}
