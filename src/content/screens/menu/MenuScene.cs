/*
 * Builds the main menu and connects it to a MenuController. Build makes the preview stage, then
 * the canvas, then the controller, which is filled with the parts caught in out variables on the
 * way. The clicks are attached after that, as most of them point at the controller's methods. The
 * small methods at the end make single widgets, and some pass a label back through an out
 * parameter so that the controller can hold it.
 */
using Follower;
using Nopa;

namespace Tamblewick.Content;

/// <summary>The menu: the logo over a crowd, the player's own look in front of it, and the ways to everything else.</summary>
static class MenuScene
{
    public static void Register(Library library) => library.AddScene(Global.SceneMenu, Build);

    static Node Build()
    {
        // The stage is used in three places: its Picture is shown on the canvas, its Crowd goes to
        // the controller, and its Node has to be in the returned tree as well.
        var stage = new PreviewStage(size: 900);
        // Anchored places a widget's middle, so the fade of height 900 at 450 covers the lowest
        // 900 units. The two side columns are pivoted at the bottom instead, so 890 and 720 are
        // where their lower ends stay, however tall they are.
        var canvas = Kit.Canvas(CanvasOrder.Menu,
            Kit.Box(Art.Fade, Palette.Night with { A = 0.35f }).Sized(Screen.Width, 900).Anchored(Anchor.Bottom, 0, 450).Turned(0, 0, 180),
            Kit.Picture(stage.Picture).Anchored(Anchor.Bottom, 0, 1100),
            Title().Anchored(Anchor.Top, 0, -425).As(out var title),
            Kit.TopBar(
                Kit.ExperiencePanel().Exposing(out PanelExperience experience),
                Kit.CoinPanel().At(-384, -118),
                Kit.IconButton("Settings", Art.Gear).Sized(136).Anchored(Anchor.TopRight, -108, -118)
                    .As(out var settings)).As(out var topBar),
            Kit.Column(24, Badges.Bundles().As(out var offers), Badges.Holiday(), Badges.Buff())
                .Named("Left bar").Pivoted(Anchor.Bottom).Anchored(Anchor.BottomLeft, 114, 890).As(out var leftBar),
            Kit.Column(24,
                Badges.WinterEvent(),
                Badges.WinterBundle(),
                SideButton("No ads", Art.NoAds).As(out var noAds),
                SideButton("More games", Art.Games).As(out var moreGames),
                SideButton("Privacy", Art.Shield).As(out var privacy))
                .Named("Right bar").Pivoted(Anchor.Bottom).Anchored(Anchor.BottomRight, -114, 720).As(out var rightBar),
            StartsBigger(out var startsBiggerAmount).Anchored(Anchor.BottomLeft, 112, 440).As(out var startsBigger),
            NameTag().Anchored(Anchor.Bottom, 0, 672).Exposing(out TextField name).As(out var nameTag),
            PlayButton(out var best).Anchored(Anchor.Bottom, 0, 468).As(out var play),
            new UiRect("Bottom bar").Across(Anchor.Bottom, 300).As(out var bottomBar).Holding(
                Kit.Dock(),
                Kit.Grid(columns: 4, cell: (262, 226),
                    Kit.TileButton("Cosmetics", Art.Shirt).As(out var cosmetics),
                    Kit.TileButton("Maps", Art.Map).As(out var maps),
                    Kit.TileButton("Modes", Art.Modes).As(out var modes),
                    Kit.TileButton("Shop", Art.Shop, color: Palette.Coin).As(out var shop)).Exposing(out GridLayout buttons),
                new UiRect("Cross promotion").Sized(180).Docked(Anchor.TopLeft, 20, 270)
                    .With(new PanelCrossPromo()).Inactive().As(out var crossPromo)));
        // The reminder is a child of the top bar, so it moves and hides with it. It starts
        // inactive and is handed to the controller as panelGDPR.
        var consent = topBar.AddChild(ConsentReminder());

        // Each map in Maps.All gets one inactive scenery. The backdrop below is built from this
        // same menu.maps, so the controller holds the very nodes that are in the tree; building
        // the sceneries a second time would leave it with nodes that are never shown.
        var menu = new MenuController
        {
            maps = [.. Maps.All.Select(map => MenuBackdrop.Scenery(map.Rules.SceneName))],
            userInterface = new()
            {
                controls = canvas.Add(new FadeGroup()),
                topBar = topBar,
                leftBar = leftBar,
                rightBar = rightBar,
                bottomBar = bottomBar,
                title = title,
                playerTag = nameTag,
                playButton = play,
                panelStartsBigger = startsBigger,
                panelCrossPromo = crossPromo,
                panelGDPR = consent,
                panelButtonsGrid = buttons,
                playerExperience = experience,
                tagValue = name,
                highScoreValue = best,
                textStartsBiggerAmount = startsBiggerAmount,
                players = stage.Crowd,
            },
        };
        play.OnClick(menu.LoadLoadingScene);
        settings.OnClick(menu.Settings);
        cosmetics.OnClick(menu.CosmeticSelector);
        maps.OnClick(menu.MapsSelector);
        modes.OnClick(menu.GameModeSelector);
        shop.OnClick(menu.Shop);
        offers.OnClick(menu.Shop);
        moreGames.OnClick(menu.ShowMoreGame);
        privacy.OnClick(menu.ShowPrivacy);
        consent.OnClick(menu.ShowGDPR);
        startsBigger.OnClick(menu.StartsBigger);
        // This click goes to a ButtonRemoveAds added to the button itself, not to the menu
        // controller.
        noAds.OnClick(noAds.Add(new ButtonRemoveAds()).OnClick);
        return new Node("Menu").With(menu).Holding(MenuBackdrop.Build(menu.maps), stage.Node, canvas);
    }

