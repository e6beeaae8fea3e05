#include view.glsl
#include place.glsl

uniform vec4 tint;
uniform vec4 finish; // x: 1 when fogged

// Faces are flat, so light is worked out here, for both sides of a shadow's edge: pixels are what a software
// rasteriser pays for.
out vec4 sunnyAndFog;
#if defined(SHADOWED) || defined(BLENDED)
out vec4 shadyAndAlpha;
#endif
#ifdef SHADOWED
out vec3 inFarShadow;
out vec3 inNearShadow;
#endif
#ifdef TEXTURED
out vec2 inTexture;
#endif
#ifdef LAMPLIT
out vec3 inLampMap;
out vec3 lampResponse;
#endif

// Colours stay in sRGB throughout; it is the light that is brought to their curve.
vec3 onCurve(vec3 light)
{
    // Within a hundredth of pow(light, 1 / 2.2), and far cheaper in software.
    vec3 root = sqrt(light);
    return mix(mix(root, sqrt(root), 0.16), vec3(1.0), boneAndGlow.y);
}

void main()
{
    mat3x4 rows = placement();
    vec4 world = vec4(vec4(position, 1.0) * rows, 1.0);
    vec4 own = colour * tint;
    vec3 sunny = own.rgb, shady = own.rgb;
    gl_Position = viewProjection * world;

#ifdef LIT
    vec3 facing = normalize(vec4(normal, 0.0) * rows);
    // Without a slight lean to one side, all upright faces in the shade would merge into one.
    float lean = 1.0 + dot(facing.xz, vec2(0.16, -0.08));
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5) * lean
        + max(dot(facing, sideLight.xyz), 0.0) * vec3(1.0, 0.93, 0.82);
    shady *= onCurve(ambient);
    sunny *= onCurve(ambient + sunLight.rgb * max(dot(facing, towardsSun.xyz), 0.0));
#endif
#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps a face from shading itself.
    inFarShadow = (toFarShadow * (world + vec4(facing * shadowTexels.x, 0.0))).xyz;
    inNearShadow = (toNearShadow * (world + vec4(facing * shadowTexels.y, 0.0))).xyz;
#endif
#ifdef LAMPLIT
    inLampMap = world.xzy * lampScale.xyz + lampOffset.xyz;
    lampResponse = own.rgb * own.rgb * (1.5 + 0.5 * facing.y) * (1.0 - boneAndGlow.y);
#endif
#ifdef TEXTURED
    inTexture = uv;
#endif
#if defined(SHADOWED) || defined(BLENDED)
    shadyAndAlpha = vec4(shady, own.a);
#endif
    sunnyAndFog = vec4(sunny, (dot(distanceAhead, world) * fogRamp.x + fogRamp.y) * finish.x);
}
