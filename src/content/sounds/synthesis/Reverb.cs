namespace Tamblewick.Content;

/// <summary>
/// A small bright room: echoes that feed each other, so that they thicken into a wash and do not ring. It hears a recording a stretch at
/// a time, in order, and keeps its echoes between stretches, so it sounds the same however the recording is cut.
/// </summary>
sealed class Reverb(float amount)
{
    const float Feedback = 0.76f, Brightness = 0.45f;

    // Keeps dying echoes out of the denormal numbers, which are many times slower to compute with.
    const float Floor = 1e-12f;

    // Prime lengths, so that no two echoes keep falling together.
    readonly float[] a = new float[1087], b = new float[1447], c = new float[1823], d = new float[2311];
    Vector4 dulled;
    Vector2 rumble;
    int heard;

    /// <summary>Adds the room to the next stretch of the recording.</summary>
    public void Apply(Span<Vector2> samples)
    {
        foreach (ref var sample in samples)
        {
            var (ia, ib, ic, id) = (heard % a.Length, heard % b.Length, heard % c.Length, heard % d.Length);
            heard++;
            dulled = Vector4.Lerp(dulled, new Vector4(a[ia], b[ib], c[ic], d[id]), Brightness);

            // The bass stays dry, or the room would boom.
            rumble = Vector2.Lerp(rumble, sample + new Vector2(Floor), 0.04f);
            var input = sample - rumble + new Vector2(Floor);

            // Every line hears all four, with signs chosen so that no energy is gained or lost in the exchange.
            var (w, x, y, z) = (dulled.X + dulled.Y, dulled.X - dulled.Y, dulled.Z + dulled.W, dulled.Z - dulled.W);
            a[ia] = input.X + (w + y) * Feedback / 2;
            b[ib] = input.Y + (x + z) * Feedback / 2;
            c[ic] = input.Y + (w - y) * Feedback / 2;
            d[id] = input.X + (x - z) * Feedback / 2;
            sample += new Vector2(dulled.X - dulled.Z, dulled.Y - dulled.W) * amount;
        }
    }
}
