using Tamblewick.Services;

namespace Follower;

// What the game asks of the player: a rating, and to come back.
public sealed partial class AppController
{
    const int MorningReminderHour = 10;
    const int EveningReminderHour = 18;

    /// <summary>Asks for a rating, unless the player has given or refused one.</summary>
    /// <param name="callback">Told whether the question is now settled.</param>
    public void ShowRateUs(Action<bool>? callback = null)
    {
        if (SecurePrefs.GetBool(Global.RatePrefsKey))
            return;
        NopaController.Instance.ShowRateUs(
            AppInfo.Identifier, "Enjoying Tamblewick ?", "Please kindly leave a rate for us.", "RATE NOW!", "No, thanks", "Remind me later",
            rateUsCallback: () => Answer(true),
            declineCallback: () => Answer(true),
            remindCallback: () => Answer(false),
            dismissCallback: () => callback?.Invoke(false));

        void Answer(bool isSettled)
        {
            SecurePrefs.SetBool(Global.RatePrefsKey, isSettled);
            callback?.Invoke(isSettled);
        }
    }

    public void SchedulePushNotification()
    {
        Remind(MorningReminderHour, "Today’s challenge is up! Play now and win the holiday gift!");
        if (HolidayEventController.Instance.MissionStatus == HolidayEventController.Running)
            Remind(EveningReminderHour, "You got few hours left to complete today’s holiday challenge! Play now!");

        static void Remind(int hour, string message) =>
            NopaController.Instance.ScheduleNotification(Utility.NextTimeOfDay(hour), AppInfo.ProductName, message, 0, null, null, -1);
    }
}
