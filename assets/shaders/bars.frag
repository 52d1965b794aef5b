uniform sampler2D source;
in vec2 along;
out vec4 color;

#ifdef AVERAGE
// Each texel of a column of a few dozen is the mean of a stretch of one edge of the picture, twice its own height: a blur that the
// next pass's filtering smooths further, for the price of a few thousand reads.
uniform vec4 strips;
uniform vec2 rows;
uniform float rowCount;

void main()
{
    vec2 across = gl_FragCoord.x < 1.0 ? strips.xy : strips.zw;
    float height = (rows.y - rows.x) / rowCount;
    float from = rows.x + (gl_FragCoord.y - 1.0) * height;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 4; i++)
    {
        for (int j = 0; j < 16; j++)
        {
            float down = clamp(from + 2.0 * height * (float(j) + 0.5) / 16.0, rows.x, rows.y);
            sum += texture(source, vec2(mix(across.x, across.y, (float(i) + 0.5) / 4.0), down)).rgb;
        }
    }
    color = vec4(sum / 64.0, 1.0);
}
#else
// The edge carries on outwards, darker the further it goes, so that the picture stays what the eye rests on.
uniform float side;

void main()
{
    vec3 edge = texture(source, vec2((side + 0.5) / 2.0, along.y)).rgb;
    float outwards = side == 0.0 ? 1.0 - along.x : along.x;
    color = vec4(edge * mix(0.5, 0.22, outwards), 1.0);
}
#endif
