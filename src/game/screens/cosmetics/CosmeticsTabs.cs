using static Follower.CosmeticsBase;

namespace Follower;

/// <summary>The cosmetics screen's three tabs, and the two lists that the costumes are split into.</summary>
public sealed class CosmeticsTabs
{
    public const int Costumes = 0, Circles = 1, Faces = 2;

    const float Step = 0.03f;

    public required Picture[] buttonTypes;
    public required Picture buttonCosmeticFree;
    public required Picture buttonCosmeticPremium;
    public required Color activeButtonColor;
    public required Color inactiveButtonColor;

    // The list buttons stay out of the intro, which played backwards would bring them back on a tab that has none.
    public void Enter(Timeline intro, float listsAt, float tabsAt)
    {
        new Timeline().PopInTurn(listsAt, Step, buttonCosmeticFree.Node, buttonCosmeticPremium.Node);
        intro.PopInTurn(tabsAt, Step, [.. buttonTypes.Select(button => button.Node)]);
    }

    public void Highlight(int tab, RarityType list)
    {
        for (var i = 0; i < buttonTypes.Length; i++)
            Highlight(buttonTypes[i], i == tab);
        Highlight(buttonCosmeticFree, list == RarityType.Free);
        Highlight(buttonCosmeticPremium, list == RarityType.Premium);
    }

    public void UpdatePanelFreePremium(bool show)
    {
        var (free, premium) = (buttonCosmeticFree.Node, buttonCosmeticPremium.Node);
        free.StopPopping();
        premium.StopPopping();
        if (show)
            new Timeline().At(0, free.PopIn()).At(Step, premium.PopIn());
        else
            new Timeline().At(0, premium.PopOut()).At(Step, free.PopOut());
    }

    void Highlight(Picture button, bool isActive) => button.Color = isActive ? activeButtonColor : inactiveButtonColor;
}
