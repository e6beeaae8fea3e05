namespace Skirmish.Engine;

/// <summary>A shader of image effects that the device has found by name.</summary>
/// <param name="IsSupported">False where the device can compile the shader but not run it.</param>
public sealed record EffectShader(string Name, bool IsSupported);

/// <summary>A shader with values for its named parameters, which it keeps from one frame to the next.</summary>
public sealed class EffectMaterial(EffectShader shader)
{
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, int> integers = [];
    readonly Dictionary<string, Vector4> vectors = [];
    readonly Dictionary<string, EffectPicture?> pictures = [];

    public EffectShader Shader => shader;

    public IReadOnlyDictionary<string, float> Floats => floats;

    public IReadOnlyDictionary<string, int> Integers => integers;

    public IReadOnlyDictionary<string, Vector4> Vectors => vectors;

    /// <summary>An unset picture reads as black.</summary>
    public IReadOnlyDictionary<string, EffectPicture?> Pictures => pictures;

    public void SetFloat(string name, float value) => floats[name] = value;

    public void SetInt(string name, int value) => integers[name] = value;

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public void SetPicture(string name, EffectPicture? value) => pictures[name] = value;
}
