namespace Follower;

/// <summary>Tracks the part of the menu that is kept for promoting other games, while ads are allowed. Nothing fills it.</summary>
public sealed class PanelCrossPromo : Widget
{
    static readonly Slot<Rect?> handedOver = new();

    bool localInitialized;

    /// <summary>The rectangle that was handed over last, or null before the first.</summary>
    public static Rect? lastRect => handedOver.Value;

    static bool MayShowAds =>
        NopaController.Instance is { IsAllowedToPreloadAds: true } and ({ IsGDPRApplicable: false } or { IsGDPRConsentConfirmed: true });

    public static void ForceShow(Rect rect) => handedOver.Value = rect;

    /// <summary>The panel's rectangle as ad services count it, from the top left corner of the screen.</summary>
    public Rect RectToScreenSpace()
    {
        var (min, max) = Rect.ScreenRect;
        return new Rect(min with { Y = Screen.Height - max.Y }, max with { Y = Screen.Height - min.Y });
    }

    protected override void OnActivated() => Node.Active = !(NopaController.IsReady && NopaController.Instance.HasRemoveAds);

    protected override void OnDeactivated() => localInitialized = false;

    protected override void OnFrame()
    {
        if (Node.LocalScale.X == 0 || !NopaController.IsReady)
            return;
        if (NopaController.Instance.HasRemoveAds)
        {
            Node.Active = false;
            return;
        }

        var rect = RectToScreenSpace();
        if (lastRect is null)
        {
            if (!MayShowAds)
                return;
            ForceShow(rect);
            Log.Info("Cross Promo initialized");
        }
        if (rect == lastRect && localInitialized)
            return;
        ForceShow(rect);
        Log.Info("Cross Promo adjusted");
        localInitialized = true;
    }
}
