/*
 * Draws its scraps directly as triangles, without a node for each. OnActivated restarts the clock
 * and throws new scraps, OnFrame advances the clock, and Draw works out each position from the age
 * alone, so no motion is stored between frames.
 */
namespace Tamblewick.Content;

/// <summary>Paper scraps that burst from a rectangle each time it is switched on, and flutter down over the interface.</summary>
public sealed class Confetti : Graphic
{
    const int Scraps = 110;
    const float Seconds = 3, FadeSeconds = 0.6f;
    const float Drag = 3.2f, FallSpeed = 330;

    readonly Scrap[] scraps = new Scrap[Scraps];
    float age;

    /// <summary>A burst that waits to be switched on.</summary>
    public static UiRect Burst() => new UiRect("Confetti").With(new Confetti { BlocksPointer = false }).Inactive();

    protected override void OnActivated()
    {
        age = 0;
        foreach (ref var scrap in scraps.AsSpan())
        {
            // The angle is measured from straight up, so 1.3 radians lets scraps fly about 74
            // degrees to either side.
            var (sin, cos) = MathF.SinCos(Flair.Range(-1.3f, 1.3f));
            // The square root spreads the scraps evenly over the fan instead of crowding them at
            // its centre.
            var reach = new Vector2(sin * 680, cos * 1150) * MathF.Sqrt(Flair.Range(0.02f, 1));
            scrap = new(reach, Flair.Pick(Dyes.Rainbow), Size: Flair.Range(13, 22), Spin: Flair.Range(-5, 5), Flutter: Flair.Range(6, 13));
        }
    }

    protected override void OnFrame() => age += Time.Delta;

    protected override void Draw(DrawList list)
    {
        if (age >= Seconds)
            return;
        // The share of the throw covered so far, slowed by drag: 0 at the start, about 0.96 after
        // one second.
        var thrown = 1 - MathF.Exp(-Drag * age);
        var opacity = Math.Min(1, (Seconds - age) / FadeSeconds);
        foreach (var scrap in scraps)
        {
            var flip = MathF.Sin(scrap.Flutter * age);
            // The fall starts at rest and nears FallSpeed. After one second a scrap of size 17 has
            // dropped about 231 units, and smaller ones less.
            var drift = new Vector2(24 * MathF.Sin(scrap.Flutter * age / 3), -FallSpeed * (age - thrown / Drag) * scrap.Size / 17);
            var center = Rect.Rect.Center + scrap.Reach * thrown + drift;
            var (sin, cos) = MathF.SinCos(scrap.Spin * age);
            // As flip passes through zero the scrap narrows to a line, then shows its darker back.
            var (along, across) = (new Vector2(cos, sin) * scrap.Size, new Vector2(-sin, cos) * scrap.Size * 0.6f * flip);
            var color = scrap.Color.Darker(flip < 0 ? 0.18f : 0) with { A = opacity };
            list.AddTriangle((center - along - across, color), (center + along - across, color), (center + along + across, color));
            list.AddTriangle((center - along - across, color), (center + along + across, color), (center - along + across, color));
        }
    }

    /// <param name="Reach">Where the throw would leave it, if it did not fall.</param>
    readonly record struct Scrap(Vector2 Reach, Color Color, float Size, float Spin, float Flutter);
}
