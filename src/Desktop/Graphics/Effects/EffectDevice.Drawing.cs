/*
 * Runs single passes of image effects, each covering the whole destination with one shader. Both
 * Draw overloads set up a framebuffer and viewport and leave the rest to Run, which binds
 * pictures, passes the material's values and draws. One destination uses its own framebuffer,
 * while two share the framebuffer in pairs, attached only for the length of the call.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

sealed partial class EffectDevice
{
    static readonly GLEnum[] BothOutputs = [GLEnum.ColorAttachment0, GLEnum.ColorAttachment1];

    public void Draw(EffectPicture? source, EffectPicture destination, EffectMaterial material, int pass)
    {
        Of(destination).Surface.Bind();
        Run(source, material, pass);
    }

    public void Draw(EffectPicture source, EffectPicture first, EffectPicture second, EffectMaterial material, int pass)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pairs);
        Attach(FramebufferAttachment.ColorAttachment0, Of(first).Texture);
        Attach(FramebufferAttachment.ColorAttachment1, Of(second).Texture);
        // A framebuffer starts out writing to its first attachment only, and the choice is stored
        // with it.
        gl.DrawBuffers(BothOutputs);
        // The first picture's size stands for both, so the two should match.
        gl.Viewport(0, 0, (uint)first.Width, (uint)first.Height);
        Run(source, material, pass);
        // A picture may be freed while this framebuffer still names it, and then the next one made would draw into it.
        Attach(FramebufferAttachment.ColorAttachment0, 0);
        Attach(FramebufferAttachment.ColorAttachment1, 0);
    }

    /// <summary>
    /// Changes whichever framebuffer is bound; texture 0 detaches what was there.
    /// </summary>
    void Attach(FramebufferAttachment attachment, uint texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);

    void Run(EffectPicture? source, EffectMaterial material, int pass)
    {
        var program = ProgramOf(material.Shader.Name, pass);
        program.Use();
        // Units are handed out in order: with a source and two material pictures they take 0, 1
        // and 2, and the camera's depth takes 3.
        var unit = 0;
        if (source is not null)
            BindPicture(program, Source, source, ref unit);
        foreach (var (name, picture) in material.Pictures)
            BindPicture(program, name, picture, ref unit);
        if (Depth is { } depth)
        {
            Bind(program, CameraDepth, depth.Texture, ref unit);
            var size = new Vector4(1f / depth.Width, 1f / depth.Height, depth.Width, depth.Height);
            program.Set(TexelSizeOf(CameraDepth), size);
        }
        program.Set(ClipToPreviousClip, ToPreviousClip);
        foreach (var (name, value) in material.Floats)
            program.Set(name, value);
        foreach (var (name, value) in material.Integers)
            program.Set(name, value);
        foreach (var (name, value) in material.Vectors)
            program.Set(name, value);
        // Turns blending and culling off, so the pass overwrites its destination. The depth test
        // goes too, as the covering triangle must not be hidden.
        device.ResetState();
        gl.Disable(EnableCap.DepthTest);
        device.CoverScreen();
        // Brings the depth test back for whatever draws next.
        device.ResetState();
    }

    void BindPicture(ShaderProgram program, string name, EffectPicture? picture, ref int unit)
    {
        // An unset picture reads as one black texel, with a size of 1 by 1 to match, so the
        // divisions below never meet a zero from it.
        Bind(program, name, picture is null ? black.Handle : Of(picture).Texture, ref unit);
        var (width, height) = picture is null ? (1, 1) : (picture.Width, picture.Height);
        program.Set(TexelSizeOf(name), new Vector4(1f / width, 1f / height, width, height));
    }

    /// <summary>
    /// Advances the unit only after the sampler has been pointed at it, leaving the caller with the
    /// next free one.
    /// </summary>
    void Bind(ShaderProgram program, string name, uint texture, ref int unit)
    {
        DeviceTexture.Bind(gl, texture, unit);
        program.Set(name, unit++);
    }

    /// <summary>Where a shader finds the size of a picture: one over its width and height, then both.</summary>
    string TexelSizeOf(string picture) =>
        texelSizeNames.TryGetValue(picture, out var name) ? name : texelSizeNames[picture] = picture + "_TexelSize";
}
