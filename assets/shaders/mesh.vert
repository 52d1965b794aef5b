// Copies of a mesh, lit at the corners only: a software renderer pays dearly for anything done per pixel.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in mat3x4 place;
layout(location = 7) in vec4 tint;

uniform mat4 viewProjection;
uniform vec3 toEye, toSun, sun, fromSky, fromGround;
uniform float unlit;

out vec4 shade;
#ifdef TEXTURED
out vec2 coordinate;
#endif

void main() {
  vec3 facing = normalize(vec4(normal, 0.0) * place);
  // The sun wraps round the whole shape, so the shaded side still shows its form.
  float sunlit = 0.5 + 0.5 * dot(facing, toSun);
  vec3 light = mix(fromGround, fromSky, 0.5 + 0.5 * facing.y) + sun * sunlit * sunlit;
  // Sides darken as they turn from the eye, which keeps the heads of a crowd apart. Level ground never does.
  float turnedAway = 1.0 - smoothstep(0.0, 0.6, dot(facing, toEye));
  light *= 1.0 - 0.22 * turnedAway * (1.0 - facing.y * facing.y);

  shade = tint * vec4(color.rgb * mix(light, vec3(1.0), unlit), 1.0) * color.a;
  gl_Position = viewProjection * vec4(vec4(position, 1.0) * place, 1.0);
#ifdef TEXTURED
  coordinate = uv;
#endif
}
