namespace Tamblewick.Services;

/// <summary>A button of a <see cref="Card"/>. Pressing it closes the card, then runs <paramref name="Pressed"/>.</summary>
public sealed record CardButton(string Caption, Action? Pressed = null);

/// <summary>A modal card: an alert, a question, a page of text or a video. The first button is the suggested one.</summary>
public sealed record Card(string Title, string Message, params IReadOnlyList<CardButton> Buttons)
{
    /// <summary>Runs after the close button is pressed. A card without it has no close button.</summary>
    public Action? Dismissed { get; init; }

    /// <summary>Runs when the card's turn comes.</summary>
    public Action? Shown { get; init; }

    /// <summary>Makes the card a video, which shows a progress bar and closes by itself when the bar is full.</summary>
    public CardVideo? Video { get; init; }

    /// <summary>Makes the card a store's sheet, which names the product and its price above the buttons.</summary>
    public CardSale? Sale { get; init; }
}

/// <summary>What a store's sheet sells, and for what, both as the store words them.</summary>
public sealed record CardSale(string Product, string Price);

/// <summary>How long a video card runs, and what happens when it has been watched to the end.</summary>
public sealed record CardVideo(float Seconds, Action Finished);
