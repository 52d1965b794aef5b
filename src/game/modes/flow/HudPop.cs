namespace Follower;

/// <summary>How the panels over a match come and go: with a longer spring and a quicker fade than the menus' widgets.</summary>
static class HudPop
{
    public const float ScaleSeconds = 0.3f;
    public const float FadeSeconds = 0.1f;

    public static Timeline In(Node panel) => To(panel, 1, Ease.OutBack);

    public static Timeline Out(Node panel) => To(panel, 0, Ease.InBack);

    static Timeline To(Node panel, float size, Ease ease) => new Timeline(panel)
        .At(0, panel.ScaleTo(size, ScaleSeconds).Eased(ease))
        .At(0, panel.Require<FadeGroup>().FadeTo(size, FadeSeconds));
}
