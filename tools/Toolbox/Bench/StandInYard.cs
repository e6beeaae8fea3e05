/*
 * Fills the current scene with a ground slab, 420 static props and ten rigged soldiers. Build
 * makes them all in one pass, and Turning then keeps each soldier moving, so the yard holds both
 * still and changing content.
 */
namespace Skirmish.Toolbox;

/// <summary>A yard with as much in view as a map may have, and ten soldiers.</summary>
static class StandInYard
{
    const int Props = 420, Figures = 10;

    static readonly Colour[] Paints =
        [Colour.Hex(0xD9503A), Colour.Hex(0x2F7FC8), Colour.Hex(0x25A39A), Colour.Hex(0xD69C58)];
    static readonly Mesh Ground =
        Shape.Mesh("Ground", () => Block(Colour.Hex(0xCFC3AD), 140, 1, 140).Shading(0).At(0, -1, 30));
    static readonly Mesh Crate = Shape.Mesh("Crate", () => Block(Colour.White, 1.2f, 1.2f, 1.2f, bevel: 0.05f));

    static readonly Mesh Container = Shape.Mesh("Container", () =>
    [
        Block(Colour.White, 2.4f, 2.6f, 6, bevel: 0.05f),
        Block(Colour.White, 2.5f, 2.3f, 0.15f).At(0, 0.15f, -2.7f).Repeated(13, z: 0.45f),
    ]);

    public static void Build()
    {
        var chance = new RandomSource(nameof(StandInYard));
        new Entity("Ground").Add(new MeshRenderer { Mesh = Ground, IsStatic = true });
        for (var i = 0; i < Props; i++)
        {
            // Two of every seven props are containers, which makes 120 containers and 300 crates.
            var mesh = i % 7 < 2 ? Container : Crate;
            // The last factor is -1 for even i and 1 for odd i, so props alternate between the two
            // sides and their centres stay at least 6 from the middle line, where the soldiers
            // stand.
            var place = new Vector3(chance.Between(6, 40) * (i % 2 * 2 - 1), 0, chance.Between(0, 90));
            new Entity("Prop") { Position = place, EulerAngles = new(0, chance.Between(0, 360), 0) }
                .Add(new MeshRenderer { Mesh = mesh, Tint = chance.Pick(Paints), IsStatic = true });
        }
        for (var i = 0; i < Figures; i++)
        {
            var figure = new Entity("Figure");
            (i % 2 == 0 ? SoldierModels.Ranger : SoldierModels.Breacher).AddTo(
                figure, SoldierSkeleton.Rig.Build(figure));
            // The first soldier stands at the origin; the others are 3 apart in depth, from z = 5
            // to z = 29.
            figure.Position = i == 0 ? default : new(chance.Between(-5, 5), 0, 2 + i * 3);
            figure.Add<Turning>();
        }
    }

    sealed class Turning : Behaviour
    {
        protected override void OnFrame() => Entity.Turn(Quaternion.Euler(0, 90 * Time.Delta, 0));
    }
}
