namespace Follower;

/// <summary>Keeps a label at the time that a limited bundle is still on sale.</summary>
public sealed class SaleCountdown(ShopBundleLimited bundle, Label label)
{
    readonly NumberText text = new(label, Format);

    /// <summary>Null for a bundle that is always on sale.</summary>
    public static SaleCountdown? For(ShopBundle bundle, Label label) => bundle is ShopBundleLimited limited ? new(limited, label) : null;

    public void Update() => text.ShowTicks(bundle.GetLimitedDuration().Ticks);

    // The seconds stay when the days push a field out, so that the label is always seen to tick.
    static string Format(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } left => $"{left.Days}D {left.Hours}H {left.Seconds}S",
        var left => $"{left.Hours}H {left.Minutes}M {left.Seconds}S",
    };
}
