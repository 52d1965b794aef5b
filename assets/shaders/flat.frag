flat in vec4 shade;
in vec2 coordinate;

uniform sampler2D picture;

out vec4 pixel;

void main() {
#if defined(TEXTURED)
  pixel = shade * texture(picture, coordinate);
#elif defined(SHADOW)
  vec2 fromCenter = 2.0 * coordinate - 1.0;
  pixel = shade * smoothstep(0.0, 0.8, 1.0 - dot(fromCenter, fromCenter));
#else
  pixel = shade;
#endif
}
