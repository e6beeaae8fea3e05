using System.Runtime.InteropServices;

namespace Skirmish.Desktop;

/// <summary>What is the same for everything that one camera draws. Mirrors view.glsl, field by field.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewUniforms
{
    /// <summary>How far off a surface its shadow is looked up, in texels of the map.</summary>
    const float ShadowLookOff = 1.3f;

    static readonly Vector3 TowardsSideLight = new Vector3(-0.7f, 0.6f, -0.4f).Normalized;

    public Matrix4x4 ViewProjection, ToFarShadow, ToNearShadow;
    public Vector4 DistanceAhead, TowardsSun, SunLight, SkyLight, GroundLight, SideLight;
    public Vector4 FogColour, FogRamp, ShadowTexels, LampScale, LampOffset;

    public ViewUniforms(Camera camera, Lighting lighting)
    {
        var (eye, fog) = (camera.Entity, lighting.Fog);
        ViewProjection = camera.View * camera.Projection;
        DistanceAhead = new(eye.Forward, -eye.Forward.Dot(eye.Position));
        TowardsSun = new(lighting.TowardsSun, 0);
        SunLight = lighting.Sun.Linear * lighting.SunStrength;
        SkyLight = lighting.AmbientSky.Linear * lighting.AmbientStrength;
        GroundLight = lighting.AmbientGround.Linear * lighting.AmbientStrength;
        SideLight = new(eye.Rotation * TowardsSideLight * camera.SideLight, 0);
        FogColour = new(fog.Colour.R, fog.Colour.G, fog.Colour.B, 1);
        // A view without perspective is a plan, and has no distance to get lost in.
        FogRamp = camera.OrthographicHeight is null
            ? new Vector4(1, -fog.Start, 0, 0) / (fog.End - fog.Start)
            : default;
    }

    public void SetShadows(ShadowMap far, ShadowMap near, bool nearHoldsScenery)
    {
        // What moves casts from its far side, which is margin enough; more would let the sun in under its feet.
        var nearLookOff = nearHoldsScenery ? near.TexelMetres * ShadowLookOff : 0;
        (ToFarShadow, ToNearShadow) = (far.ToTexture, near.ToTexture);
        ShadowTexels =
            new(far.TexelMetres * ShadowLookOff, nearLookOff, 1f / far.Size, 1f / near.Size);
    }
}
