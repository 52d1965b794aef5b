namespace Tamblewick.Services;

/// <summary>The store channel's ads and pages. The methods carry the names by which a channel is called.</summary>
public interface IAdChannel
{
    /// <summary>The channel's number. Asking opens no page.</summary>
    int Id { get; }

    void showVideo(IAdListener listener);

    void showBanner(IAdListener listener);

    void hideBanner();

    void showInter(IAdListener listener);

    void hideInter();

    void showInterVideo(IAdListener listener);

    void showPrivacy();

    /// <summary>Opens the more-games page.</summary>
    void jumpLeisureSubject();
}

/// <summary>Hears how one ad goes, possibly several times, always on the main thread.</summary>
public interface IAdListener
{
    /// <summary>Receives one of the numbers in <see cref="AdCode"/>.</summary>
    void onResult(int adState);
}

/// <summary>The numbers in which a channel answers.</summary>
public static class AdCode
{
    public const int Error = 0;
    public const int Completed = 1;
    public const int Shown = 2;
    public const int Closed = 3;
    public const int Clicked = 4;
}
