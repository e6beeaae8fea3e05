// One triangle that covers the picture, at the far plane.
out vec2 fromCentre;

void main()
{
    fromCentre = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    gl_Position = vec4(fromCentre, 1.0, 1.0);
}
