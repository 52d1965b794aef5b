using System.Runtime.InteropServices;

namespace Tamblewick.Engine;

/// <summary>What a camera sees at one moment, culled, batched and sorted for a host to draw. One shot is taken over and over.</summary>
public sealed class Shot(DetailBudget budget)
{
    // A figure keeps its version until it is this much smaller than the size that brought it, or one that bobs about the line, or
    // that the camera's sway carries back and forth across it, would change at every step.
    const float KeptDownTo = 0.94f;
    const float LongestGapSeconds = 0.25f;

    static readonly Slot<long> shotsTaken = new();

    readonly Dictionary<Surface, MeshBatch> batchOf = [];
    readonly List<MeshBatch> solids = [], batchPool = [];
    readonly List<Veil> veils = [];
    readonly List<Gait> posed = [];
    Vector3 eye, forward;
    float pixelSize, pixelSizePerDistance;
    int batchesInUse, middlingFigures, middlingVacancies;

    public Matrix4x4 ViewProjection { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Sky Background { get; private set; }
    public Lighting Lighting { get; private set; } = Lighting.Daylight;

    /// <summary>The way to the sun in the world.</summary>
    public Vector3 ToSun => Vector3.Transform(Lighting.ToSun.Normalized, Quaternion.Euler(0, Rotation.EulerAngles.Y, 0));

    /// <summary>The opaque meshes, fewest copies first. Among equals the larger leads, as a hat hides most of its head.</summary>
    public ReadOnlySpan<MeshBatch> Solids => CollectionsMarshal.AsSpan(solids);

    /// <summary>The see-through things, in the order to draw them.</summary>
    public ReadOnlySpan<Veil> Veils => CollectionsMarshal.AsSpan(veils);

    public Flats Flats { get; } = new();

    /// <summary>The pictures of small figures that this shot shows, and those to paint before it is drawn.</summary>
    public Album Album { get; } = new();

    /// <summary>What the meshes of this shot ask of the card. Software pays by the copy and by the corner, more than by the triangle.</summary>
    public DrawWork Work
    {
        get
        {
            var work = default(DrawWork);
            foreach (var batch in solids)
                work += batch;
            foreach (var veil in veils)
            {
                if (veil.Mesh is { } mesh)
                    work += mesh;
            }
            // The pictures are one draw, and a quad each.
            return work + new DrawWork(0, Flats.PictureCorners.Length / 2, Flats.PictureCorners.Length);
        }
    }

    internal long Serial { get; private set; }
    internal long PreviousSerial { get; private set; }
    internal float Time { get; private set; }
    internal Vector3 Eye => eye;
    internal bool ShowsPictures => budget.Pictures;

    public Shot Take(Camera camera, int pixelsHigh)
    {
        Begin(camera, pixelsHigh);
        var frustum = new Frustum(camera);
        foreach (var renderer in Roster.Of<Renderer>())
        {
            if (frustum.Mask.Contains(renderer.Node.Layer) && frustum.Touches(renderer.Bounds))
                renderer.Draw(this);
        }
        foreach (var gait in posed)
            gait.Finish(this);
        EndQuads();
        solids.Sort(static (a, b) => (a.Instances.Length, b.Surface.Mesh.Radius).CompareTo((b.Instances.Length, a.Surface.Mesh.Radius)));
        veils.Sort();
        return this;
    }

    /// <summary>Opens a see-through thing, to which the quads next added to <see cref="Flats"/> belong.</summary>
    public void BeginQuads(Texture? texture, Vector3 position, int order) =>
        AddVeil(new Veil(order, DistanceTo(position), veils.Count) { Texture = texture, FirstCorner = Flats.Corners.Length });

    internal float PixelsAcross(Sphere bounds) =>
        2 * bounds.Radius / MathF.Max(0, pixelSize + pixelSizePerDistance * DistanceTo(bounds.Center));

    internal bool IsSmall(Sphere bounds) => PixelsAcross(bounds) < budget.FineSceneryFrom;

    internal bool IsTiny(float pixels) => pixels < budget.CoarseFiguresFrom;

    /// <summary>Whether a figure is tall enough for a version, which one already drawn so keeps until it is a little smaller.</summary>
    internal static bool Reaches(float pixels, float from, bool wasThere) => pixels >= from * (wasThere ? KeptDownTo : 1);

    /// <summary>Between coarse and fine, a figure drawn middling stays so until it is a little smaller, as with the budget's places.</summary>
    internal Fineness BetweenFor(float pixels, bool wasMiddling) =>
        Reaches(pixels, budget.FullMiddlingFrom, wasMiddling) ? Fineness.Middling : Fineness.Modest;

    /// <summary>A figure keeps its place in the budget while it stays in view, so that none flickers as others come and go.</summary>
    internal bool AffordsMiddling(float pixels, bool wasMiddling)
    {
        if (!Reaches(pixels, budget.MiddlingFiguresFrom, wasMiddling) || (!wasMiddling && middlingVacancies-- <= 0))
            return false;
        middlingFigures++;
        return true;
    }

    /// <summary>Asks to hear <see cref="Gait.Finish"/> once every renderer has drawn, so that it can draw its pieces as one.</summary>
    internal void Gather(Gait gait) => posed.Add(gait);

    internal void AddMesh(Mesh mesh, Material material, in Matrix4x4 place, int order)
    {
        if (!material.IsTransparent)
        {
            AddSolid(mesh, material, place, Color.White);
            return;
        }
        var batch = NewBatch(new Surface(mesh, material.Texture, material.IsUnlit));
        batch.Add(MeshInstance.At(place, material.Color));
        AddVeil(new Veil(order, DistanceTo(Vector3.Transform(mesh.Center, place)), veils.Count) { Mesh = batch });
    }

    internal void AddSolid(Mesh mesh, Material material, in Matrix4x4 place, Color tint)
    {
        var surface = new Surface(mesh, material.Texture, material.IsUnlit);
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batchOf, surface, out _);
        if (batch is null)
            solids.Add(batch = NewBatch(surface));
        batch.Add(MeshInstance.At(place, (material.Color * tint) with { A = 1 }));
    }

