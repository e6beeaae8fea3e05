/*
 * Picks a shader program by the set of features that a material, the view and skinning call for,
 * compiling it on first use and keeping it. BeginView has to come first in each view: it uploads
 * the shared uniforms and settles which features lit materials get. Draw, UseInWorld and WarmUp
 * then all go through Use, which sets the program's uniforms and the device state, before they
 * place the geometry.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>Turns materials into shader programs and device state.</summary>
sealed class SurfacePainter(GraphicsDevice device)
{
    /// <summary>
    /// Compile writes these numbers into the samplers, so the maps must be bound to the same units.
    /// </summary>
    public const int FarShadowUnit = 1, NearShadowUnit = 2, LampMapUnit = 3;

    /// <summary>
    /// Two choices in each of three places make 8 materials; WarmUp adds the skinned one itself.
    /// </summary>
    static readonly Material[] Usual =
    [
        .. from isLit in (bool[])[true, false]
           from blending in (Blending[])[Blending.Alpha, Blending.Opaque]
           from texture in (Texture?[])[null, Texture.SoftDisc]
           select new Material { IsLit = isLit, Blending = blending, Texture = texture },
    ];

    readonly GL gl = device.Gl;
    readonly uint viewBuffer = device.Gl.GenBuffer();
    readonly Dictionary<Features, ShaderProgram> programs = [];
    Features whenLit;

    /// <summary>
    /// Each is a switch in the surface shaders. A software rasteriser runs both arms of every branch.
    /// </summary>
    [Flags]
    enum Features { None = 0, Lit = 1, Shadowed = 2, Fine = 4, Lamplit = 8, Textured = 16, Blended = 32, Skinned = 64 }

    public void BeginView(in ViewUniforms view, Quality quality, bool hasLamps)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
        // High quality with lamps gives 1 + 2 + 4 + 8 = 15, low quality without them just 1.
        whenLit = Features.Lit
            | If(quality > Quality.Low, Features.Shadowed)
            | If(quality == Quality.High, Features.Fine)
            | If(hasLamps, Features.Lamplit);
    }

    public void Draw(MeshRenderer renderer)
    {
        Use(renderer.Material, renderer.Tint, renderer is SkinnedRenderer).Place(renderer);
        // Mirroring reverses the winding of triangles, so without this switch culling would remove
        // the sides that face the camera.
        gl.FrontFace(renderer.Entity.IsMirrored() ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        device.Meshes[renderer.Mesh!].Draw();
    }

    /// <summary>Gets ready for triangles that are already in the world's space and carry their own tint.</summary>
    public void UseInWorld(Material material)
    {
        Use(material, Colour.White, isSkinned: false).Place(Matrix4x4.Identity);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>
    /// Makes the driver compile one more of the programs that this view may come to need, by drawing nothing with it,
    /// so that the first shot of a fight does not have to wait for that.
    /// </summary>
    public void WarmUp()
    {
        // Stops after the first program that was missing, so one call compiles at most one. A view
        // with other lit features makes new keys, and warming starts again for those.
        if (TryWarmUp(Material.Lit, isSkinned: true))
            return;
        foreach (var material in Usual)
        {
            if (TryWarmUp(material, isSkinned: false))
                return;
        }
    }

    static Features If(bool condition, Features features) => condition ? features : Features.None;

    bool TryWarmUp(Material material, bool isSkinned)
    {
        if (programs.ContainsKey(FeaturesOf(material, isSkinned)))
            return false;
        // The all-zero matrix collapses the mesh to nothing, yet the draw call still reaches the
        // driver.
        Use(material, Colour.Clear, isSkinned).Place(default(Matrix4x4));
        device.Meshes[Mesh.Square].Draw();
        return true;
    }

    Features FeaturesOf(Material material, bool isSkinned) =>
        If(material.IsLit, whenLit)
        | If(material.Texture is not null, Features.Textured)
        | If(!material.IsOpaque, Features.Blended)
        | If(isSkinned, Features.Skinned);

    ShaderProgram Use(Material material, Colour tint, bool isSkinned)
    {
        var features = FeaturesOf(material, isSkinned);
        var program = programs.TryGetValue(features, out var known) ? known : programs[features] = Compile(features);
        program.Use();
        program.Set("tint", material.Colour * tint);
        program.Set("finish", new Vector4(material.IsFogged ? 1 : 0));
        // Alpha and additive materials share a program and the blend switch; this number alone
        // tells them apart.
        program.Set("cover", material.Blending == Blending.Additive ? 0f : 1f);
        if (material.Texture is not null)
            device.Textures.Bind(material.Texture);

        device.Switch(EnableCap.Blend, !material.IsOpaque);
        device.Switch(EnableCap.CullFace, !material.IsTwoSided);
        device.Switch(EnableCap.PolygonOffsetFill, material.HugsSurface);
        // OpenGL writes no depth while the test is off, so opaque materials keep it on even when
        // seen through.
        device.Switch(EnableCap.DepthTest, !material.IsSeenThrough || material.IsOpaque);
        gl.PolygonOffset(-1, -4);
        // Blended surfaces leave no depth, or they would hide what is drawn behind them later.
        gl.DepthMask(material.IsOpaque);
        return program;
    }

    ShaderProgram Compile(Features features)
    {
        // Features 17 becomes "LIT" and "TEXTURED", so renaming a member of the enum changes what
        // the shaders are given.
        var program =
            new ShaderProgram(gl, "surface.vert", "surface.frag", features.ToString().ToUpperInvariant().Split(", "));
        program.Use();
        // Sampler units stay with the program, so setting them once is enough.
        program.Set("farShadow", FarShadowUnit);
        program.Set("nearShadow", NearShadowUnit);
        program.Set("lampMap", LampMapUnit);
        return program;
    }
}
