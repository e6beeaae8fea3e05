#include place.glsl

uniform mat4 toShadow;

void main()
{
    gl_Position = toShadow * vec4(vec4(position, 1.0) * placement(), 1.0);
}
