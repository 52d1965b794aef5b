namespace Nopa;

public sealed partial class NopaController
{
    const float PointsPerInch = 160;
    const float SmallestTabletInches = 7;

    /// <summary>Tells the node of each <see cref="ButtonEx"/> that is clicked.</summary>
    public Action<Node>? onButtonExClicked;

    public bool IsInputEnabled => !InputBlocker.Node.Active;

    Touchable InputBlocker => field ??= Node.GetInChildren<Touchable>(includeInactive: true)
        ?? throw new InvalidOperationException($"\"{Node}\" has no input blocker.");

    /// <summary>Swallows every touch. Calls do not nest: one <see cref="EnableInput"/> undoes any number of them.</summary>
    public void DisableInput() => InputBlocker.Node.Active = true;

    public void EnableInput() => InputBlocker.Node.Active = false;

    public float DpToPx(float dp) => dp * Outside.Device.DotsPerInch / PointsPerInch;

    public float PxToDp(float px) => px * PointsPerInch / Outside.Device.DotsPerInch;

    public float ScreenSizeInInches() => Screen.Size.Length() / Outside.Device.DotsPerInch;

    public bool IsTablet() => ScreenSizeInInches() >= SmallestTabletInches;

    /// <summary>The number after the dash in a description like "API-28 (…)", or 0 if there is none.</summary>
    public int GetAndroidAPILevel() =>
        Outside.Device.OperatingSystem.Split('-', 2) is [_, { Length: >= 3 } rest] && int.TryParse(rest[..3], out var level) ? level : 0;

    /// <summary>No platform that the game runs on delivers reminders, so the request is dropped.</summary>
    public void ScheduleNotification(
        DateTime triggerDateTime, string title, string text, int id,
        IReadOnlyDictionary<string, string>? userData, string? notificationProfile, int badgeNumber)
    {
    }
}
