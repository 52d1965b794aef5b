namespace Tamblewick.Engine;

/// <summary>A soft round shadow on the ground beneath its node.</summary>
public sealed class BlobShadow : Renderer
{
    // Enough to clear the ground in the depth buffer, and the paint on it.
    const float Lift = 0.035f;
    static readonly Color tint = Color.Hex(0x1c1440);

    /// <summary>In its node's units.</summary>
    public float Radius { get; set; } = 0.4f;

    public float Opacity { get; set; } = 0.35f;

    /// <summary>The ground's height in the world, for a node that leaves it. Left unset, it is the node's own height.</summary>
    public float? GroundHeight { get; set; }

    public override Sphere Bounds
    {
        get
        {
            var position = Node.Position;
            return new Sphere(position with { Y = (GroundHeight ?? position.Y) + Lift }, Radius * Node.WorldMatrix.LargestScale);
        }
    }

    protected internal override void Draw(Shot shot)
    {
        var (center, radius) = Bounds;
        shot.Flats.AddShadow(center, radius, tint with { A = Opacity });
    }
}
