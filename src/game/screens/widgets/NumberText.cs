namespace Follower;

/// <summary>A label that is given a number every frame, and builds a new string only when the number changes.</summary>
public sealed class NumberText(Label label, Func<int, string> format)
{
    int? shown;

    /// <summary>For a time left in hours, minutes and seconds, or in days. Feed it with <see cref="ShowTicks"/>.</summary>
    public static NumberText Duration(Label label) =>
        new(label, seconds => Utility.ConvertTickToDurationString(seconds * TimeSpan.TicksPerSecond));

    public void Show(int number)
    {
        if (number != shown)
            (shown, label.Text) = (number, format(number));
    }

    /// <summary>Shows a time left, counted up to the next whole second.</summary>
    public void ShowSeconds(float seconds) => Show((int)MathF.Ceiling(seconds));

    /// <summary>Shows the whole seconds of a time left, or 0 once it is over.</summary>
    public void ShowTicks(long ticks) => Show(int.CreateSaturating(Math.Max(0, ticks) / TimeSpan.TicksPerSecond));
}
