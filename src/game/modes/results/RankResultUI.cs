using Vantor;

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

    public Vector3 originalScaleObject { get; private set; }

    public void Initialize(Node parent, int rankNumber, int score, string name, bool isDead, Color colorBackground, Color colorText)
    {
        originalScaleObject = Utility.SetToZeroScale(Node);
        Node.SetParent(parent);
        (numberValue.Text, nameValue.Text, scoreValue.Text) = (rankNumber.Format(), name, score.Format());
        statusWin.Active = rankNumber == 1;
        statusDead.Active = rankNumber != 1 && isDead;
        background.Color = colorBackground;
        numberValue.Color = nameValue.Color = scoreValue.Color = colorText;
    }
}
