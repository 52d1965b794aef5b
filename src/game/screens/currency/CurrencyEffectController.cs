/*
 * Springs icons from a screen point and sends them into a counter, while a label naming the amount
 * pops up there and fades. The public methods only pick the templates, and Spawn starts both
 * effects. The counter paints its stored amount less valueToBeAdded, so a flight first holds back
 * the whole count and each landing icon releases a share. Were the amount not stored beforehand,
 * the counter would drop by it before climbing back.
 */
namespace Follower;

/// <summary>What flies into a counter.</summary>
public enum CurrencyType
{
    coin,
    experience,
}

/// <summary>Flies icons into a counter, which counts up as they land. It grants nothing: store the amount first.</summary>
public sealed class CurrencyEffectController : Singleton<CurrencyEffectController>
{
    const float BurstRadius = 180;

    public required Currency currencyCoin;
    public required Currency currencyExperience;
    public required AudioClip soundReward;
    public AudioClip? soundFinished;

    /// <param name="position">Where on the screen the icons spring from.</param>
    /// <param name="color">Of the amount that pops up there; black unless told.</param>
    public void SpawnCoins(int count, Vector2 position, PanelCurrency? target, Color? color = null) =>
        Spawn(currencyCoin, count, position, target, color);

    public void SpawnExperience(int count, Vector2 position, PanelCurrency? target, Color? color = null) =>
        Spawn(currencyExperience, count, position, target, color);

    public void SpawnCurrency(int count, Vector2 position, PanelCurrency? target, CurrencyType type)
    {
        if (type == CurrencyType.coin)
            SpawnCoins(count, position, target);
        else if (type == CurrencyType.experience)
            SpawnExperience(count, position, target);
    }

    /// <summary>
    /// The number of icons is not the amount: 10 coins fly as 10 icons, 11 as 5, and anything above
    /// 11,000 as 25.
    /// </summary>
    static int IconsFor(int count) => count switch
    {
        <= 10 => count,
        <= 100 => 5,
        <= 900 => 9,
        <= 5_000 => 15,
        <= 11_000 => 20,
        _ => 25,
    };

    void Spawn(Currency currency, int count, Vector2 position, PanelCurrency? target, Color? color)
    {
        // With no counter to fly to, or nothing gained, the amount still pops up on its own.
        if (count > 0 && target is not null)
            FlyIcons(currency.icon, count, position, target);
        PopAmount(currency.panel, count, position, color ?? Color.Black);
    }

    void FlyIcons(Template template, int count, Vector2 position, PanelCurrency target)
    {
        var (spawnCount, added) = (IconsFor(count), 0);
        target.valueToBeAdded = count;
        AudioManager.Instance.Play(soundReward);
        for (var i = 0; i < spawnCount; i++)
        {
            var icon = Place(template, position);
            // Later icons take longer on both legs, so they land in turn: the first after 0.6 s,
            // the fifth after 0.5 + 0.42 = 0.92 s.
            new Timeline(icon)
                .Then(icon.MoveTo((position + Chance.InsideUnitCircle() * BurstRadius).ToVector3(), 0.3f + 0.05f * i))
                .Then(icon.MoveTo(target.Node.Position, 0.3f + 0.03f * i).Eased(Ease.InQuad))
                .OnComplete(() => Land(icon));
        }

        void Land(Node icon)
        {
            icon.Destroy();
            added++;
            if (soundFinished is not null)
                AudioManager.Instance.Play(soundFinished);
            // Worked out afresh from the landed icons, so rounding never piles up and the last
            // landing leaves exactly 0. For 101 coins in 9 icons, the first landing leaves 101 * 8
            // / 9, rounded to 90.
            target.valueToBeAdded = (long)Math.Round((double)count * (spawnCount - added) / spawnCount);
        }
    }

    void PopAmount(Template template, int count, Vector2 position, Color color)
    {
        var panel = Place(template, position);
        if (panel.GetInChildren<Label>() is { } label)
            (label.Text, label.Color) = ($"+{count}", color);
        panel.ScaleTo(Utility.SetToZeroScale(panel), 0.2f).Eased(Ease.OutBack);
        panel.Require<FadeGroup>().FadeTo(0, 0.5f).Delayed(1).OnComplete(panel.Destroy);
    }

    Node Place(Template template, Vector2 position) => template.Instantiate(Node, position.ToVector3(), Quaternion.Identity);

    /// <summary>The templates of one flying icon, and of the fading group that names the amount.</summary>
    public sealed record Currency(Template icon, Template panel);
}
