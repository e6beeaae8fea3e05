/*
 * Gives image effects their shaders, temporary pictures and answers about what the device
 * supports. Effects look up a shader, take pictures from the pool and draw or copy between them,
 * while the renderer sets Depth and ToPreviousClip before an effect runs and calls EndFrame to age
 * the pool. Formats, shaders and programs are worked out on first use and remembered, so the
 * costly tests and compilations are not repeated every frame.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>
/// Image effects' side of the device. A shader is a fragment file named after it, built on screen.vert once for each
/// pass, with <c>PASS</c> defined as the pass's number.
/// </summary>
sealed partial class EffectDevice : IEffectDevice, IDisposable
{
    const string Source = "_MainTex", CameraDepth = "_CameraDepthTexture", ClipToPreviousClip = "_ClipToPreviousClip";

    readonly GL gl;
    readonly GraphicsDevice device;
    readonly PicturePool pool;
    readonly DeviceTexture black;
    readonly Dictionary<PictureFormat, bool> formats = [];
    readonly Dictionary<string, EffectShader?> shaders = [];
    readonly Dictionary<(string Shader, int Pass), ShaderProgram> programs = [];
    readonly Dictionary<string, string> texelSizeNames = [];
    readonly uint pairs;

    public EffectDevice(GraphicsDevice device)
    {
        (this.device, gl) = (device, device.Gl);
        (pool, black, pairs) = (new(gl), new(gl, 1, 1, [0]), gl.GenFramebuffer());
        ColourTargets = gl.GetInteger(GetPName.MaxDrawBuffers);
    }

    public int ColourTargets { get; }

    /// <summary>The depth of the camera's picture, unless it was not asked for.</summary>
    public (uint Texture, int Width, int Height)? Depth { get; set; }

    /// <summary>
    /// Identity makes a point's previous position equal its present one, which reads as no motion.
    /// </summary>
    public Matrix4x4 ToPreviousClip { get; set; } = Matrix4x4.Identity;

    /// <summary>
    /// Tries the format out by building a 4 by 4 picture and asking whether its framebuffer is
    /// complete. The probe is never marked as taken, so it is disposed of here and does not enter
    /// the pool.
    /// </summary>
    public bool Supports(PictureFormat format)
    {
        if (!formats.TryGetValue(format, out var isSupported))
        {
            using var probe = DevicePicture.Make(gl, 4, 4, format, pool);
            formats[format] = isSupported = probe.IsComplete;
        }
        return isSupported;
    }

    /// <summary>
    /// Null means there is no such fragment file; a file that fails to build gives a shader marked
    /// unsupported. Both answers are cached, so a failure is logged once.
    /// </summary>
    public EffectShader? FindShader(string name)
    {
        if (!shaders.TryGetValue(name, out var shader))
        {
            var exists = typeof(EffectDevice).Assembly.GetManifestResourceInfo(FileOf(name)) is not null;
            shaders[name] = shader = exists ? new(name, IsSupported: Compiles(name)) : null;
        }
        return shader;
    }

    /// <summary>
    /// Effects that keep halving a size can reach 0, which is raised to 1.
    /// </summary>
    public EffectPicture GetTemporary(int width, int height, PictureFormat format) =>
        pool.Take(Math.Max(width, 1), Math.Max(height, 1), format);

    public void Copy(EffectPicture source, EffectPicture destination) =>
        Of(source).Surface.CopyTo(Of(destination).Surface);

    /// <summary>Frees what no effect has held for a few frames.</summary>
    public void EndFrame() => pool.EndFrame();

    public void Dispose()
    {
        pool.Dispose();
        black.Dispose();
        gl.DeleteFramebuffer(pairs);
    }

    /// <summary>
    /// Accepts only pictures made or lent as DevicePicture; another kind fails the cast.
    /// </summary>
    static DevicePicture Of(EffectPicture picture) => (DevicePicture)picture;

    static string FileOf(string shader) => shader + ".frag";

    /// <summary>
    /// Builds pass 0 alone, and keeps the program for drawing. Later passes are built when first
    /// drawn, where a failure is thrown to the effect's caller.
    /// </summary>
    bool Compiles(string shader)
    {
        try
        {
            ProgramOf(shader, 0);
            return true;
        }
        catch (InvalidOperationException failure)
        {
            World.Current.Log.Error($"The shader \"{shader}\" does not run here: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Each pass is a separate program, as PASS is fixed at compile time. A failed build throws
    /// before anything is stored.
    /// </summary>
    ShaderProgram ProgramOf(string shader, int pass)
    {
        if (!programs.TryGetValue((shader, pass), out var program))
            programs[(shader, pass)] = program = new(gl, "screen.vert", FileOf(shader), $"PASS {pass}");
        return program;
    }
}
