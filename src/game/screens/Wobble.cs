namespace Follower;

/// <summary>
/// Shakes a widget now and then, to draw the eye. The first shake comes at once. Its pauses come from <see cref="Flair"/>, since they
/// only show: time spent looking at the menu must not change the next match.
/// </summary>
public sealed class Wobble(float minShakeStart, float maxShakeStart)
{
    float shakeTimer;
    Tween? shakeSequence;

    /// <summary>Begins a new pause.</summary>
    public void Rest() => shakeTimer = Flair.Range(minShakeStart, maxShakeStart);

    public void Update(Node widget)
    {
        shakeTimer -= Time.Delta;
        if (shakeTimer > 0)
            return;
        Rest();
        shakeSequence?.Complete();
        shakeSequence = new Timeline(widget)
            .At(0, widget.PunchScale(new Vector3(0.2f), 0.15f))
            .At(0, widget.PunchRotation(new Vector3(0, 0, 10), 0.5f));
    }
}
