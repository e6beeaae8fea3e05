// Blurs each pixel along its motion on the screen. Velocities are in pixels of the whole picture, and span half the
// blur: a pixel spreads as far to one side as to the other. The scene moves only as the camera does, so the velocity
// setup works from the depth alone. The gather runs along the widest motion nearby, and takes in as much of it as the
// pixel's own motion spans: what the camera follows, such as its own soldier, stays sharp against a streaking world.
#include effect.glsl

uniform float _VelocityScale, _MaxBlurRadius, _RcpMaxBlurRadius, _LoopCount;
uniform vec4 _TileMaxOffs;
uniform int _TileMaxLoop;
uniform sampler2D _CameraDepthTexture, _VelocityTex, _NeighborMaxTex;
uniform vec4 _CameraDepthTexture_TexelSize;
uniform mat4 _ClipToPreviousClip;

out vec4 result;

// The packed velocity buffer holds each axis in 0..1 of the longest blur, either way.
vec2 unpacked(vec4 stored)
{
    return (stored.xy * 2.0 - 1.0) * _MaxBlurRadius;
}

vec2 longer(vec2 one, vec2 other)
{
    return dot(one, one) >= dot(other, other) ? one : other;
}

vec2 velocityAt(sampler2D picture, ivec2 texel)
{
#if PASS == 1
    return unpacked(texelAt(picture, texel));
#else
    return texelAt(picture, texel).xy;
#endif
}

#if PASS == 0
void main()
{
    float depth = texelFetch(_CameraDepthTexture, ivec2(gl_FragCoord.xy), 0).r;
    vec4 before = _ClipToPreviousClip * vec4(fromCentre, depth * 2.0 - 1.0, 1.0);
    vec2 moved = before.w > 1e-5
        ? (fromCentre - before.xy / before.w) * 0.5 * _CameraDepthTexture_TexelSize.zw
        : vec2(0.0);
    vec2 velocity = moved * _VelocityScale * 0.5;
    float speed = length(velocity);
    velocity *= speed > _MaxBlurRadius ? _MaxBlurRadius / speed : 1.0;
    result = vec4(_MaxBlurRadius > 0.0 ? velocity * _RcpMaxBlurRadius * 0.5 + 0.5 : vec2(0.5), 0.0, 0.0);
}
#elif PASS == 1 || PASS == 2
void main()
{
    ivec2 first = ivec2(gl_FragCoord.xy) * 2;
    vec2 longest = longer(
        longer(velocityAt(_MainTex, first), velocityAt(_MainTex, first + ivec2(1, 0))),
        longer(velocityAt(_MainTex, first + ivec2(0, 1)), velocityAt(_MainTex, first + ivec2(1, 1))));
    result = vec4(longest, 0.0, 0.0);
}
#elif PASS == 3
void main()
{
    vec2 first = pictureUv() + _TileMaxOffs.xy * _MainTex_TexelSize.xy;
    vec2 longest = vec2(0.0);
    for (int x = 0; x < _TileMaxLoop; x++)
    {
        for (int y = 0; y < _TileMaxLoop; y++)
            longest = longer(longest, textureLod(_MainTex, first + vec2(x, y) * _MainTex_TexelSize.xy, 0.0).xy);
    }
    result = vec4(longest, 0.0, 0.0);
}
#elif PASS == 4
void main()
{
    ivec2 tile = ivec2(gl_FragCoord.xy);
    vec2 longest = vec2(0.0);
    for (int x = -1; x <= 1; x++)
    {
        for (int y = -1; y <= 1; y++)
            longest = longer(longest, texelAt(_MainTex, tile + ivec2(x, y)).xy);
    }
    result = vec4(longest, 0.0, 0.0);
}
#elif PASS == 5
// How much of a sample so far along lies within a blur of this half length: a box with a pixel's soft edge.
float reach(float along, float halfLength)
{
    return clamp(halfLength - along + 1.0, 0.0, 1.0);
}

// A different offset for neighbouring pixels turns the banding of few samples into fine noise.
float jitter(vec2 pixel)
{
    return fract(52.9829189 * fract(dot(pixel, vec2(0.06711056, 0.00583715))));
}

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    vec4 centre = texelFetch(_MainTex, texel, 0);
    vec2 widest = textureLod(_NeighborMaxTex, pictureUv(), 0.0).xy;
    if (dot(widest, widest) < 0.25)
    {
        result = centre;
        return;
    }
    float own = length(unpacked(texelFetch(_VelocityTex, texel, 0)));
    float longest = length(widest);
    vec3 sum = centre.rgb;
    float total = 1.0;
    int pairs = int(_LoopCount);
    float offset = jitter(gl_FragCoord.xy);
    for (int i = 0; i < pairs; i++)
    {
        float along = (float(i) + offset) / float(pairs);
        float weight = reach(along * longest, own);
        ivec2 step = ivec2(floor(widest * along + 0.5));
        sum += (texelAt(_MainTex, texel + step).rgb + texelAt(_MainTex, texel - step).rgb) * weight;
        total += weight * 2.0;
    }
    result = vec4(sum / total, centre.a);
}
#endif
