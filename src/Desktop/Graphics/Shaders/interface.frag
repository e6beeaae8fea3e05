in vec2 uv;
in vec4 tint;

uniform sampler2D ink;
uniform vec4 core; // a rounded mask is everything within a radius of this box
uniform float radius;

out vec4 pixel;

void main()
{
    pixel = tint;
#ifdef GLYPHS
    pixel *= texture(ink, uv).r;
#endif
#ifdef TEXTURE
    // Biased to the larger of the two nearest mipmaps: a picture that is stretched looks soft.
    pixel *= texture(ink, uv, -0.5);
#endif
#ifdef ROUNDED
    pixel *= clamp(radius + 0.5 - distance(gl_FragCoord.xy, clamp(gl_FragCoord.xy, core.xy, core.zw)), 0.0, 1.0);
#endif
}
