namespace Vantor;

/// <summary>The numbers that the rules reading a remote variable can use, ends included.</summary>
public readonly record struct RemoteRange(double Least, double Most)
{
    /// <summary>Every finite number: beyond that no rule can do anything sensible with a value.</summary>
    public static RemoteRange Any { get; } = new(double.MinValue, double.MaxValue);

    /// <summary>Any finite number up to <paramref name="most"/>.</summary>
    public static RemoteRange AtMost(double most) => new(double.MinValue, most);

    public bool Holds(double number) => number >= Least && number <= Most;
}
