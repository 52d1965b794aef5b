uniform sampler2D picture;

noperspective in vec2 uv;
noperspective in vec4 color;
flat in vec2 edge;

out vec4 result;

void main()
{
#if defined(TEXT)
    // The picture is a distance field, and coverage rises over the one pixel around its edge value.
    result = color * clamp((texture(picture, uv).r - edge.x) * edge.y + 0.5, 0.0, 1.0);
#elif defined(SPRITE)
    result = color * texture(picture, uv);
#else
    result = color;
#endif
}
