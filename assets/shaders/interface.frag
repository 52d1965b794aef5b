uniform sampler2D picture;
#if defined(TEXT)
// The share of the glyphs' square that their sheet holds, from the bottom.
uniform float sheetRows;
#endif

noperspective in vec2 uv;
noperspective in vec4 color;
flat in vec2 edge;

out vec4 result;

void main()
{
#if defined(TEXT)
    // The picture is a distance field, and coverage rises over the one pixel around its edge value.
    result = color * clamp((texture(picture, vec2(uv.x, uv.y / sheetRows)).r - edge.x) * edge.y + 0.5, 0.0, 1.0);
#elif defined(SPRITE)
    result = color * texture(picture, uv);
#else
    result = color;
#endif
}
