in vec4 shade;
#ifdef TEXTURED
in vec2 coordinate;
uniform sampler2D picture;
#endif

out vec4 pixel;

void main() {
#ifdef TEXTURED
  // Corners far outside the picture belong to a piece without one, drawn together with a piece that has it.
  pixel = coordinate.x < -1000.0 ? shade : shade * texture(picture, coordinate);
#else
  pixel = shade;
#endif
}
