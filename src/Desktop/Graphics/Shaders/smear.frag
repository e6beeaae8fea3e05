in vec2 fromCentre;

uniform sampler2D picture;
uniform mat4 toPreviousView;
uniform vec4 shutter; // exposure, number of samples, share of the new picture

out vec4 pixel;

const float longestStreak = 0.1;

void main()
{
    vec4 before = toPreviousView * vec4(fromCentre, 1.0, 1.0);
    vec2 streak = (before.xy / max(before.w, 1e-3) - fromCentre) * 0.5 * shutter.x;
    streak *= min(1.0, longestStreak / max(length(streak), 1e-6));

    vec3 sum = vec3(0.0);
    for (float i = 0.5; i < shutter.y; i++)
        sum += textureLod(picture, fromCentre * 0.5 + 0.5 + streak * (i / shutter.y - 0.5), 0.0).rgb;
    pixel = vec4(sum / shutter.y, 1.0) * shutter.z;
}
