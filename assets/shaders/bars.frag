uniform sampler2D source;
in vec2 along;
out vec4 color;

#ifdef BLEND
// A blur of the small picture, twice as tall as it is wide, since the bars spread the screen sideways: a Gaussian some four of its
// pixels across and eight down, from reads that each filter four of them together. Reads a pixel apart, since reads further apart
// leave a ripple as fine as the pixels, which the bars would stretch into a grid. Eased from what the blur held by the ease's share.
// Both pictures are of the same few hundred pixels, so this is some seventy thousand reads.
uniform vec2 texel;
uniform sampler2D before;
uniform float share;

void main()
{
    vec3 sum = vec3(0.0);
    float total = 0.0;
    for (int i = 0; i < 8; i++)
    {
        for (int j = 0; j < 16; j++)
        {
            vec2 offset = vec2(float(i) - 3.5, float(j) - 7.5);
            vec2 scaled = offset * vec2(0.5, 0.25);
            float weight = exp(-dot(scaled, scaled) / 2.0);
            sum += weight * texture(source, along + offset * texel).rgb;
            total += weight;
        }
    }
    color = vec4(mix(texture(before, along).rgb, sum / total, share), 1.0);
}
#else
// A bar holds the screen mirrored at the picture's edge, and mirrored again past its middle, spread at most half as wide again, so that
// the colours carry on from the edge and never draw out into streaks. Darker outwards and towards the window's corners, with a soft
// shadow at the picture, so that the eye stays on the picture.
uniform vec4 picture;
uniform vec2 reach;
uniform vec2 window;

float mirrored(float at, float beyond)
{
    float folded = 1.0 - abs(1.0 - mod(beyond / 1.5, 2.0));
    return at < 0.0 ? folded : at > 1.0 ? 1.0 - folded : at;
}

void main()
{
    vec2 inPicture = (gl_FragCoord.xy - picture.xy) / picture.zw;
    vec2 beyond = max(max(-inPicture, inPicture - 1.0), 0.0);
    vec2 outwards = min(beyond / reach, 1.0);
    vec3 seen = texture(source, vec2(mirrored(inPicture.x, beyond.x), mirrored(inPicture.y, beyond.y))).rgb;

    float gray = dot(seen, vec3(0.3, 0.59, 0.11));
    seen = max(mix(vec3(gray), seen, 1.2), 0.0);
    float farOut = max(outwards.x, outwards.y);
    float fromEdge = max(beyond.x * picture.z, beyond.y * picture.w);
    vec2 fromMiddle = gl_FragCoord.xy / window - 0.5;
    float shade = mix(0.66, 0.32, smoothstep(0.0, 1.0, farOut)) * (1.0 - 0.4 * exp(-fromEdge / (0.015 * picture.w)))
        * (1.0 - 0.6 * dot(fromMiddle, fromMiddle));
    // A step of the 8-bit surface would show as bands across so dark and smooth a field.
    float dither = fract(sin(dot(gl_FragCoord.xy, vec2(12.9898, 78.233))) * 43758.5453) - 0.5;
    color = vec4(seen * shade + dither / 255.0, 1.0);
}
#endif
