in vec2 fromCentre;

uniform mat4 toDirection;
uniform vec4 horizon, low, high, discColour;
uniform vec4 disc; // its direction, and its radius in radians

out vec4 pixel;

const float lowSine = 0.208, highSine = 0.62;

void main()
{
    vec3 direction = normalize((toDirection * vec4(fromCentre, 1.0, 0.0)).xyz);
    vec3 colour = mix(horizon.rgb, low.rgb, clamp(direction.y / lowSine, 0.0, 1.0));
    // Easing into the top colour, which is all but reached at 30 degrees, leaves no ring where the gradient ends.
    float rest = clamp((highSine - direction.y) / (highSine - lowSine), 0.0, 1.0);
    colour = mix(high.rgb, colour, rest * rest);

    float radii = distance(direction, disc.xyz) / disc.w;
    float glow = clamp(1.0 - radii / 7.0, 0.0, 1.0);
    float shine = max(clamp((1.0 - radii) * 30.0, 0.0, 1.0), glow * glow * glow * 0.6);
    pixel = vec4(mix(colour, discColour.rgb, shine), 1.0);
}
