// Blends the last four frames into the picture. Compressed, a frame is its luma and, in a checkerboard, one of its two
// chroma channels per pixel: the other comes from the pixel beside it, which the eye does not tell apart.
#include effect.glsl

uniform sampler2D _History1LumaTex, _History2LumaTex, _History3LumaTex, _History4LumaTex;
uniform sampler2D _History1ChromaTex, _History2ChromaTex, _History3ChromaTex, _History4ChromaTex;
uniform float _History1Weight, _History2Weight, _History3Weight, _History4Weight;

bool isEvenTexel(ivec2 texel)
{
    return ((texel.x + texel.y) & 1) == 0;
}

#if PASS == 0
layout(location = 0) out vec4 luma;
layout(location = 1) out vec4 chroma;

void main()
{
    vec3 colour = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0).rgb;
    float orange = dot(colour, vec3(0.5, 0.0, -0.5)) + 0.5;
    float green = dot(colour, vec3(-0.25, 0.5, -0.25)) + 0.5;
    luma = vec4(dot(colour, vec3(0.25, 0.5, 0.25)));
    chroma = vec4(isEvenTexel(ivec2(gl_FragCoord.xy)) ? orange : green);
}
#else
out vec4 result;

// The history is as large as the picture, so every texel read lies within it.
vec3 historyAt(sampler2D lumaTex, sampler2D chromaTex, ivec2 texel, int besideOffset)
{
#if PASS == 1
    float y = texelFetch(lumaTex, texel, 0).r;
    float here = texelFetch(chromaTex, texel, 0).r;
    float beside = texelFetch(chromaTex, texel + ivec2(besideOffset, 0), 0).r;
    vec2 orangeGreen = (isEvenTexel(texel) ? vec2(here, beside) : vec2(beside, here)) - 0.5;
    float lessGreen = y - orangeGreen.y;
    return vec3(lessGreen + orangeGreen.x, y + orangeGreen.y, lessGreen - orangeGreen.x);
#else
    return texelFetch(lumaTex, texel, 0).rgb;
#endif
}

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    vec4 now = texelFetch(_MainTex, texel, 0);
    int beside = texel.x + 1 < int(_MainTex_TexelSize.z) ? 1 : -1;
    vec3 sum = now.rgb
        + historyAt(_History1LumaTex, _History1ChromaTex, texel, beside) * _History1Weight
        + historyAt(_History2LumaTex, _History2ChromaTex, texel, beside) * _History2Weight
        + historyAt(_History3LumaTex, _History3ChromaTex, texel, beside) * _History3Weight
        + historyAt(_History4LumaTex, _History4ChromaTex, texel, beside) * _History4Weight;
    float total = 1.0 + _History1Weight + _History2Weight + _History3Weight + _History4Weight;
    result = vec4(sum / total, now.a);
}
#endif
