namespace Follower;

/// <summary>A label that is given a number every frame, and builds a new string only when the number changes.</summary>
public sealed class NumberText(Label label, Func<int, string> format)
{
    int? shown;

    public void Show(int number)
    {
        if (number != shown)
            (shown, label.Text) = (number, format(number));
    }

    /// <summary>Shows a time left, counted up to the next whole second.</summary>
    public void ShowSeconds(float seconds) => Show((int)MathF.Ceiling(seconds));
}
