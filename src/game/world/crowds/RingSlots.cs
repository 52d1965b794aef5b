namespace Follower;

/// <summary>Deals out the places round a leader, ring by ring from the inside. Each ring begins on the leader's +z side.</summary>
struct RingSlots
{
    const float FirstRadius = 0.7f;
    const float RingSpacing = 0.4f;
    const int SlotsInFirstRing = 11;
    const int ExtraSlotsPerRing = 8;

    int ring;
    int taken;

    public Vector2 Next()
    {
        var slots = SlotsInFirstRing + ExtraSlotsPerRing * ring;
        var (sin, cos) = MathF.SinCos(MathF.Tau * taken / slots);
        var slot = new Vector2(sin, cos) * (FirstRadius + RingSpacing * ring);
        if (++taken == slots)
            (ring, taken) = (ring + 1, 0);
        return slot;
    }
}
