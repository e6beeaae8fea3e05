namespace Skirmish.Game;

// Markers are helpers of tools: made at run time, hidden, and drawing nothing until a tool shows them.
public static partial class Helper
{
    const string LookSuffix = " Look";

    /// <summary>
    /// A hidden marker: a switched-off renderer of the primitive, in a see-through colour. The renderer is on a child
    /// that is scaled to the size, so that what hangs under the marker keeps its own scale.
    /// </summary>
    /// <param name="size">In hundredths of a metre.</param>
    public static Entity NewObject(Entity parent, string name, Primitive primitive, Colour colour, float size)
    {
        var marker = NewObject(parent, name);
        var look = NewObject(marker, name + LookSuffix);
        look.LocalScale = new(size / 100);
        look.Add(new MeshRenderer
        {
            Mesh = Mesh.Of(primitive),
            Material = NewMaterial(colour.WithAlpha(0)),
            Shadows = Shadows.Off,
            Enabled = false,
        });
        return marker;
    }

    /// <summary>An empty entity at the parent's origin, on the character's layer.</summary>
    public static Entity NewObject(Entity parent, string name)
    {
        var entity = new Entity(name, parent);
        entity.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        ChangeLayersRecursively(entity, Layers.Character);
        return entity;
    }

    public static Material NewMaterial(Colour colour) =>
        ChangeShaderMode.ChangeRenderMode(Material.Lit with { Colour = colour }, ChangeShaderMode.BlendMode.Fade);

    public static class ChangeShaderMode
    {
        public enum BlendMode { Opaque, Cutout, Fade, Transparent }

        // Only opaque surfaces write depth and cast shadows, and every blended one is drawn after them, so a mode comes
        // down to its blending. Cut-out texels are drawn solid, and highlights fade with the surface.
        static readonly Dictionary<BlendMode, Blending> Blendings = new()
        {
            [BlendMode.Opaque] = Blending.Opaque,
            [BlendMode.Cutout] = Blending.Opaque,
            [BlendMode.Fade] = Blending.Alpha,
            [BlendMode.Transparent] = Blending.Alpha,
        };

        /// <summary>The material blended for the mode; any other mode leaves it as it is.</summary>
        public static Material ChangeRenderMode(Material material, BlendMode mode) =>
            Blendings.TryGetValue(mode, out var blending) ? material with { Blending = blending } : material;
    }
}
