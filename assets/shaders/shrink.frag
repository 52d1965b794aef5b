// Each pixel is the mean of every sample of a square of the easel's pixels, SCALE across: a picture's resolve and halvings at once.

uniform sampler2DMS easel;
// The easel's pixel under the run's first one, and that first pixel on the sheet.
uniform ivec2 from, to;

out vec4 pixel;

void main() {
  ivec2 corner = from + (ivec2(gl_FragCoord.xy) - to) * SCALE;
  vec4 sum = vec4(0.0);
  for (int y = 0; y < SCALE; y++)
    for (int x = 0; x < SCALE; x++)
      for (int s = 0; s < SAMPLES; s++)
        sum += texelFetch(easel, corner + ivec2(x, y), s);
  pixel = sum / float(SCALE * SCALE * SAMPLES);
}
