/*
 * Leads the player through the consent panels, one visible at a time, and passes the answer to
 * NopaController. AcceptAll confirms both consents at once. AcceptNewSettings does the same if
 * both switches are on, and otherwise shows the sad panel first, where Understand confirms the
 * switches as they stand. Confirm ends with Back, which on its own leaves the screen without
 * changing any consent.
 */
namespace Follower;

/// <summary>Asks for consent to analytics and to personalised ads, where the rules call for it.</summary>
public sealed class GDPRController : ScreenController<GDPRController>
{
    public required UiRect panelIntro;
    public required UiRect panelSettingsIntro;
    public required UiRect panelSettings;
    public required UiRect panelSad;
    public required ToggleSetting toggleAnalytics;
    public required ToggleSetting toggleAds;

    public void ShowIntro()
    {
        Show(panelIntro);
        SetSwitches(analytics: true, ads: true);
    }

    public void ShowSettingsIntro() => Show(panelSettingsIntro);

    public void ShowSettings() => Show(panelSettings);

    public void ShowSad() => Show(panelSad);

    public void HideAll() => panelIntro.Active = panelSettingsIntro.Active = panelSettings.Active = panelSad.Active = false;

    public void AcceptAll() => Confirm(analytics: true, ads: true);

    public void AcceptNewSettings()
    {
        // Analytics on and ads off, for example, leads to the sad panel, and nothing is confirmed
        // until Understand.
        if (toggleAnalytics.IsOn && toggleAds.IsOn)
            AcceptAll();
        else
            ShowSad();
    }

    public void Understand() => Confirm(toggleAnalytics.IsOn, toggleAds.IsOn);

    public void Back()
    {
        // The screen can also be open without a menu, in which case there is nothing to update.
        MenuController.Instance?.UpdateGDPRUIWait();
        Unload();
    }

    // Before the intro, which the application shows as soon as the scene has loaded, and which switches both on.
    protected override void OnActivated() => SetSwitches(NopaController.Instance.AnalyticsConsent, NopaController.Instance.AdsConsent);

    void Show(UiRect panel)
    {
        HideAll();
        panel.Active = true;
        // Finishes a punch that is still under way, so that the new one does not start from a
        // distorted scale.
        panel.CompleteTweens();
        panel.PunchScale(new Vector3(0.15f), 0.2f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Sets the switches without raising their events, since this is not a choice by the player.
    /// </summary>
    void SetSwitches(bool analytics, bool ads)
    {
        toggleAnalytics.SetState(analytics, invokeEvent: false);
        toggleAds.SetState(ads, invokeEvent: false);
    }

    void Confirm(bool analytics, bool ads)
    {
        NopaController.Instance.ConfirmGDPRConsent(analytics, ads);
        Back();
    }
}
