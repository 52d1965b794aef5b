uniform vec2 screenSize;

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
layout(location = 3) in vec2 cornerEdge;

noperspective out vec2 uv;
noperspective out vec4 color;
flat out vec2 edge;

void main()
{
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
    uv = cornerUv;
    color = vec4(cornerColor.rgb * cornerColor.a, cornerColor.a);
    edge = cornerEdge;
}
