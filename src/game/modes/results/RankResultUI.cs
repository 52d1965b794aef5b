/*
 * Fills one row of the ranking and keeps it shrunk, with its normal size remembered in
 * originalScaleObject for the screen to grow it back to.
 */
namespace Follower;

/// <summary>One row of the final ranking. It starts at no size, for the screen to grow it in.</summary>
public sealed class RankResultUI : Widget
{
    public required Picture background;
    public required Label numberValue;
    public required Label nameValue;
    public required Label scoreValue;
    public required UiRect statusWin;
    public required UiRect statusDead;

    bool initialized;

    public Vector3 originalScaleObject { get; private set; }

    public void Initialize()
    {
        // Runs once only, since a second pass would record the zero scale as the normal one.
        if (!initialized)
            (initialized, originalScaleObject) = (true, Utility.SetToZeroScale(Node));
    }

    public void Initialize(Node parent, int rankNumber, int score, string name, bool isDead, Color colorBackground, Color colorText)
    {
        Initialize();
        Node.SetParent(parent);
        (numberValue.Text, nameValue.Text, scoreValue.Text) = (rankNumber.Format(), name, score.Format());
        statusWin.Active = rankNumber == 1;
        // First place hides death: a dead character ranked 1 gets the win mark, one ranked 3 the
        // dead mark.
        statusDead.Active = rankNumber != 1 && isDead;
        background.Color = colorBackground;
        numberValue.Color = nameValue.Color = scoreValue.Color = colorText;
    }
}