    static UiRect Title() => new UiRect("Title").Holding(
        Kit.Rays(1000, Color.White with { A = 0.7f }, degreesPerSecond: -6).At(0, 110),
        Kit.Picture(Art.Logo).Sized(920, 428).With(new Pulse(amount: 0.012f, seconds: 3)));

    static UiRect ConsentReminder() => Kit.Button("Review your privacy choices", Palette.Ribbon, icon: Art.Shield)
        .Named("Consent reminder").Sized(760, 130).Anchored(Anchor.Top, 0, -700).Inactive();

    static UiRect SideButton(string name, Sprite icon) => Kit.IconButton(name, icon, color: Palette.Panel).Sized(128);

    static UiRect StartsBigger(out Label amount) => Kit.BlankButton("Starts bigger", Palette.Go).Sized(170, 180).Holding(
        Kit.Text(size: TextSize.Body).Across(Anchor.Bottom, 70, y: 30, margin: 20).Exposing(out amount),
        Kit.Picture(Art.Crowd, 140).Anchored(Anchor.Top, 0, -28));

    /// <summary>
    /// Label and placeholder have the same padding, so the hint lies just where the typed name
    /// will. The 96 at the sides leaves room for the pencil, which is 70 wide and centred 62 from
    /// the right edge, so it reaches about 97 inwards.
    /// </summary>
    static UiRect NameTag() => Kit.Pill(Palette.Paper).Named("Name").Sized(620, 112)
        .Holding(
            Kit.InkText(size: 60).Stretched(Padding.Around(96, 8)).Exposing(out Label label),
            Kit.InkText("Your name").Tinted(Palette.Muted).Stretched(Padding.Around(96, 8)).As(out var placeholder),
            Kit.Picture(Art.Pencil, 70).Anchored(Anchor.Right, -62))
        .With(new TextField { Label = label, Placeholder = placeholder, MaxLength = 16 });

    /// <summary>
    /// The outer rect takes the click and the Pulse is on the face inside it, so the pulsing part
    /// is not the rect that is pressed.
    /// </summary>
    static UiRect PlayButton(out Label best) => new UiRect("Play").Sized(780, 240).Clickable().Holding(
        Kit.Group("Face",
            Kit.Box(Art.Halo, Color.White).Stretched(-10),
            Kit.Box(Art.Button, Palette.Go).Stretched(),
            Kit.Box(Art.Gloss, Color.White).Stretched(),
            Kit.Text("PLAY", TextSize.Huge).Across(Anchor.Top, 140, y: -12),
            Kit.Text(size: TextSize.Small).Named("Best").Across(Anchor.Bottom, 56, y: 40, margin: 40).Exposing(out best))
        .With(new Pulse(amount: 0.02f)));
}
