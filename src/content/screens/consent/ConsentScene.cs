/*
 * Builds four dialogs in one canvas and a controller that moves between them. The way forward runs
 * from the intro to an explanation and on to the switches, whose answer goes to AcceptNewSettings;
 * the fourth dialog asks for confirmation. Each Back button calls the same method that opens the
 * earlier dialog on the way forward. All four start inactive, so nothing but the backdrop shows
 * until the controller picks one.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>The questions about consent, in four dialogs of which one shows at a time.</summary>
static class ConsentScene
{
    public static void Register(Library library) => library.AddScene(Global.SceneGDPR, Build);

    static Node Build()
    {
        // The only dialog without a cancelling button: there is no earlier one to return to, so
        // the player has to pick one of the two answers.
        var intro = Dialog("Your privacy", Art.Shield,
            Kit.Paragraph("May the game keep a log of how you play, and personalise its ads? Nothing leaves this computer."),
            Kit.GoButton("Accept all").As(out var acceptAll),
            Kit.PlainButton("Let me choose").As(out var choose));
        var explanation = Dialog("Your choice", Art.Gear,
            Kit.Paragraph("Analytics writes what happens in the game to a file in its data folder. The game's ads are only stand-ins."),
            Kit.GoButton("Next").As(out var next),
            Kit.TextButton("Back").Cancelling().As(out var backToIntro));
        // SwitchRow hands out the switch before OnClick's argument is read, so a press anywhere on
        // the row can be passed to that row's own switch.
        var switches = Dialog("Your choice", Art.Gear,
            Kit.SwitchRow("Analytics", Art.Pencil, out var analytics).OnClick(analytics.OnClick),
            Kit.SwitchRow("Personal ads", Art.Video, out var ads).OnClick(ads.OnClick),
            Kit.GoButton("Accept").As(out var accept),
            Kit.TextButton("Back").Cancelling().As(out var backToExplanation));
        var sad = Dialog("Are you sure?", Art.Notice,
            Kit.Paragraph("What you switched off stays off.<br>The game plays the same."),
            Kit.GoButton("I understand").As(out var understand),
            Kit.TextButton("Back").Cancelling().As(out var backToSwitches));

        // Gets the very switches that the rows turn, so both sides work on the same state.
        var consent = new GDPRController
        {
            panelIntro = intro,
            panelSettingsIntro = explanation,
            panelSettings = switches,
            panelSad = sad,
            toggleAnalytics = analytics,
            toggleAds = ads,
        };
        // ShowSettingsIntro and ShowSettings are each wired twice, once for going forward and once
        // for Back, so they must work from either side. Accepting all from the intro skips the
        // other dialogs' buttons altogether.
        acceptAll.OnClick(consent.AcceptAll);
        choose.OnClick(consent.ShowSettingsIntro);
        next.OnClick(consent.ShowSettings);
        backToIntro.OnClick(consent.ShowIntro);
        accept.OnClick(consent.AcceptNewSettings);
        backToExplanation.OnClick(consent.ShowSettingsIntro);
        understand.OnClick(consent.Understand);
        backToSwitches.OnClick(consent.ShowSettings);
        return Kit.Canvas(CanvasOrder.Consent, Kit.Backdrop(), intro, explanation, switches, sad).With(consent);
    }

    /// <summary>
    /// Puts the title and a picture of size 240 above whatever the caller adds, in the caller's
    /// order. Making the dialog inactive here means that a new one cannot show by accident
    /// alongside the rest.
    /// </summary>
    static UiRect Dialog(string title, Sprite icon, params IEnumerable<Node> contents) =>
        Kit.Dialog(width: 1100, [Kit.Title(title), Kit.Picture(icon, 240), .. contents]).Inactive();
}
