in vec4 shade;
#ifdef TEXTURED
in vec2 coordinate;
uniform sampler2D picture;
#endif

out vec4 pixel;

void main() {
#ifdef TEXTURED
  pixel = shade * texture(picture, coordinate);
#else
  pixel = shade;
#endif
}
