namespace Tamblewick.Engine;

/// <summary>Tells the parent's layout how to treat this child.</summary>
public sealed class LayoutElement : Widget
{
    /// <summary>Whether the layout leaves it where it is and keeps no room for it.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Its share of the room that the other children of a row or column leave. At 0 it keeps its own size.</summary>
    public float Flex { get; set; }
}
