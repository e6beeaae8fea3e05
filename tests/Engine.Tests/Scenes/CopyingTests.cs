/*
 * Checks what instantiating a template or copying a live entity does with the fields of its
 * components. The tower's turret holds a list of records, a tuple, a dictionary, a delegate and
 * outside references; the tests change or compare copies to see what is duplicated, redirected,
 * shared or reset.
 */
namespace Skirmish.Engine.Tests.Scenes;

public class CopyingTests
{
    sealed class Mount
    {
        public Entity? Socket;
        public int Rounds;
    }

    sealed class Turret : Component
    {
        public List<Mount> Mounts = [];
        public (Entity? Bone, float Weight) Aim;
        public Dictionary<Entity, int> Armour = [];
        public Entity? Target;
        public Template? Shell;
        public Action? Fire;
        [Transient] public List<int> Heat = [];
    }

    static readonly Template Shell = new("Shell", _ => { });

    static readonly Template Tower = new("Tower", root =>
    {
        var barrel = new Entity("Barrel", root);
        var turret = root.Add(new Turret
        {
            Mounts = [new() { Socket = barrel, Rounds = 3 }], Aim = (barrel, 1), Shell = Shell,
        });
        turret.Armour[barrel] = 5;
        // The lambda captures the template's own turret, so firing a copy shows whether its
        // delegate was redirected: the copy's rounds must go from 3 to 2 while another instance
        // keeps 3.
        turret.Fire = () => turret.Mounts[0].Rounds--;
        // A second turret, below the first, gives the copy two heat lists to tell apart.
        barrel.Add<Turret>();
    });

    [Fact]
    public void Records_are_copied_deep_and_references_within_the_tree_lead_to_the_copy()
    {
        using var world = new TestWorld();
        var (copy, untouched) = (Tower.Instantiate(), Tower.Instantiate());
        var (turret, barrel) = (copy.Require<Turret>(), copy.Find("Barrel")!);

        turret.Fire!();

        Assert.Equal((2, 3), (turret.Mounts[0].Rounds, untouched.Require<Turret>().Mounts[0].Rounds));
        Assert.Same(barrel, turret.Mounts[0].Socket);
        Assert.Same(barrel, turret.Aim.Bone);
        Assert.Equal(5, turret.Armour[barrel]);
        Assert.Same(Shell, turret.Shell);
    }

    [Fact]
    public void A_copy_of_a_live_object_shares_what_is_outside_and_starts_its_transient_state_afresh()
    {
        using var world = new TestWorld();
        var hill = new Entity("Hill") { Position = Vector3.Up };
        var original = Tower.Instantiate(hill).Require<Turret>();
        original.Target = hill;
        original.Heat.Add(9);

        var copy = original.Entity.Copy();

        var turrets = copy.GetAllBelow<Turret>();
        Assert.Same(hill, turrets[0].Target);
        Assert.Empty(turrets[0].Heat);
        Assert.NotSame(turrets[0].Heat, turrets[1].Heat);
        // The copy has no parent although its source hangs on the hill, so it stands at the origin
        // and not at the hill's height of 1.
        Assert.Equal((null, 1, Vector3.Zero), (copy.Parent, hill.Children.Length, copy.Position));
    }
}
