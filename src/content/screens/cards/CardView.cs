using Follower;
using Tamblewick.Services;

namespace Tamblewick.Content;

/// <summary>Shows the modal card whose turn it is: an alert, a question, a page of text or the stand-in for a video.</summary>
sealed class CardView : Component
{
    const float Width = 1020;

    Card? shown;
    Node? view;
    Slider? progress;

    /// <summary>The cards' canvas, for the first scene to hold.</summary>
    public static Node Layer() => Kit.Canvas(CanvasOrder.Card).Named("Cards").With(new CardView());

    // Late, so that a card raised anywhere in this frame already covers the screen when the next press arrives.
    protected override void OnLateFrame()
    {
        if (!ReferenceEquals(Outside.Cards.Current, shown))
            Show(Outside.Cards.Current);
        progress?.Value = Outside.Cards.Progress;
    }

    // Without a close button, Escape takes the last choice: a question's "no", an alert's only button.
    static UiRect Buttons(Card card) => Kit.Column(24, card.Buttons.Select((button, i) =>
    {
        var view = Kit.Button(button.Caption, i == 0 ? Palette.Go : Palette.Plain, () => Outside.Cards.Press(button)).Sized(620, 160);
        return card.Dismissed is null && i == card.Buttons.Count - 1 ? view.Cancelling() : view;
    }));

    void Show(Card? card)
    {
        view?.Inactive().Destroy();
        (shown, view, progress) = (card, null, null);
        if (card is null)
            return;

        var dialog = Kit.Dialog(Width, Kit.Title(card.Title).Sized(740, 180));
        if (card.Video is not null)
            dialog.AddChild(VideoScreen());
        if (card.Sale is { } sale)
            dialog.AddChild(SaleLine(sale));
        dialog.AddChild(Kit.Paragraph(card.Message, card.Sale is null ? TextSize.Body : TextSize.Small).Literal().Named("Message"));
        if (card.Buttons.Count > 0)
            dialog.AddChild(Buttons(card));
        if (card.Dismissed is not null)
            dialog.AddChild(Kit.CloseButton(Outside.Cards.Dismiss));
        view = Node.AddChild(Kit.Group("Card", Kit.Backdrop(), dialog));
        dialog.PopAgain();
    }

    // The product's name may be long, so it shrinks to fit and leaves the price its room.
    static UiRect SaleLine(CardSale sale) => Kit.Well().Named("Sale").Sized(880, 200).Holding(
        Kit.Text(sale.Product, TextSize.Button).Literal().Named("Product").Aligned(Anchor.Left).Sized(500, 150).Docked(Anchor.Left, 40),
        Kit.Pill(Palette.Night).Named("Price").Sized(300, 120).Docked(Anchor.Right, -30)
            .Holding(Kit.Text(sale.Price, TextSize.Button, Palette.Gold).Literal().Stretched(Padding.Around(24, 8))));

    UiRect VideoScreen() => Kit.Well().Sized(880, 540).With(new Clipper()).Holding(
        Kit.Rays(1000, Palette.Video).At(0, 50),
        Kit.Picture(Art.Video, 290).At(0, 64).With(new Pulse(amount: 0.05f, seconds: 0.9f)),
        Kit.ProgressBar(Palette.Video).Sized(800, 64).Anchored(Anchor.Bottom, 0, 68).Exposing<UiRect, Slider>(out progress));
}
