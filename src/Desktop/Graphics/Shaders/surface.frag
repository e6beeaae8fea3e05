#include view.glsl

in vec4 sunnyAndFog;
#if defined(SHADOWED) || defined(BLENDED)
in vec4 shadyAndAlpha;
#endif
#ifdef BLENDED
uniform float cover; // 1 hides what is behind, 0 adds to it
#endif
#ifdef TEXTURED
in vec2 inTexture;
uniform sampler2D picture;
#endif
#ifdef LAMPLIT
in vec3 inLampMap;
in vec3 lampResponse;
uniform sampler2D lampMap;
#endif

out vec4 pixel;

#ifdef SHADOWED
in vec3 inFarShadow;
in vec3 inNearShadow;
uniform sampler2DShadow farShadow;
uniform sampler2DShadow nearShadow;

#ifdef FINE
float softly(sampler2DShadow map, vec3 at, float texel)
{
    vec3 a = vec3(0.9, 0.35, 0.0) * texel, b = vec3(-0.35, 0.9, 0.0) * texel;
    return (texture(map, at + a) + texture(map, at - a) + texture(map, at + b) + texture(map, at - b)) / 4.0;
}

// The near map holds everything here, and gives way to the far one at its rim.
float sunshine()
{
    vec2 fromCentre = abs(inNearShadow.xy - 0.5);
    float rim = smoothstep(0.44, 0.49, max(fromCentre.x, fromCentre.y));
    return mix(softly(nearShadow, inNearShadow, shadowTexels.w), softly(farShadow, inFarShadow, shadowTexels.z), rim);
}
#else
// The near map holds only what moves.
float sunshine()
{
    return texture(farShadow, inFarShadow) * texture(nearShadow, inNearShadow);
}
#endif
#endif

void main()
{
    vec4 colour = vec4(sunnyAndFog.rgb, 1.0);
#ifdef SHADOWED
    colour.rgb = mix(shadyAndAlpha.rgb, colour.rgb, sunshine());
#endif
#ifdef LAMPLIT
    vec4 lamps = texture(lampMap, inLampMap.xy);
    float belowLamps = clamp(1.0 - (inLampMap.z - lamps.a) * lampScale.w, 0.0, 1.0);
    colour.rgb = sqrt(colour.rgb * colour.rgb + lampResponse * lamps.rgb * lamps.rgb * belowLamps);
#endif
#ifdef TEXTURED
    colour *= texture(picture, inTexture);
#endif
    float fog = clamp(sunnyAndFog.w, 0.0, 1.0);
#ifdef BLENDED
    colour *= shadyAndAlpha.a;
    colour.a *= cover;
    pixel = vec4(mix(colour.rgb, fogColour.rgb * colour.a, fog), colour.a);
#else
    pixel = vec4(mix(colour.rgb, fogColour.rgb, fog), 1.0);
#endif
}
