// A rectangle of the surface, from four vertices that need no buffer.
uniform vec4 area;
out vec2 along;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    along = corner;
    gl_Position = vec4(mix(area.xy, area.zw, corner) * 2.0 - 1.0, 0.0, 1.0);
}
