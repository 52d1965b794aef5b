using Follower;

namespace Tamblewick.Content;

/// <summary>The look of coins and experience on their way to a counter.</summary>
static class FlyingCurrency
{
    public static void Register(Library library) => library.AddTemplate(CurrencyEffectController.TemplatePath, () =>
        Kit.Canvas(CanvasOrder.FlyingCurrency).Named("Flying currency").With(new CurrencyEffectController
        {
            currencyCoin = Currency(Art.Coin),
            currencyExperience = Currency(Art.Experience),
            soundReward = Sounds.Reward,
            soundFinished = Sounds.RewardLanded,
        }));

    // The amount shows above the point that the icons spring from, which is usually a figure that it would hide.
    static CurrencyEffectController.Currency Currency(Sprite icon) => new(
        new Template(() => Kit.Picture(icon, 104).Named("Flying icon")),
        new Template(() => new UiRect("Gain").Fading().Holding(Kit.Amount(icon, size: TextSize.Title).At(0, 130))));
}
