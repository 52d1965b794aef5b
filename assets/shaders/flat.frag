flat in vec4 shade;
in vec2 coordinate;

uniform sampler2D picture;
#ifdef FIGURE
// Less covered than this is left out. With several samples to a pixel, the rest covers them in proportion, as a mesh's rim would.
uniform float solidFrom;
#endif

out vec4 pixel;

void main() {
#if defined(TEXTURED)
  pixel = shade * texture(picture, coordinate);
#elif defined(FIGURE)
  vec4 texel = texture(picture, coordinate);
  if (texel.a < solidFrom)
    discard;
  pixel = vec4(texel.rgb / texel.a, texel.a);
#elif defined(SHADOW)
  vec2 fromCenter = 2.0 * coordinate - 1.0;
  pixel = shade * smoothstep(0.0, 0.8, 1.0 - dot(fromCenter, fromCenter));
#else
  pixel = shade;
#endif
}
