using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>
/// Draws the sun's two shadow maps. The far one holds the scenery and is drawn once. The near one follows the camera
/// and is drawn every frame: with what moves, and at high quality with the scenery too, more finely.
/// </summary>
sealed class ShadowPass(GraphicsDevice device)
{
    const int LargestFarMap = 4096, SmallestFarMap = 256;
    const float FarTexelsPerMetre = 64;

    /// <summary>How far ahead of the camera the near map is centred, in radii.</summary>
    const float Lead = 0.65f;

    /// <summary>How far towards and away from the sun the near map reaches, in metres.</summary>
    const float NearDepth = 100;

    readonly GL gl = device.Gl;
    readonly ShaderProgram rigid = new(device.Gl, "shadow.vert", "shadow.frag");
    readonly ShaderProgram skinned = new(device.Gl, "shadow.vert", "shadow.frag", "SKINNED");
    ShadowMap? near;

    public ShadowMap DrawFar(Scenery scenery, Lighting lighting)
    {
        var sunSpace = ShadowMap.SunSpace(lighting);
        var box = (lighting.ShadowArea?.Transformed(sunSpace) ?? scenery.CastersSeenThrough(sunSpace)).Padded(1);
        var wantedSize = BitOperations.RoundUpToPowerOf2((uint)(MathF.Max(box.Size.X, box.Size.Y) * FarTexelsPerMetre));
        var far = new ShadowMap(gl, (int)Math.Clamp(wantedSize, SmallestFarMap, LargestFarMap));
        Begin(far, sunSpace, box);
        DrawScenery(far, scenery);
        End();
        return far;
    }

    public ShadowMap DrawNear(Stage stage, Camera camera)
    {
        var isFine = stage.Quality == Quality.High;
        var (size, radius) = isFine ? (4096, 32f) : (1536, 20f);
        var map = ShadowMap.Fit(ref near, gl, size);
        var sunSpace = ShadowMap.SunSpace(stage.Lighting);
        Begin(map, sunSpace, NearBox(stage, camera, sunSpace, MathF.Min(radius, stage.ShadowDistance), size));
        if (isFine)
            DrawScenery(map, stage.Scenery);
        DrawMovers(map, stage, camera);
        End();
        return map;
    }

    static Bounds NearBox(Stage stage, Camera camera, in Matrix4x4 sunSpace, float radius, int size)
    {
        radius = MathF.Max(radius, 1);
        var centre = camera.Entity.Position + camera.Entity.Forward * (radius * Lead);
        var everything = stage.CasterBounds;
        // A small scene, such as a figure on a stand, gets the whole map to itself.
        if (everything.Size.Length() / 2 is > 0 and var needed && needed < radius)
            (centre, radius) =
                (everything.Centre, MathF.Min(radius, MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed * 1.2f)))));

        // Moving by whole texels keeps the edges of shadows from crawling.
        var texel = radius * 2 / size;
        var snapped = Vector3.Round(Vector3.Transform(centre, sunSpace) / texel) * texel;
        return Bounds.Around(snapped, new Vector3(radius, radius, NearDepth) * 2);
    }

    void Begin(ShadowMap map, in Matrix4x4 sunSpace, Bounds box)
    {
        device.ResetState();
        gl.Enable(EnableCap.DepthClamp);
        map.Begin(sunSpace, box);
    }

    void End() => gl.Disable(EnableCap.DepthClamp);

    // Both sides, since an awning or a leaf has only one.
    void DrawScenery(ShadowMap map, Scenery scenery)
    {
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 2);
        Use(rigid, map).Place(Matrix4x4.Identity);
        scenery.DrawCasters(new(map.ToCube * Matrix4x4.CreateScale(1, 1, 0)));
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    // Only the sides turned from the sun: half the triangles, and small parts do not speckle themselves.
    void DrawMovers(ShadowMap map, Stage stage, Camera camera)
    {
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        var (inMap, inView) = (new Frustum(map.ToCube), new Frustum(camera.View * camera.Projection));
        foreach (var (renderer, bounds) in stage.Casters)
        {
            if (!inMap.MaySee(bounds) || !inView.MaySee(WithShadow(bounds, stage.Lighting)))
                continue;
            Use(renderer is SkinnedRenderer ? skinned : rigid, map).Place(renderer);
            gl.FrontFace(renderer.Entity.IsMirrored() ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            device.Meshes[renderer.Mesh!].Draw();
        }
    }

    /// <summary>Grows a box by the way that its shadow may fall: down its own height and a storey more.</summary>
    static Bounds WithShadow(Bounds bounds, Lighting lighting)
    {
        const float Storey = 3, LowestSun = 0.2f;
        var towardsSun = lighting.TowardsSun;
        var fall = -towardsSun * ((bounds.Size.Y + Storey) / MathF.Max(towardsSun.Y, LowestSun));
        return bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall));
    }

    static ShaderProgram Use(ShaderProgram program, ShadowMap map)
    {
        program.Use();
        program.Set("toShadow", map.ToCube);
        return program;
    }
}
