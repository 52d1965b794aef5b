using Follower;

namespace Tamblewick.Content;

/// <summary>The widgets of an <see cref="OfferPanel"/>. Put <see cref="Rect"/> on the canvas.</summary>
sealed class Offer
{
    const float BubbleY = 630, ButtonY = 378;

    readonly UiRect bubble, mission;
    readonly Label task, progress;
    readonly Slider bar;

    /// <param name="icon">Stands beside the text of a mission.</param>
    public Offer(Sprite icon)
    {
        mission = Kit.Group("Mission",
            Kit.Picture(icon, 170).Anchored(Anchor.Left, 125, 10),
            Kit.InkText(size: 60).Named("Task").Stretched(new Padding(Left: 230, Bottom: 126, Right: 50, Top: 20)).Exposing(out task),
            Kit.ProgressBar(textSize: 46).Sized(760, 76).Docked(Anchor.BottomRight, -50, 44).Exposing(out bar).Exposing(out progress))
            .Inactive();
        bubble = Kit.Bubble(mission).Sized(1040, 280).Anchored(Anchor.Bottom, 0, BubbleY).Fading();
        Rect = Kit.Group("Offer", bubble);
    }

    public UiRect Rect { get; }

    /// <summary>Stands in the place of a button when there is nothing left to do.</summary>
    public static UiRect Done(string text) =>
        Kit.Pill(Palette.Night with { A = 0.7f }).Named(text).Sized(620, 160).Holding(Kit.Amount(Art.Tick, text));

    /// <summary>Adds something that the bubble can show: a word over an icon and a figure.</summary>
    public UiRect Figure(string name, Sprite icon, out Label figure) => bubble.AddChild(Kit.Group(name,
        Kit.InkText(name).Across(Anchor.Top, 70, y: -24),
        Kit.Amount(icon, size: 100).At(0, -28).Exposing(out figure)).Inactive());

    /// <summary>Adds one of the buttons that take turns under the bubble.</summary>
    public UiRect Button(UiRect button) => Rect.AddChild(button.Anchored(Anchor.Bottom, 0, ButtonY).Fading().Inactive());

    public OfferPanel Panel() =>
        new() { panelBubble = bubble, panelBubbleMission = mission, textMission = task, textPercentage = progress, sliderPercentage = bar };

    /// <param name="chosen">What is said of the item that is in use.</param>
    public SalePanel SalePanel(string chosen, UiRect iconNew, out UiRect buy, out UiRect select) => new()
    {
        panelBubble = bubble,
        panelBubbleMission = mission,
        textMission = task,
        textPercentage = progress,
        sliderPercentage = bar,
        panelBubbleBuy = Figure("Price", Art.Coin, out var price),
        textPrice = price,
        buttonBuy = buy = Button(Kit.CoinButton("Buy")),
        buttonSelect = select = Button(Kit.GoButton("Select")),
        buttonEquip = Button(Done(chosen)),
        iconNew = iconNew,
    };

    /// <summary>The mark of an item that has not been used yet, ready to pop in.</summary>
    public static UiRect NewMark() => new UiRect("New").Scaled(0).Holding(Kit.Sticker("NEW").Scaled(1.4f));
}
