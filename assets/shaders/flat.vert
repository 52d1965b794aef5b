// Unlit quads whose corners are already in the world.

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;

flat out vec4 shade;
out vec2 coordinate;

void main() {
  shade = color;
  coordinate = uv;
  gl_Position = viewProjection * vec4(position, 1.0);
}
