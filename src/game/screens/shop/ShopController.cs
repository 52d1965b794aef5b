namespace Follower;

/// <summary>The shop: coin packs, bundles and a few free coins. The application grants what is bought here.</summary>
public sealed partial class ShopController() : ScreenController<ShopController>(ScreenAds.InterstitialOnOpen | ScreenAds.ShowBannerOnClose)
{
    public const int FreeCoinAmount = 50;

    /// <summary>The ids of the offers, in the order of their cells.</summary>
    public required string[] coins, bundles;

    public required UserInterface userInterface;

    /// <summary>Runs when the free coins have been granted.</summary>
    public Action? OnWatchFreeCoin;

    public void InitializeUserInterface() => userInterface.Initialize(coins, bundles);

    public void ShowUserInterface() => userInterface.Show();

    public void FreeCoin()
    {
        Log.Info("需要播放视频123123");
        RewardedVideo.Show(
            reward: () =>
            {
                UserData.AddCoins(FreeCoinAmount);
                OnWatchFreeCoin?.Invoke();
            },
            over: () => Log.Info("需要播放视频完毕回调触发12312"));
    }

    public void Back() => CloseWith(userInterface.Hide, Unload);

    protected override void OnStarted()
    {
        AppController.Instance.OnReceiptValidatedExceptCoin += OnBundleGranted;
        InitializeUserInterface();
        ShowUserInterface();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        AppController.Instance.OnReceiptValidatedExceptCoin -= OnBundleGranted;
        OnWatchFreeCoin = null;
    }

    // A purchase reports success before its video has played, so only the grant may take a cell away.
    void OnBundleGranted()
    {
        MenuController.Instance?.InitializeUserInterface();
        userInterface.RemoveBoughtBundles();
    }
}
