// What every pass of an image effect starts from: its source, and where the pixel lies in it.
in vec2 fromCentre;

uniform sampler2D _MainTex;
uniform vec4 _MainTex_TexelSize; // one over the width and height, then the width and height

vec2 pictureUv()
{
    return fromCentre * 0.5 + 0.5;
}

// A texel of a picture, the nearest on its edge for one beyond it.
vec4 texelAt(sampler2D picture, ivec2 texel)
{
    return texelFetch(picture, clamp(texel, ivec2(0), textureSize(picture, 0) - 1), 0);
}
