namespace Tamblewick.Services;

/// <summary>The modal cards that wait for the player, one at a time. A view draws <see cref="Current"/> and reports its presses.</summary>
public sealed class CardQueue
{
    readonly Queue<Card> waiting = [];
    float watched;

    /// <summary>The card on screen, if any.</summary>
    public Card? Current { get; private set; }

    /// <summary>How much of the current video has been watched, from 0 to 1.</summary>
    public float Progress => Current?.Video is { Seconds: > 0 } video ? Math.Min(watched / video.Seconds, 1) : 0;

    public void Show(Card card)
    {
        waiting.Enqueue(card);
        ShowNext();
    }

    /// <summary>A message with one button.</summary>
    public void Alert(string title, string message, string button = "Ok", Action? pressed = null) =>
        Show(new Card(title, message, new CardButton(button, pressed)));

    /// <summary>A question with a button that goes ahead and one that does nothing.</summary>
    public void Confirm(string title, string message, string yes, string no, Action confirmed) =>
        Show(new Card(title, message, new CardButton(yes, confirmed), new CardButton(no)));

    /// <summary>Presses a button of the current card. A late press on a card that has gone does nothing.</summary>
    public void Press(CardButton button)
    {
        if (Current?.Buttons.Contains(button, ReferenceEqualityComparer.Instance) == true)
            Close(button.Pressed);
    }

    /// <summary>Presses the current card's close button, if it has one.</summary>
    public void Dismiss()
    {
        if (Current?.Dismissed is { } dismissed)
            Close(dismissed);
    }

    /// <summary>Plays the current video. The services do this every frame; a view need not.</summary>
    public void Advance(float seconds)
    {
        if (Current?.Video is not { } video)
            return;
        watched += seconds;
        if (watched >= video.Seconds)
            Close(video.Finished);
    }

    void Close(Action? answer)
    {
        Current = null;
        try
        {
            answer?.Invoke();
        }
        finally
        {
            ShowNext();
        }
    }

    void ShowNext()
    {
        if (Current is not null || !waiting.TryDequeue(out var next))
            return;
        (Current, watched) = (next, 0);
        next.Shown?.Invoke();
    }
}
