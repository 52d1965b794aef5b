/*
 * Keeps one page active and its tab highlighted, with OpenTab as the single path for both the
 * initial tab and later clicks.
 */
namespace Follower;

/// <summary>Shows one of several pages, chosen by its tab.</summary>
public sealed class TabGroup : Component
{
    public required Color activeColor;
    public required Color inactiveColor;
    public required TabbedPage[] pages;
    public int activeTab;

    public event Action<int>? onTabChanged;

    public void OpenTab(int index)
    {
        // An index outside the array leaves no page active.
        foreach (var (i, (tab, page)) in pages.Index())
        {
            tab.Picture.Color = i == index ? activeColor : inactiveColor;
            page.Active = i == index;
        }
        activeTab = index;
        // Raised even when the tab was already open, and for the initial tab too.
        onTabChanged?.Invoke(index);
    }

    protected override void OnStarted()
    {
        OpenTab(activeTab);
        foreach (var (index, page) in pages.Index())
            page.tab.Clicked += () => OpenTab(index);
    }

    public sealed record TabbedPage(Button tab, UiRect page);
}
