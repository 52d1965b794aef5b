namespace Follower;

/// <summary>One <see cref="NavigationUI"/> for each bot, shown while the bot is in the match and out of sight.</summary>
public sealed class BotIndicators(Template indicatorTemplate, UiRect panelPlayerNavigation)
{
    readonly List<(Player Bot, NavigationUI Indicator)> allNavigationUI = [];

    public NavigationUI Add(Player bot)
    {
        var indicator = panelPlayerNavigation.AddChild(indicatorTemplate.Build().Inactive()).Require<NavigationUI>();
        indicator.Init(bot.PlayerName, bot.radiusColor);
        indicator.HideSkull();
        allNavigationUI.Add((bot, indicator));
        return indicator;
    }

    public void UpdateNavigationSkull(Player human)
    {
        foreach (var (bot, indicator) in allNavigationUI)
        {
            if (bot.CurrentLevel > human.CurrentLevel)
                indicator.ShowSkull();
            else
                indicator.HideSkull();
        }
    }

    public void UpdatePlayerIndicator(Camera camera)
    {
        foreach (var (bot, indicator) in allNavigationUI)
        {
            indicator.Node.Active = bot.Node.Active && !bot.IsOnScreen;
            if (indicator.Node.Active)
                indicator.PointAt(camera.WorldToViewport(bot.Node.Position));
        }
        for (var i = 0; i < allNavigationUI.Count; i++)
            allNavigationUI[i].Indicator.FadeName(isLegible: !IsNameCovered(i));
    }

    // Bots in one direction pile their indicators up. Only the name on top of such a pile could be read.
    bool IsNameCovered(int index)
    {
        var name = allNavigationUI[index].Indicator.textName.Rect.ScreenRect;
        for (var i = index + 1; i < allNavigationUI.Count; i++)
        {
            if (allNavigationUI[i].Indicator is { IsActive: true } above && !above.Footprint.Intersect(name).IsEmpty)
                return true;
        }
        return false;
    }
}
