layout(location = 0) in vec3 position;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 colour;

uniform mat4 projection;

out vec2 uv;
out vec4 tint;

void main()
{
    gl_Position = projection * vec4(position, 1.0);
    uv = vertexUv;
    tint = vec4(colour.rgb * colour.a, colour.a);
}
