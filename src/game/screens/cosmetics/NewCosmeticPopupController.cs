namespace Follower;

/// <summary>Reveals an item that was won in a match, under a spotlight and confetti.</summary>
public sealed class NewCosmeticPopupController : ShowcaseController<NewCosmeticPopupController>
{
    public required Spotlight light;
    public required PreviewCrowd players;
    public required Celebration confetti;
    public required Node textYouGotSkin;
    public required Node panelButtonOkay;

    /// <summary>A face or a circle is shown with the equipped costume.</summary>
    public void Initialize(string cosmeticId)
    {
        players.Initialize();
        Intro()
            .At(0.3f, light.SwitchOn())
            .PopInTurn(0.5f, step: 0.35f, textYouGotSkin, panelButtonOkay)
            .At(0.7f, () => players.Show(cosmeticId))
            .At(0.75f, confetti.Play);
    }

    public void Hide() => Close(then: Unload);

    protected override void HideContents() => players.Hide();
}
