/*
 * Builds a result screen with two layouts, Eliminated and Standings, both made up front and handed
 * to ResultClassicController as typeOne and typeTwo. Each layout method returns its root together
 * with the parts the controller works on. Build puts both roots on one canvas with a shared
 * backdrop, top bar, tutorial and buttons, then attaches the clicks: the tutorial's own here, the
 * ordinary ones through Answering.
 */
using Follower;
using static Follower.ResultClassicController;

namespace Tamblewick.Content;

/// <summary>The result of a classic or stay match.</summary>
static class ResultClassicScene
{
    const float RowWidth = 1030;
    const float ChipsY = -1490;

    /// <summary>
    /// Row is passed as a method, so no row exists until the template is built.
    /// </summary>
    static readonly Template row = new(Row);

    public static void Register(Library library) => library.AddScene(Global.SceneResultClassic, Build);

    static Node Build()
    {
        var (one, two, buttons) = (Eliminated(), Standings(), ResultWidgets.Buttons());
        // The tutorial's two buttons go through ResultWidgets.Offer like the real ones, so they
        // lie exactly over them, 800 by 200 at OfferHeight. The hand at x = 310 is then 90 inside
        // the button's right edge, which is at 400.
        var canvas = Kit.Canvas(CanvasOrder.Result,
            Kit.Backdrop().Exposing(out Picture background),
            one.itself,
            two.itself,
            ResultWidgets.TopBar().As(out var topBar),
            Kit.Group("Tutorial",
                Kit.Backdrop().Tinted(Palette.Night with { A = 0.35f }).Fading().Exposing(out FadeGroup overlay),
                ResultWidgets.Offer(Kit.Button("Free spin", Palette.Coin, icon: Art.Wheel)).As(out var firstSpin),
                ResultWidgets.Offer(Kit.Button("Double reward", Palette.Coin, icon: Art.Gift)).As(out var firstDouble),
                Kit.Fingertip().Anchored(Anchor.Bottom, 310, ResultWidgets.OfferHeight).As(out var hand)).As(out var tutorial))
            .Holding(buttons.All);

        var result = new ResultClassicController
        {
            userInterface = new()
            {
                background = background,
                topBar = topBar,
                buttons = buttons,
                typeOne = one,
                typeTwo = two,
                tutorial = tutorial,
                overlayTutorial = overlay,
                buttonFreeSpinTutorial = firstSpin,
                buttonDoubleRewardTutorial = firstDouble,
                iconHand = hand,
            },
        };
        firstSpin.OnClick(result.TutorialFreeSpin);
        firstDouble.OnClick(result.TutorialDoubleReward);
        return canvas.With(result.Answering(buttons));
    }

    /// <summary>
    /// Both badges are built in the same spot under one status node, and the controller gets all
    /// three. The chips are 320 wide, so at -180 and 180 they keep 40 between them; the figures,
    /// 460 wide at -250 and 250, do the same.
    /// </summary>
    static TypeOne Eliminated()
    {
        var rewards = new Rewards(ResultWidgets.Reward(Art.Coin, -180, ChipsY), ResultWidgets.Reward(Art.Experience, 180, ChipsY));
        var (rank, kills) = (Figure("Rank", Art.Trophy, -250), Figure("Eliminations", Art.Skull, 250));
        var layout = Kit.Group("Eliminated",
            new UiRect("Status").Anchored(Anchor.Top, 0, -620).As(out var status).Holding(
                Badge("Victory!", Art.Trophy, Palette.Ribbon).As(out var win),
                Badge("Eliminated", Art.Skull, Palette.Danger).As(out var lose)
                    .Holding(Kit.Text(size: 64).Literal().At(0, -350).Exposing(out Label loseBy))),
            rank.itself, kills.itself, rewards.rewardCoins.itself, rewards.rewardExperience.itself,
            Confetti.Burst().As(out var confetti));
        return new()
        {
            itself = layout,
            status = status,
            statusWin = win,
            statusLose = lose,
            statusLoseBy = loseBy,
            particleWin = confetti,
            itemRank = rank,
            itemKill = kills,
            rewards = rewards,
        };
    }

