/*
 * Builds the one library that the program shares: Build hands an empty Library to each content
 * class in turn, and each adds its own scenes, templates and assets under their paths. A new
 * content class needs its call here, or nothing can be found under its paths.
 */
namespace Tamblewick.Content;

/// <summary>Every scene, template and asset of the game.</summary>
public static class GameLibrary
{
    /// <summary>
    /// The static initializer runs Build once, so each reader gets the same library.
    /// </summary>
    public static Library Instance { get; } = Build();

    static Library Build()
    {
        var library = new Library();
        AppContent.Register(library);
        Figures.Register(library);
        MatchContent.Register(library);
        Maps.Register(library);
        MenuScene.Register(library);
        CosmeticsScene.Register(library);
        NewCosmeticPopupScene.Register(library);
        MapSelectorScene.Register(library);
        DailyChallengeScene.Register(library);
        EventRewardScene.Register(library);
        FlyingCurrency.Register(library);
        GameModes.Register(library);
        ResultClassicScene.Register(library);
        ResultSoloScene.Register(library);
        ChestScene.Register(library);
        WheelScene.Register(library);
        GameModeScene.Register(library);
        SettingsScene.Register(library);
        ConsentScene.Register(library);
        SkinsScene.Register(library);
        ShopScene.Register(library);
        BuffScene.Register(library);
        WinterPromoScene.Register(library);
        return library;
    }
}
