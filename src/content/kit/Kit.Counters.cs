using Follower;

namespace Tamblewick.Content;

// The counters keep themselves up to date.
public static partial class Kit
{
    /// <summary>The balance, in the top right corner of the screen or of its top bar.</summary>
    public static UiRect CoinPanel(bool opensShop = true)
    {
        var panel = Counter(Art.Coin).Named("Coins").Sized(360, 100).Anchored(Anchor.TopRight, -Margin - 180, -TopBarHeight / 2 - 8)
            .Exposing(out Label balance).With(new PanelCoin { valueText = balance });
        if (!opensShop)
            return panel;
        balance.Rect.Stretched(new Padding(Left: 96, Right: 100));
        return panel.Clickable().Holding(
            Box(Art.Knob, Palette.Go).Sized(100).Anchored(Anchor.Right, -46).Holding(Picture(Art.Plus, 66).At(0, 3)));
    }

    /// <summary>The rank, level and experience, in the top left corner of the screen or of its top bar.</summary>
    public static UiRect ExperiencePanel() => new UiRect("Experience").Sized(520, 170)
        .Anchored(Anchor.TopLeft, Margin + 245, -TopBarHeight / 2 - 8)
        .Holding(
            ProgressBar(Palette.Experience).Sized(400, 72).At(58, -22)
                .Exposing(out Slider bar).Exposing(out Label experience),
            Text(size: 46, color: Palette.Gold).Aligned(Anchor.Left).Sized(330, 56).Docked(Anchor.Left, 184, 46)
                .Exposing(out Label rankName),
            Picture(Art.Ranks[0], 184).Anchored(Anchor.Left, 85, 6).Exposing(out Picture rank),
            Pill(Palette.Plain).Sized(88, 62).Anchored(Anchor.Left, 85, -66)
                .Holding(Text(size: TextSize.Small).Stretched(Padding.Around(12, 0)).Exposing(out Label level)))
        .With(new PanelExperience
        {
            levelValue = level,
            textExperience = experience,
            textRankName = rankName,
            rank = rank,
            sliderProgress = bar,
            rankSprites = Art.Ranks,
        });
}
