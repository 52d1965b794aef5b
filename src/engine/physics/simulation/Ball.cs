using Jitter2.Collision.Shapes;

namespace Tamblewick.Engine;

/// <summary>The shape of a sphere collider.</summary>
sealed class Ball : SphereShape
{
    /// <summary>Whether it is the whole of a walking body, and so belongs to the <see cref="Throng"/>.</summary>
    public bool IsWalking { get; set; }
}
