namespace Tamblewick.Content;

/// <summary>Which see-through things of a match lie over which, from the bottom up. The circles' discs are at 0.</summary>
static class SortingOrders
{
    public const int PropShadows = -100;
    public const int CircleRims = 40;
    public const int Effects = 50;
    public const int NamePlates = 80;
}
