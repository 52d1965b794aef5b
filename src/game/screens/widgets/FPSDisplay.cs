namespace Follower;

/// <summary>Shows the frame time and rate in the bottom left corner. Put it on any node while debugging.</summary>
public sealed class FPSDisplay : Component
{
    const float Smoothing = 0.1f;
    const int Size = Screen.Height * 4 / 100;

    readonly Label label = new() { FontSize = Size, Alignment = Anchor.BottomLeft, Color = new Color(0, 0, 0.5f), Style = new TextStyle() };
    float deltaTime;
    float lastFrameAt;

    protected override void OnCreated()
    {
        lastFrameAt = Time.RealNow;
        Node.AddChild(new Canvas("Frame rate", sortOrder: int.MaxValue).Holding(new UiRect().Across(Anchor.Bottom, Size).With(label)));
    }

    protected override void OnFrame()
    {
        var now = Time.RealNow;
        deltaTime += (now - lastFrameAt - deltaTime) * Smoothing;
        lastFrameAt = now;
        label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
