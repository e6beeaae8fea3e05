layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec2 boneAndGlow;

// Three rows of a matrix for each bone.
#ifdef SKINNED
uniform vec4 placements[192];
#else
uniform vec4 placements[3];
#endif

mat3x4 placement()
{
#ifdef SKINNED
    int row = int(boneAndGlow.x) * 3;
#else
    const int row = 0;
#endif
    return mat3x4(placements[row], placements[row + 1], placements[row + 2]);
}
