namespace Nopa;

/// <summary>Makes the <see cref="Button"/> on its node play the click sound and report the click, after its own actions have run.</summary>
public sealed class ButtonEx : Component
{
    protected override void OnStarted() => Node.Require<Button>().Clicked += Report;

    void Report()
    {
        if (!NopaController.IsReady)
            return;
        NopaController.Instance.PlayClickSound();
        NopaController.Instance.onButtonExClicked?.Invoke(Node);
    }
}
