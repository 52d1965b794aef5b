using Wendo;

namespace Follower;

/// <summary>Offers the <see cref="RewardBuff"/> for a video.</summary>
public sealed class BuffController : ScreenController<BuffController>
{
    public required UserInterface userInterface;

    /// <summary>The popup closes as soon as the channel answers at all, and the buff follows when the video has been watched.</summary>
    public void BuffPlayer() => Sdk.showVideo(state =>
    {
        if (state == AdState.SUCC)
            RewardBuff.Start();
        Close();
    });

    public void Close() => HideUserInterface();

    public void ShowUserInterface() => userInterface.Show();

    public void HideUserInterface() => CloseWith(userInterface.Hide, Unload);

    protected override void OnStarted() => ShowUserInterface();

    /// <summary>A window, and a decoration that follows it in.</summary>
    public sealed class UserInterface : BaseUserInterfacePanel
    {
        public required UiRect window, particle;

        protected override void SetUp() => StartShrunk(window, particle);

        protected override float Enter(Timeline timeline) =>
            timeline.Then(Dim(originalColorBackground.A)).Then(Grow(window)).Then(Grow(particle)).Length;

        protected override float Leave(Timeline timeline)
        {
            var half = animationDuration / 2;
            return timeline.At(0, Shrink(window, half)).At(0, Shrink(particle, half)).Then(Undim()).Length;
        }
    }
}