    static UiRect Badge(string caption, Sprite icon, Color color) => new UiRect(caption).Holding(
        Kit.Rays(860, color with { A = 0.5f }).At(0, 60),
        Kit.Picture(icon, 420).At(0, 70),
        Kit.Ribbon(caption, color).At(0, -210));

    /// <summary>
    /// Arguments are evaluated from left to right, so number is already set by Exposing in the
    /// first when the second reads it. Item pairs the card with the label inside it.
    /// </summary>
    static Item Figure(string caption, Sprite icon, float x) => new(
        Kit.Card(Palette.Panel).Named(caption).Sized(460, 290).Anchored(Anchor.Top, x, -1220).Holding(
            Kit.Text(caption).Sized(400, 70).At(0, 86),
            Kit.Amount(icon, size: 104).At(0, -30).Exposing(out Label number)),
        number);

    /// <summary>
    /// Three chips, 320 wide and 355 apart, span 2 * 355 + 320 = 1030, the same as RowWidth, so
    /// they line up with the rows above. A change to one width calls for a change to the other.
    /// </summary>
    static TypeTwo Standings()
    {
        var rewards = new Rewards(ResultWidgets.Reward(Art.Coin, 0, ChipsY), ResultWidgets.Reward(Art.Experience, 355, ChipsY));
        var layout = Kit.Group("Standings",
            Kit.Heading("").Exposing(out Label textRank).As(out var heading),
            Kit.Column(gap: 8).Anchored(Anchor.Top, 0, -905).As(out var rows),
            ResultWidgets.Chip(Art.Skull, -355, ChipsY).Exposing(out Label killCount).As(out var kills),
            rewards.rewardCoins.itself, rewards.rewardExperience.itself,
            Confetti.Burst().As(out var confetti));
        // The column starts empty; this controller sits on it, has it as its container and gets
        // the template for the rows.
        var list = rows.Add(new RankResultUIController
        {
            container = rows,
            rankResultUITemplate = row,
            colorBackgroundPlayer = Palette.Plain,
            colorBackgroundOther = Palette.Well,
            colorTextPlayer = Color.White,
            colorTextOtherDead = Palette.Muted,
        });
        return new()
        {
            itself = layout,
            heading = heading,
            textRank = textRank,
            particleWin = confetti,
            rankResultUIController = list,
            killCount = new Item(kills, killCount),
            rewards = rewards,
        };
    }

    /// <summary>
    /// Crown and skull share one place, 160 from the left, so they would overlap if both were
    /// shown. The name gets 1030 - 230 - 290 = 510 units: the crown ends at 160 + 48 = 208, and the
    /// score begins 110 + 170 = 280 from the right.
    /// </summary>
    static UiRect Row() => Kit.Well().Named("Standing").Sized(RowWidth, 100).Exposing(out Picture background)
        .Holding(
            Kit.Text(size: 62).Sized(90, 80).Anchored(Anchor.Left, 64).Exposing(out Label number),
            Kit.Picture(Art.Crown, 96).Anchored(Anchor.Left, 160, 4).As(out var win),
            Kit.Picture(Art.Skull, 74).Anchored(Anchor.Left, 160).As(out var dead),
            Kit.Text().Literal().Aligned(Anchor.Left).Stretched(new Padding(Left: 230, Right: 290)).Exposing(out Label name),
            Kit.Text(size: 62).Aligned(Anchor.Right).Sized(170, 80).Docked(Anchor.Right, -110).Exposing(out Label score),
            Kit.Picture(Art.Follower, 72).Anchored(Anchor.Right, -60))
        .With(new RankResultUI
        {
            background = background,
            numberValue = number,
            nameValue = name,
            scoreValue = score,
            statusWin = win,
            statusDead = dead,
        });
}
