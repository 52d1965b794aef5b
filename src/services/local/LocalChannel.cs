namespace Tamblewick.Services;

/// <summary>An ad channel without ads: its video is a card with a progress bar, and it has no banners or interstitials.</summary>
sealed class LocalChannel(float videoSeconds) : IAdChannel
{
    bool isVideoPending;

    public int Id => 0;

    public void showVideo(IAdListener listener)
    {
        // A double tap must not queue a second video, and with it a second reward.
        if (isVideoPending)
        {
            listener.onResult(AdCode.Error);
            return;
        }

        isVideoPending = true;
        Outside.Cards.Show(new Card("Video", "This card stands in for a video. Wait for the bar to fill to get your reward.")
        {
            Shown = () => listener.onResult(AdCode.Shown),
            Video = new CardVideo(videoSeconds, () => End(AdCode.Completed)),
            Dismissed = () => End(AdCode.Closed),
        });

        void End(int code)
        {
            isVideoPending = false;
            listener.onResult(code);
        }
    }

    public void showBanner(IAdListener listener) => listener.onResult(AdCode.Error);

    public void hideBanner()
    {
    }

    public void showInter(IAdListener listener) => listener.onResult(AdCode.Error);

    public void hideInter()
    {
    }

    public void showInterVideo(IAdListener listener) => listener.onResult(AdCode.Error);

    public void showPrivacy() => Outside.Cards.Alert(
        "Privacy",
        "Nothing leaves this computer. Your progress, a log and a list of this run's events are kept in the game's data folder.");

    public void jumpLeisureSubject() =>
        Outside.Cards.Alert("More games", $"There are no other games here. {AppInfo.ProductName} is all yours!");
}
