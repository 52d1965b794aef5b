/*
 * Registers one template per mode, each a node that carries a flow controller and holds a match
 * canvas. A builder first has MatchHud lay out the canvas around the mode's own widgets,
 * collecting the drivers and labels through out variables, and then passes these to the
 * controller. Registering only hands over the builders and makes no widgets itself.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>The three modes: each a flow, and what it shows over the match.</summary>
static class GameModes
{
    public static void Register(Library library)
    {
        library.AddTemplate(Global.PathGameModeClassic, Classic);
        library.AddTemplate(Global.PathGameModeSolo, Solo);
        library.AddTemplate(Global.PathGameModeStay, Stay);
    }

    static Node Classic()
    {
        // The widgets are arguments, so they are built before MatchHud.Canvas runs, and their out
        // variables are set by the time the controller below needs them.
        var canvas = MatchHud.Canvas(out var display,
            RivalHud.Indicators(out var indicators),
            RivalHud.Strip(out var rankStrip),
            RivalHud.KillCounter(out var kills),
            ClassicHud.KillBanner(out var killAnnouncement));
        // Added once the canvas is complete, so the offer is its last child, after the timer and
        // warm-up that MatchHud puts in.
        canvas.AddChild(ClassicHud.ReviveOffer(out var revivePopup, out var buttons));
        var flow = new ClassicFlowController
        {
            display = display,
            rankStrip = rankStrip,
            indicators = indicators,
            textKillCount = kills,
            killAnnouncement = killAnnouncement,
            revivePopup = revivePopup,
            sfxWin = Sounds.Win,
            sfxLose = Sounds.Lose,
        };
        // The handlers are methods of this flow instance, so the wiring has to wait until the flow
        // exists.
        buttons.Video.OnClick(flow.OnReviveByAdsClicked);
        buttons.Coins.OnClick(flow.OnReviveByCoinClicked);
        buttons.NoThanks.OnClick(flow.OnReviveNoThanksClicked);
        return new Node("Classic").With(flow).Holding(canvas);
    }

    /// <summary>
    /// Holding must come before With in this chain: its out variables are what the controller's
    /// initializer reads.
    /// </summary>
    static Node Stay() => new Node("Stay")
        .Holding(MatchHud.Canvas(out var display,
            RivalHud.Indicators(out var indicators),
            RivalHud.Strip(out var rankStrip),
            RivalHud.KillCounter(out var kills)))
        .With(new StayFlowController { display = display, rankStrip = rankStrip, indicators = indicators, textKillCount = kills });

    /// <summary>
    /// The mode without rivals: a progress bar and a best score take the place of the rank strip,
    /// kill counter and indicators. The same bar widget yields both the slider and the count.
    /// </summary>
    static Node Solo() => new Node("Solo")
        .Holding(MatchHud.Canvas(out var display, SoloHud.Progress(out var bar, out var count), SoloHud.Best(out var best)))
        .With(new SoloFlowController
        {
            display = display,
            slider = bar,
            textProgress = count,
            textBestProgress = best,
            sfxWin = Sounds.Win,
            totalFollowersCount = Tuning.SoloFollowers,
        });
}
