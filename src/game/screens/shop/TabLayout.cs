namespace Follower;

/// <summary>Tabs that take turns to put their container into one scroll view.</summary>
public sealed class TabLayout
{
    public required Tab[] tab;
    public required ScrollView scrollRect;
    public required Color enabledColorBackground, disabledColorBackground;

    /// <summary>The tab that is shown.</summary>
    public int index;

    public void Initialize()
    {
        foreach (var (i, each) in tab.Index())
            each.button.Clicked += () => Enable(i);
        Enable(index);
    }

    public void Enable(int shown)
    {
        index = shown;
        foreach (var (i, each) in tab.Index())
        {
            each.button.Picture.Color = i == shown ? enabledColorBackground : disabledColorBackground;
            each.container.Active = i == shown;
        }
        scrollRect.Content = tab[shown].container;
    }

    public sealed record Tab(Button button, UiRect container);
}
