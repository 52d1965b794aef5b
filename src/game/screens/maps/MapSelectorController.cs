namespace Follower;

/// <summary>Shows the maps one at a time, to be chosen, bought or worked towards.</summary>
public sealed class MapSelectorController()
    : ShowcaseController<MapSelectorController>(ScreenAds.InterstitialOnOpen | ScreenAds.HideBannerOnClose)
{
    /// <summary>The frame round the map's picture and name.</summary>
    public required Node panelMap;

    /// <summary>The map's picture: its drawing and the lit card behind it.</summary>
    public required Node picture;

    public required Picture icon;
    public required Label mapName;
    public required SalePanel offer;

    // Made when the screen is first used, since the maps and the player's choice are the run's, and a warm-up builds this in a run of its own.
    Carousel<MapItem>? carousel;

    Carousel<MapItem> AllMaps => carousel ??= new(Map.GetAllMaps(), startAt: map => map.IsEquipped);

    (Graphic Part, Color Color)[]? pictureColors;

    public void PreviousMap() => Browse(-1);

    public void NextMap() => Browse(1);

    public void BuyMap()
    {
        var map = AllMaps.Current;
        if (map.isUnlocked() || !SalePanel.CanAffordOrOpenShop(map))
            return;
        UserData.AddCoins(-map.price);
        Map.UnlockMap(map.id);
        EquipMap();
    }

    public void EquipMap()
    {
        if (!AllMaps.Current.isUnlocked())
            return;
        Map.EquipMap(AllMaps.Current.id);
        UpdateMapUI();
        MenuController.Instance?.SetMapMenu();
    }

    protected override void OnStarted()
    {
        panelMap.SetPoppedOut();
        offer.Clear();
        Intro(then: () => Browse(0));
    }

    protected override void HideContents()
    {
        Pop.OutAll(panelMap);
        offer.Hide();
    }

    void Browse(int steps)
    {
        AllMaps.Turn(steps);
        UpdateMapUI();
        panelMap.PopAgain();
    }

    void UpdateMapUI()
    {
        var map = AllMaps.Current;
        (icon.Sprite, mapName.Text) = (Map.GetMapIcon(map.id), map.mapName);
        Tint(Color.White);
        offer.Clear();
        offer.UpdateIconNew(map.isNewAndNotEquipped());
        if (map.isUnlocked())
        {
            offer.ShowOwned(map.IsEquipped);
        }
        else if (map.isMission())
        {
            // The whole picture is greyed, card and light too: a grey drawing on the bright card still read as a map to be had.
            Tint(Unlockable.MysteryTint);
            offer.ShowMission(MissionSet.Current.GetMission(map.id));
        }
        else
        {
            offer.ShowPrice(map.price);
        }
    }

    void Tint(Color tint)
    {
        pictureColors ??= [.. picture.GetAllInChildren<Graphic>(includeInactive: true).Select(part => (part, part.Color))];
        foreach (var (part, color) in pictureColors)
            part.Color = color * tint;
    }
}