    void Begin(Camera camera, int pixelsHigh)
    {
        // After a gap nobody could see a flicker, and those who held the budget's places may be long gone.
        if (Engine.Time.Now - Time is < 0 or > LongestGapSeconds)
            (Serial, middlingFigures) = (-1, 0);
        (PreviousSerial, Serial, Time) = (Serial, ++shotsTaken.Value, Engine.Time.Now);
        (ViewProjection, Rotation, eye, forward) = (camera.ViewProjection, camera.Node.Rotation, camera.Node.Position, camera.Node.Forward);
        pixelSize = camera.ExtentAt(0).Y / pixelsHigh;
        pixelSizePerDistance = camera.ExtentAt(1).Y / pixelsHigh - pixelSize;
        (middlingVacancies, middlingFigures) = (budget.MiddlingFigures - middlingFigures, 0);

        Lighting = camera.Lighting;
        if (budget.Pictures)
        {
            // Pictures are painted for a camera that looks along z, as the sun turns with the camera.
            var level = Quaternion.Conjugate(Quaternion.Euler(0, Rotation.EulerAngles.Y, 0));
            Album.Begin(Lighting, Vector3.Transform(Vector3.Transform(-Vector3.Forward, Rotation), level), Lighting.ToSun.Normalized, Serial);
        }
        Background = camera.Background ?? (camera.Target is null ? SceneSky.Current?.Sky ?? Sky.Blue : Color.Clear);

        batchesInUse = 0;
        posed.Clear();
        batchOf.Clear();
        solids.Clear();
        veils.Clear();
        Flats.Clear();
    }

    float DistanceTo(Vector3 point) => Vector3.Dot(point - eye, forward);

    MeshBatch NewBatch(Surface surface)
    {
        if (batchesInUse == batchPool.Count)
            batchPool.Add(new MeshBatch());
        return batchPool[batchesInUse++].Reset(surface);
    }

    void AddVeil(Veil veil)
    {
        EndQuads();
        veils.Add(veil);
    }

    void EndQuads()
    {
        if (veils is [.., { Mesh: null } open])
            veils[^1] = open with { CornerCount = Flats.Corners.Length - open.FirstCorner };
    }
}
