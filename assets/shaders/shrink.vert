// One triangle that covers the viewport: the run of pictures being written.

void main() {
  vec2 corner = vec2(gl_VertexID / 2, gl_VertexID % 2) * 2.0;
  gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
