using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>An OpenGL context with the engine's assets on it. All of it is freed with the context.</summary>
sealed class GraphicsDevice
{
    /// <summary>
    /// A weapon's scope asks for more pixels than the whole screen has, and software cannot draw both.
    /// </summary>
    const int CoarsenessInSoftware = 3;

    static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    readonly GL gl;
    readonly uint noVertices;

    public GraphicsDevice(GL gl)
    {
        (this.gl, noVertices, Name) = (gl, gl.GenVertexArray(), gl.GetStringS(StringName.Renderer));
        IsSoftware = SoftwareRasterisers.Any(known => Name.Contains(known, StringComparison.OrdinalIgnoreCase));
        Textures = new(gl, IsSoftware ? CoarsenessInSoftware : 1);
        Meshes = new(mesh => new DeviceMesh(gl).Fill(mesh.Vertices, mesh.Indices));
    }

    public GL Gl => gl;

    public string Name { get; }

    public bool IsSoftware { get; }

    public TextureStore Textures { get; }

    public DeviceCache<Mesh, DeviceMesh> Meshes { get; }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Runs the program in use, which is built on screen.vert, for every pixel.</summary>
    public void CoverScreen()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>The state that every pass may count on at its start, whatever the one before left behind.</summary>
    public void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
    }
}
