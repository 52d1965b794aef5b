namespace Follower;

/// <summary>A view that dims the screen behind it.</summary>
public abstract class BaseUserInterfacePanel : BaseUserInterface
{
    const float DimmedAlpha = 200 / 255f;

    public required Picture background;

    /// <summary>The backdrop's colour as the scene made it.</summary>
    protected Color originalColorBackground { get; private set; }

    public override void Initialize()
    {
        if (!initialized)
            originalColorBackground = Utility.SetToTransparent(background);
        base.Initialize();
    }

    protected Tween Dim(float alpha = DimmedAlpha) => Utility.Show(background.Node, background.FadeTo(alpha, animationDuration));

    protected Tween Undim(float? seconds = null) => Utility.Hide(background.Node, background.FadeTo(0, seconds ?? animationDuration));
}
