using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Tamblewick.Engine;

/// <summary>
/// Finds the walking spheres that touch. The simulation's own tree pads each shape by its speed, so in a running crowd it would keep
/// and revisit some thirty near misses for every follower.
/// </summary>
sealed class Throng(ContactFilter contacts)
{
    const int NoCircle = -1;

    readonly List<Circle> circles = [];
    readonly List<float> lefts = [];
    readonly List<int> partners = [];
    readonly Grid grid = new();

    /// <summary>Whether a pair is left to the simulation's tree.</summary>
    public static bool IsForTree(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        (a, b) is not (Ball { IsWalking: true }, Ball { IsWalking: true })
        && ((RigidBodyShape)a).RigidBody != ((RigidBodyShape)b).RigidBody;

    public void Add(Ball ball)
    {
        ref var body = ref ball.RigidBody!.Data;
        circles.Add(new Circle(ball, new Vector2(body.Position.X, body.Position.Z), ball.Radius, body.IsActive));
        lefts.Add(body.Position.X - ball.Radius);
    }

    /// <summary>
    /// Offers every touching pair of those added to the filter, and forgets them. The pairs come in the order of a sweep along x, each
    /// with its partners further along, because the contacts are solved in the order they were found and a seeded game must repeat.
    /// </summary>
    public void Sweep()
    {
        var sorted = CollectionsMarshal.AsSpan(circles);
        var starts = CollectionsMarshal.AsSpan(lefts);
        starts.Sort(sorted);
        // A sweep alone would look at every circle in a strip across the whole crowd, which grows faster than the crowd does.
        grid.Fill(sorted);
        for (var i = 0; i < sorted.Length; i++)
        {
            var a = sorted[i];
            grid.Near(a.Center, a.Radius, after: i, partners);
            partners.Sort();
            foreach (var j in partners)
            {
                ref var b = ref sorted[j];
                var reach = a.Radius + b.Radius;
                if (starts[j] < a.Center.X + a.Radius && Vector2.DistanceSquared(a.Center, b.Center) < reach * reach
                    && (a.IsAwake || b.IsAwake))
                    contacts.Filter(a.Ball, b.Ball);
            }
            partners.Clear();
        }
        circles.Clear();
        lefts.Clear();
    }

    readonly record struct Circle(Ball Ball, Vector2 Center, float Radius, bool IsAwake);

    /// <summary>
    /// Square cells as wide as a common circle, hashed into a table, so that a circle's neighbours are a few cells away. The few circles
    /// much wider than the average, the leaders of big crowds, are kept aside, or they would make every cell hold a dozen followers.
    /// </summary>
    sealed class Grid
    {
        const float FarthestCell = 1 << 20;
        const float Outsized = 2;

        readonly List<int> outsized = [];
        int[] heads = [], next = [];
        (int X, int Y)[] cellOf = [];
        float size, widestInCells;

        public void Fill(ReadOnlySpan<Circle> circles)
        {
            var mean = 0f;
            foreach (var circle in circles)
                mean += circle.Radius;
            var limit = Outsized * mean / Math.Max(1, circles.Length);
            widestInCells = 0;
            foreach (var circle in circles)
                widestInCells = circle.Radius > limit ? widestInCells : Math.Max(widestInCells, circle.Radius);
            size = Math.Max(2 * widestInCells, float.Epsilon);
            if (heads.Length < 2 * circles.Length)
            {
                var length = (int)BitOperations.RoundUpToPowerOf2((uint)(2 * circles.Length));
                (heads, next, cellOf) = (new int[length], new int[length], new (int, int)[length]);
            }
            Array.Fill(heads, NoCircle);
            outsized.Clear();
            // Later circles go in front, so that a chain runs from the last circle of the sweep to the first.
            for (var k = 0; k < circles.Length; k++)
            {
                if (circles[k].Radius > limit)
                {
                    outsized.Add(k);
                    continue;
                }
                var cell = cellOf[k] = CellOf(circles[k].Center);
                ref var head = ref heads[Bucket(cell)];
                (next[k], head) = (head, k);
            }
        }

        /// <summary>Adds the circles that come after the given one in the sweep and may reach a circle of this radius here.</summary>
        public void Near(Vector2 center, float radius, int after, List<int> found)
        {
            foreach (var k in outsized)
            {
                if (k > after)
                    found.Add(k);
            }
            var reach = new Vector2(radius + widestInCells);
            var (low, high) = (CellOf(center - reach), CellOf(center + reach));
            for (var x = low.X; x <= high.X; x++)
            {
                for (var y = low.Y; y <= high.Y; y++)
                {
                    for (var k = heads[Bucket((x, y))]; k > after; k = next[k])
                    {
                        if (cellOf[k] == (x, y))
                            found.Add(k);
                    }
                }
            }
        }

        // Bounded, so that a body flung far away cannot make the walk over the cells endless.
        (int X, int Y) CellOf(Vector2 point) => (Cell(point.X), Cell(point.Y));

        int Cell(float along) => (int)MathF.Floor(Math.Clamp(along / size, -FarthestCell, FarthestCell));

        int Bucket((int X, int Y) cell) => unchecked(cell.X * 73856093 ^ cell.Y * 19349663) & (heads.Length - 1);
    }
}
