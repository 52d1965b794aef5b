/*
 * Shows a character's place, score and name, and slides the row between a resting x and one its
 * own width further right. Initialize has to record both before Show or Hide uses them. IsShowing
 * changes as a slide begins, not when it ends.
 */
namespace Follower;

/// <summary>One row of the live ranking. It hides by sliding its own width to the right.</summary>
public sealed class RankUI : Widget
{
    const float SlideSeconds = 0.25f;
    const float Overshoot = 0.9f;

    public required Picture background;
    public required Label textValue;
    public required Color defaultColor;
    public required Color playerColor;

    bool isInitialized;
    float showXPos;
    float hideXPos;
    (int RankNumber, int Score, string Name) shown;

    public bool IsShowing { get; set; }

    public void Initialize()
    {
        // A second reading, taken while the row is hidden, would make the hidden place the resting
        // one.
        if (isInitialized)
            return;
        isInitialized = true;
        showXPos = Rect.AnchoredPosition.X;
        hideXPos = showXPos + Rect.Width;
    }

    public void Set(int rankNumber, int score, string name, bool isBot, Color color)
    {
        // Set runs every frame for a row in use, so the string is rebuilt only when a part of it
        // has changed.
        if (shown != (rankNumber, score, name))
            textValue.Text = $"{rankNumber} - {score.Format()} - {name}";
        shown = (rankNumber, score, name);
        textValue.Color = color;
        background.Color = isBot ? defaultColor : playerColor;
    }

    public void Show(bool force)
    {
        IsShowing = Node.Active = true;
        Slide(showXPos, force, Ease.OutBackBy(Overshoot));
    }

    public void Hide(bool force, bool disableAfterCompletion)
    {
        IsShowing = false;
        Slide(hideXPos, force, Ease.InBackBy(Overshoot)).OnComplete(() => Node.Active &= !disableAfterCompletion);
    }

    Tween Slide(float x, bool force, Ease ease)
    {
        Rect.KillTweens();
        if (force)
            Rect.AnchoredPosition = Rect.AnchoredPosition with { X = x };
        // Even a forced move returns a tween, of zero length, so that Hide can attach its
        // completion step.
        return Rect.AnchoredMoveXTo(x, force ? 0 : SlideSeconds).Eased(ease);
    }
}
