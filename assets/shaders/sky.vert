// One triangle that covers the view, as far away as anything can be.

uniform vec4 top, bottom;

out vec4 shade;

void main() {
  vec2 corner = vec2(gl_VertexID / 2, gl_VertexID % 2) * 2.0;
  shade = mix(bottom, top, corner.y);
  gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
