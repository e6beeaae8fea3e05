/*
 * Gathers canvases into one draw list, which DrawScreen and DrawSeenBy both refill, and sends its
 * batches to the device in list order. Each of the two sets the depth or scissor state and the
 * projection it needs, then calls the private Draw, which uploads new glyphs, fills the mesh, and
 * binds ink, program and clip for each batch. The glyph texture and the programs outlive a frame,
 * so later frames upload just the changed rows and build just the kinds not met before.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>
/// Draws canvases. Each kind of batch has a program of its own, since a software rasteriser would run every branch of
/// a shared one.
/// </summary>
sealed unsafe class InterfacePass(GraphicsDevice device)
{
    readonly GL gl = device.Gl;
    readonly DrawList list = new();
    readonly DeviceMesh mesh = new(device.Gl);
    readonly Dictionary<(Ink Ink, bool IsRounded), ShaderProgram> programs = [];
    readonly uint atlas = NewAtlas(device.Gl);

    /// <summary>Draws the screen canvases over whatever the bound surface shows.</summary>
    public void DrawScreen(World world)
    {
        list.CollectScreen(world);
        device.ResetState();
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.ScissorTest);
        // Maps pixels to clip space with the origin at the lower left: on a screen 800 wide, x =
        // 800 becomes 800 * 2 / 800 - 1 = 1, and x = 0 becomes -1. The zero flattens depth.
        var perPixel = new Vector3(new Vector2(2) / world.Screen.Size, 0);
        Draw(Matrix4x4.CreateScale(perPixel) * Matrix4x4.CreateTranslation(-1, -1, 0), clips: true);
    }

    /// <summary>Draws the canvases that stand in the world into a camera's picture, behind what is nearer.</summary>
    public void DrawSeenBy(Camera camera)
    {
        list.CollectSeenBy(camera);
        // Depth is tested but not written, so nearer things hide a canvas while canvases do not
        // cut into one another.
        gl.DepthMask(false);
        Draw(camera.View * camera.Projection, clips: false);
    }

    static uint NewAtlas(GL gl)
    {
        var handle = gl.GenTexture();
        DeviceTexture.Bind(gl, handle, unit: 0);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Size, GlyphAtlas.Size, 0,
            PixelFormat.Red, PixelType.UnsignedByte, null);
        DeviceTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        return handle;
    }

    void Draw(Matrix4x4 projection, bool clips)
    {
        if (!list.Batches.IsEmpty)
        {
            UploadNewGlyphs();
            mesh.Fill(list.Vertices, list.Indices, BufferUsageARB.StreamDraw);
            gl.Enable(EnableCap.Blend);
        }
        foreach (var batch in list.Batches)
        {
            BindInk(batch);
            var program = ProgramFor(batch);
            program.Use();
            program.Set("projection", projection);
            // A scissor box counts window pixels, which the screen's projection matches one to one
            // and a camera's does not.
            if (clips)
                Clip(batch.Clip, program);
            mesh.Draw(batch.FirstIndex, batch.IndexCount);
        }
        // Stands outside the check for batches, since the callers have changed state even when
        // there is nothing to draw.
        device.ResetState();
    }

    void UploadNewGlyphs()
    {
        var (first, count) = list.Atlas.TakeChangedRows();
        if (count == 0)
            return;
        DeviceTexture.Bind(gl, atlas, unit: 0);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, first, GlyphAtlas.Size, (uint)count,
            PixelFormat.Red, PixelType.UnsignedByte, list.Atlas.Coverage[(first * GlyphAtlas.Size)..]);
    }

    void BindInk(in InterfaceBatch batch)
    {
        if (batch.Ink == Ink.Glyphs)
            DeviceTexture.Bind(gl, atlas, unit: 0);
        else if (batch.Ink == Ink.Texture)
            device.Textures.Bind(batch.Texture);
    }

    ShaderProgram ProgramFor(in InterfaceBatch batch)
    {
        var kind = (batch.Ink, IsRounded: batch.Clip.Radius > 0);
        if (!programs.TryGetValue(kind, out var program))
        {
            programs[kind] = program = new(
                gl, "interface.vert", "interface.frag",
                $"{kind.Ink}".ToUpperInvariant(), kind.IsRounded ? "ROUNDED" : "SQUARE");
        }
        return program;
    }

    void Clip(in ClipRegion clip, ShaderProgram program)
    {
        gl.Scissor((int)clip.Box.Min.X, (int)clip.Box.Min.Y, (uint)clip.Box.Width, (uint)clip.Box.Height);
        if (clip.Radius <= 0)
            return;
        // The core is the rounded box less the radius on each side: 0 to 100 with a radius of 10
        // gives 10 to 90, and its corners are the centres of the arcs.
        var core = clip.RoundedBox.Inset(clip.Radius);
        program.Set("core", new Vector4(core.Min, core.Max.X, core.Max.Y));
        program.Set("radius", clip.Radius);
    }
}
