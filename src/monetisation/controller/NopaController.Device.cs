/*
 * Converts between density-independent units and pixels, judges the screen's physical size, reads
 * the Android API level and shows the card that asks for a rating. The measurements are worked out
 * afresh at each call, and nothing is kept.
 */
namespace Nopa;

public sealed partial class NopaController
{
    const float PointsPerInch = 160;
    const float SmallestTabletInches = 7;

    /// <summary>
    /// At 320 dots per inch, 100 dp gives 100 * 320 / 160 = 200 pixels. PxToDp is the inverse.
    /// </summary>
    public float DpToPx(float dp) => dp * Outside.Device.DotsPerInch / PointsPerInch;

    public float PxToDp(float px) => px * PointsPerInch / Outside.Device.DotsPerInch;

    /// <summary>
    /// Measures the diagonal: 1200 by 1600 pixels is 2000 long, so at 250 dots per inch it is 8
    /// inches, which IsTablet accepts.
    /// </summary>
    public float ScreenSizeInInches() => Screen.Size.Length() / Outside.Device.DotsPerInch;

    public bool IsTablet() => ScreenSizeInInches() >= SmallestTabletInches;

    /// <summary>The number after the dash in a description like "API-28 (…)", or 0 if there is none.</summary>
    public int GetAndroidAPILevel() =>
        Outside.Device.OperatingSystem.Split('-', 2) is [_, { Length: >= 3 } rest] && int.TryParse(rest[..3], out var level) ? level : 0;

    public void ShowRateUs(
        string urlOrAppId, string title, string message, string rateUs, string decline, string remind,
        Action? rateUsCallback, Action? declineCallback, Action? remindCallback, Action? dismissCallback)
    {
        CardButton[] buttons = [new(rateUs, Rate), new(remind, remindCallback), new(decline, declineCallback)];
        Outside.Cards.Show(new Card(title, message, buttons) { Dismissed = () => dismissCallback?.Invoke() });

        void Rate()
        {
            // The page is opened first, so if that throws, rateUsCallback is not called.
            Outside.Store.OpenPage(urlOrAppId);
            rateUsCallback?.Invoke();
        }
    }

    /// <summary>No platform that the game runs on delivers reminders, so the request is dropped.</summary>
    public void ScheduleNotification(
        DateTime triggerDateTime, string title, string text, int id,
        IReadOnlyDictionary<string, string>? userData, string? notificationProfile, int badgeNumber)
    {
    }
}
