/*
 * Creates a cell for each head and body on start and keeps them all in one list. A click on any
 * cell initializes every cell again, because equipping one skin can change the state shown on
 * another.
 */
namespace Follower;

/// <summary>The screen of the <see cref="Skins"/> catalogue. No other screen leads to it.</summary>
public sealed class SkinsController() : ScreenController<SkinsController>(ScreenAds.InterstitialOnOpen | ScreenAds.ShowBannerOnClose)
{
    public required Node panelHead;
    public required Node panelBody;
    public required Template headTemplate;
    public required Template bodyTemplate;

    readonly List<SkinsCell> cells = [];

    public enum State
    {
        Locked,
        Unlocked,
        Equipped,
    }

    public void ResetStates() => cells.ForEach(cell => cell.Init(cell.id));

    protected override void OnStarted()
    {
        AddCells(Skins.allHead, headTemplate, panelHead);
        AddCells(Skins.allBody, bodyTemplate, panelBody);
    }

    void AddCells(IEnumerable<SkinsItem> skins, Template template, Node panel)
    {
        // Ordinal order compares character by character, so descending puts "a2" before "a10".
        foreach (var skin in skins.OrderByDescending(skin => skin.id, StringComparer.Ordinal))
        {
            var cell = template.Instantiate(panel).Named(skin.id).Require<SkinsCell>();
            // Comes before the cell joins the list, so ResetStates finds an id in each cell that
            // it initializes again.
            cell.Init(skin.id);
            cell.onClick += ResetStates;
            cells.Add(cell);
        }
    }
}
