/*
 * Builds the page on which a game mode is picked, from three cards and two controllers.
 * GameModeUIController holds the cards and their two looks and is told of each card click;
 * GameModeSelectorController holds the page's parts and that first controller, and answers the
 * back button. Both end up on the canvas node.
 */
using Follower;

namespace Tamblewick.Content;

/// <summary>The choice between the three modes.</summary>
static class GameModeScene
{
    public static void Register(Library library) => library.AddScene(Global.SceneGameModeSelector, Build);

    static Node Build()
    {
        GameModeUI[] cards =
        [
            Card("Classic", Art.Trophy, "Have the largest crowd when the time is up. Big crowds take small ones."),
            Card("Solo", Art.Clock, "Just you and the clock.<br>The more you gather,<br>the more you earn."),
            Card("Stay", Art.Skull, "Followers stay behind, and anyone can steal them. Be the last one standing."),
        ];
        var modes = new GameModeUIController
        {
            gameModes = cards,
            enabledLook = new(Inset: -5, Art.Panel, Palette.Coin),
            disabledLook = new(Inset: 0, Art.Panel, Palette.Panel),
        };
        // The loop variable is new in each round, so every handler keeps its own card and a click
        // on Solo toggles Solo.
        foreach (var card in cards)
            card.Rect.OnClick(() => modes.ToggleGameMode(card));

        var canvas = Kit.Canvas(CanvasOrder.Page,
            Kit.Backdrop().Exposing(out Picture background),
            Kit.Group("Middle",
                Kit.BackButton().As(out var back),
                Kit.Heading("Game modes"),
                Kit.Column(gap: 50, cards.Select(card => card.Node)).At(0, -170)).As(out var middle));
        var selector = new GameModeSelectorController
        {
            userInterface = new() { background = background, middle = middle, gameModeUIController = modes },
        };
        back.OnClick(selector.Back);
        return canvas.With(modes, selector);
    }

    /// <summary>
    /// Add returns the component where With returns the node, so the result is the GameModeUI.
    /// Build reaches the clickable rect through its Rect and puts its Node in the column.
    /// </summary>
    static GameModeUI Card(string name, Sprite icon, string description) => new UiRect(name).Sized(1100, 480).Clickable()
        .Holding(
            Kit.Panel().Stretched().Exposing(out Picture background),
            Kit.Glow(440, Color.White with { A = 0.6f }).Anchored(Anchor.Left, 200, 12),
            Kit.Picture(icon, 280).Anchored(Anchor.Left, 200, 12),
            Kit.Text(name, 104).Aligned(Anchor.Left).Sized(520, 130).Docked(Anchor.TopLeft, 390, -44),
            Kit.Text(description, 50, lines: 3).Aligned(Anchor.TopLeft).Sized(650, 220).Docked(Anchor.TopLeft, 390, -190),
            Kit.Box(Art.Knob, Palette.Paper).Sized(140).Anchored(Anchor.TopRight, -50, -40).As(out var tick)
                .Holding(Kit.Picture(Art.Tick, 90)))
        .Add(new GameModeUI { background = background, checkmark = tick });
}
