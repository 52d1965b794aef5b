namespace Tamblewick.Content;

/// <summary>The sizes of type. The smallest is still 13 pixels high in the smallest window.</summary>
public static class TextSize
{
    public const float Small = 42;
    public const float Body = 56;
    public const float Button = 70;
    public const float Title = 88;
    public const float Huge = 130;
}
