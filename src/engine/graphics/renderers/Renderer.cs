namespace Tamblewick.Engine;

/// <summary>Something in the world for cameras to see.</summary>
public abstract class Renderer : Component
{
    /// <summary>Among see-through things, a higher order is drawn over a lower; equal orders go from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A sphere in the world that holds all that it draws.</summary>
    public abstract Sphere Bounds { get; }

    /// <summary>Adds itself to a shot whose camera sees it. This must not affect the game, which also runs undrawn.</summary>
    protected internal abstract void Draw(Shot shot);
}
