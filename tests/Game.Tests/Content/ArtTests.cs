/*
 * Holds the content to fixed limits: triangles in soldier and weapon models, a clear view along
 * open sights, and the peak of each sound. The weapon test alone needs a world, as it casts a ray
 * at a collider; the sound test finds its sounds by reflection and unpacks them with SoundsIn.
 */
using System.Reflection;

namespace Skirmish.Game.Tests.Content;

public class ArtTests
{
    public static TheoryData<string> Weapons => [.. WeaponModels.All.Select(model => model.Name)];

    [Fact]
    public void Soldiers_keep_to_their_triangle_budget() => Assert.All(SoldierModels.All, model =>
        Assert.InRange(
            model.Body.Own.TriangleCount + model.Head.Own.TriangleCount + model.Arms.Own.TriangleCount, 1, 2400));

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_weapon_keeps_to_its_budget_and_nothing_blocks_its_sights(string name)
    {
        using var world = new TestWorld();
        var model = WeaponModels.All.Single(model => model.Name == name);
        new Entity(name).Add(new MeshCollider { Mesh = model.Assembled().ToCollisionMesh() });
        // A model with a lens, or with its sight point left at the default, skips the ray below.
        var hasOpenSights = model.Sight != default && model.LensRadius == 0;

        Assert.InRange(model.Assembled().TriangleCount, 1, 700);
        Assert.False(hasOpenSights
            && Physics.CastRay(new(model.Sight + new Vector3(0, 0.001f, -0.3f), Vector3.Forward), out _, 2));
    }

    [Fact]
    public void Every_sound_is_audible_and_does_not_clip()
    {
        // Public static fields are found by reflection, so a sound added to these four types is
        // checked without a change here. A field of another kind than those SoundsIn knows fails
        // its cast to a Sound array.
        Type[] libraries = [typeof(WeaponSounds), typeof(SurfaceSounds), typeof(InterfaceSounds), typeof(Ambience)];
        var fields = libraries.SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static));

        Assert.All(fields.SelectMany(field => SoundsIn(field.GetValue(null))), sound =>
            Assert.InRange(sound.Samples.ToArray().Max(MathF.Abs), 0.04f, 0.95f));
    }

    static IEnumerable<Sound> SoundsIn(object? entry) => entry switch
    {
        SurfaceSounds surface => [surface.Impact, .. surface.Footsteps, .. surface.ShellDrops],
        Sound sound => [sound],
        _ => (Sound[])entry!,
    };
}
