using System.Globalization;

namespace Follower;

/// <summary>The coin balance. A button on the same node opens the shop.</summary>
public sealed class PanelCoin : PanelCurrency
{
    public required Label valueText;

    /// <summary>A button that the scene binds itself, in place of the one that would open the shop.</summary>
    public Button? button;

    public static PanelCoin? Instance => Topmost<PanelCoin>();

    public override long GetCurrentValue() => UserData.Coins;

    public void OnClick() => AppController.Instance.OpenShop();

    protected override void Paint(long shown) => valueText.Text = shown.ToString(CultureInfo.InvariantCulture);

    protected override void OnActivated()
    {
        if (button is not null)
            return;
        button = Node.Get<Button>();
        button?.Clicked += OnClick;
    }
}
