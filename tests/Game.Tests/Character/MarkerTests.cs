/*
 * Checks the marker objects used as pose targets, and the material blending that makes them
 * see-through. A marker is an entity with a renderer on a separate entity, which Helper.RendererOf
 * looks up, so hiding involves both the marker's active state and the renderer's enabled flag. The
 * later tests cover a whole set of targets and the blend modes on their own.
 */
using static Skirmish.Game.Helper.ChangeShaderMode;

namespace Skirmish.Game.Tests.Character;

public sealed class MarkerTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_marker_is_hidden_and_draws_nothing_until_a_tool_shows_it()
    {
        var parent = new Entity("Parent") { Position = new(1, 2, 3) };
        var marker = Helper.NewObject(parent, "Marker", Primitive.Sphere, new(0, 1, 0), size: 10);
        var look = Helper.RendererOf(marker)!;
        Assert.Equal((Vector3.Zero, Vector3.One), (marker.LocalPosition, marker.LocalScale));
        // A size of 10 scales only the entity with the renderer, to 0.1. The marker keeps a scale
        // of one, so whatever is placed under it is not shrunk.
        Assert.Equal(new Vector3(0.1f), look.Entity.LocalScale);
        Assert.Equal(
            (false, new Colour(0, 1, 0, 0), Blending.Alpha),
            (look.Enabled, look.Material.Colour, look.Material.Blending));
        Assert.Equal((Layers.Character, Layers.Character), (marker.Layer, look.Entity.Layer));

        // The first argument means hide: false makes the renderer live, and true turns off both
        // the marker and its renderer.
        Helper.HideIKObjects(false, marker);
        Assert.True(look.IsLive);
        Helper.HideIKObjects(true, marker);
        Assert.False(marker.IsActive || look.Enabled);
    }

    /// <summary>Only in the adjustment scene do the pose targets keep a renderer.</summary>
    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(false, false, 2)]
    [InlineData(true, true, 10)]
    public void Targets_keep_renderers_only_where_they_may_be_shown(bool adjustment, bool hide, int kept)
    {
        var targets = Helper.CreateObjects(new Entity("Upper body"), adjustment, hide, size: 10);
        world.Step();
        var withRenderer = targets.All.Where(target => Helper.RendererOf(target) is not null).ToList();
        Assert.Equal(kept, withRenderer.Count);
        Assert.All(withRenderer, target => Assert.False(Helper.RendererOf(target)!.Enabled));
        // Outside the adjustment scene, hide decides whether the two hand targets keep their
        // renderers or none does. Even a renderer that is kept starts disabled.
        if (kept == 2)
            Assert.Equal([targets.RightObject, targets.LeftObject], withRenderer);

        Helper.HideAllObjects(targets);
        Assert.All(targets.All, target => Assert.False(target.IsActive));
    }

    /// <summary>
    /// The material goes through Cutout first, so each mode must set its blending on a material
    /// that was already changed, not merely keep the defaults of Material.Lit.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Opaque, Blending.Opaque)]
    [InlineData(BlendMode.Cutout, Blending.Opaque)]
    [InlineData(BlendMode.Fade, Blending.Alpha)]
    [InlineData(BlendMode.Transparent, Blending.Alpha)]
    public void A_blend_mode_sets_how_the_material_blends(BlendMode mode, Blending expected) =>
        Assert.Equal(expected, ChangeRenderMode(ChangeRenderMode(Material.Lit, BlendMode.Cutout), mode).Blending);

    /// <summary>
    /// Assert.Same demands the very same instance, so an unknown mode may not even return an equal
    /// copy.
    /// </summary>
    [Fact]
    public void Any_other_mode_leaves_the_material_alone() =>
        Assert.Same(Material.Glow, ChangeRenderMode(Material.Glow, (BlendMode)7));
}
