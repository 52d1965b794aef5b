namespace Follower;

/// <summary>
/// The speech bubble under a shown item, and the one button under that. The scene leaves every content of the bubble and every button
/// inactive.
/// </summary>
public class OfferPanel
{
    public required Node panelBubble;
    public required Node panelBubbleMission;
    public required Label textMission;
    public required Label textPercentage;
    public required Slider sliderPercentage;

    Node? shownContent, shownButton;

    /// <summary>Puts the bubble and the button away at once.</summary>
    public void Clear()
    {
        panelBubble.SetPoppedOut();
        shownButton?.SetPoppedOut();
        shownButton?.Active = false;
        shownContent?.Active = false;
        shownContent = shownButton = null;
    }

    public void Hide() => Pop.OutAll(shownButton is null ? [panelBubble] : [panelBubble, shownButton]);

    public void OpenBubble(Node? content = null)
    {
        shownContent = content;
        content?.Active = true;
        panelBubble.PopAgain();
    }

    public void ShowButton(Node button)
    {
        shownButton = button;
        button.Active = true;
        button.PopAgain();
    }

    /// <summary>Opens the bubble on a mission and how far it has got, or empty if there is none.</summary>
    public void ShowMission(Mission? mission)
    {
        OpenBubble(mission is null ? null : panelBubbleMission);
        if (mission is not { data: var progress })
            return;
        textMission.Text = mission.ToString();
        textPercentage.Text = $"{progress.value.Format()}/{progress.target.Format()}";
        sliderPercentage.KillTweens();
        sliderPercentage.SlideTo(progress.value / progress.target, Pop.Seconds).From(0);
    }
}
