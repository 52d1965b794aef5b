namespace Follower;

/// <summary>The beam that falls on a prize, and the place that it lights.</summary>
public sealed record Spotlight(Picture imageLightSpot, FadeGroup canvasGroupLightCircle)
{
    public Tween SwitchOn() => new Timeline()
        .At(0, imageLightSpot.FillTo(1, Pop.Seconds).From(0))
        .At(0, canvasGroupLightCircle.FadeTo(1, Pop.Seconds).From(0));
}
