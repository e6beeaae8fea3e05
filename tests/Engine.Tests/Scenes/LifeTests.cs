/*
 * Pins down the life of entities and behaviours: the order of their callbacks, deferred
 * destruction, searches, scene loading, separate worlds and reparenting. Where order matters,
 * witnesses write each callback to a diary as the entity's name and a word, and the test steps the
 * world, takes the text and compares it.
 */
namespace Skirmish.Engine.Tests.Scenes;

public class LifeTests
{
    /// <summary>
    /// The mark as shared keeps the diary from being duplicated with its witness, so instances of a
    /// template write to the very diary the test reads.
    /// </summary>
    sealed class Diary : IShared
    {
        readonly List<string> lines = [];

        public void Write(string line) => lines.Add(line);

        /// <summary>
        /// Taking also empties the diary, so each assertion sees only what happened since the one
        /// before.
        /// </summary>
        public string Take()
        {
            var text = string.Join(' ', lines);
            lines.Clear();
            return text;
        }
    }

    sealed class Witness : Behaviour
    {
        public Diary Diary = new();
        public Action? EachFrame;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame()
        {
            Note("frame");
            EachFrame?.Invoke();
        }

        protected override void OnAfterAnimation() => Note("after");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string what) => Diary.Write($"{Entity.Name}.{what}");
    }

    readonly Diary diary = new();

    /// <summary>
    /// Three states side by side: a is active, b has a disabled component and c is an inactive
    /// entity. Each read builds a new template.
    /// </summary>
    Template Family => new("a", root =>
    {
        root.Add(new Witness { Diary = diary });
        new Entity("b", root).Add(new Witness { Diary = diary, Enabled = false });
        new Entity("c", root) { ActiveSelf = false }.Add(new Witness { Diary = diary });
    });

    [Fact]
    public void A_copy_is_created_then_enabled_then_called_and_goes_at_the_end_of_the_frame()
    {
        using var world = new TestWorld();
        var family = Family.Instantiate();
        // A disabled component is still created, but one on an inactive entity is not created
        // until the entity is activated.
        Assert.Equal("a.create b.create a.enable", diary.Take());

        world.Step();
        Assert.Equal("a.first a.frame a.after", diary.Take());

        var child = family.Find("c")!;
        child.ActiveSelf = true;
        Assert.Equal("c.create c.enable", diary.Take());

        family.Destroy();
        Assert.True(child.Exists);
        world.Step();
        // Destruction waits for the end of the frame, so c still gets its first frame and a its
        // last. As b was never enabled, it is destroyed without a disable.
        Assert.Equal(
            "c.first a.frame c.frame a.after c.after a.disable a.destroy b.destroy c.disable c.destroy", diary.Take());
        Assert.False(child.Exists);
        Assert.Null(Scene.Find<Witness>());
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_and_the_frame_goes_on()
    {
        using var world = new TestWorld();
        new Entity("faulty").Add(new Witness { EachFrame = () => throw new InvalidOperationException("oops") });
        new Entity("sound").Add(new Witness { Diary = diary });

        world.Step();

        world.Logged.ExpectError("oops [Witness on faulty]");
        Assert.Contains("sound.frame", diary.Take());
    }

    [Fact]
    public void Searches_see_only_what_is_active_under_its_present_name_and_tag()
    {
        using var world = new TestWorld();
        var family = Family.Instantiate();
        var flag = new Tag("Flag");
        family.Find("b")!.Tag = family.Find("c")!.Tag = flag;
        family.Name = "renamed";

        // The disabled b is found because its entity is active; c is not. By the same rule only
        // one of the two flags counts, and none once the root is inactive.
        Assert.Equal(2, Scene.All<Witness>().Count);
        Assert.Equal(1, Scene.All(flag).Count);
        Assert.Null(Scene.Find("a"));
        Assert.Same(family, Scene.Find("renamed"));

        family.ActiveSelf = false;
        Assert.Null(Scene.Find(flag));
    }

    [Fact]
    public void Loading_replaces_all_but_the_survivors_and_wakes_the_new_scene_as_a_whole()
    {
        using var world = new TestWorld();
        var (survivor, other) = (new Entity("survivor") { OutlivesScene = true }, new Entity("other"));

        world.Load(new("next", () =>
        {
            Family.Instantiate();
            new Entity("d").Add(new Witness { Diary = diary });
        }));

        // Both roots are created in full before anything is enabled, and all are enabled before a
        // first frame. Only the start is compared, since frame callbacks may follow.
        Assert.StartsWith("a.create b.create d.create a.enable d.enable a.first d.first", diary.Take());
        Assert.Equal((true, false), (survivor.Exists, other.Exists));
        // The roots are the survivor and the new a and d; b and c hang below a.
        Assert.Equal(3, Scene.Roots.Count);
    }

    [Fact]
    public void Worlds_in_one_process_share_nothing()
    {
        var (count, template) = (new WorldLocal<int>(() => 0), Family);
        using var first = new TestWorld();
        count.Value = 7;
        template.Original.Name = "changed";
        template.Instantiate();

        // From here on the second world is the current one, so the counter starts again from its
        // initialiser and the template's original bears its first name, whatever the first world
        // did to them.
        using var second = new TestWorld();

        Assert.Equal(0, count.Value);
        Assert.Null(Scene.Find<Witness>());
        Assert.Equal("a", template.Instantiate().Name);
    }

    [Fact]
    public void Changing_parent_keeps_the_pose_in_the_world()
    {
        using var world = new TestWorld();
        var parent = new Entity("parent")
        {
            Position = new(1, 2, 3), EulerAngles = new(20, 90, 5), LocalScale = new(2),
        };
        var child = new Entity("child") { Position = new(4, 0, 0), EulerAngles = new(0, 45, 0) };

        child.Parent = parent;

        Assert.True(child.Position.DistanceTo(new(4, 0, 0)) < 1e-4f);
        Assert.Equal(45, child.EulerAngles.Y, 0.01f);
        Assert.Equal(Vector3.One, child.Scale);
        // Moving the parent by 1 lifts the child by exactly 1: the parent's scale of 2 stretches
        // offsets within it, not its own movement.
        parent.Position += Vector3.Up;
        Assert.Equal(1, child.Position.Y, 1e-4f);
    }
}
