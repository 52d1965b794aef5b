namespace Tamblewick.Engine;

/// <summary>
/// Makes the meshes on and under its node bob, waddle and lean as fast as the node moves. The node stands at the figure's feet.
/// It happens in the drawing only: no transform changes, and a figure that nobody sees costs nothing.
/// </summary>
public sealed class Gait : Component
{
    const float StridesPerSecond = 2.6f;
    const float Bob = 0.11f, Waddle = 0.14f, Lean = 0.16f;
    const float SecondsToSettle = 0.12f;

    // The speed, in world units a second, at which a figure runs flat out.
    const float RunningSpeed = 3;

    // Heights in pixels at which the facets of a middling mesh begin to show: sooner on a figure that is looked at.
    const float NearFrom = 128, NearFromIfWatched = 72;

    // A near mesh has the fine one's shapes on two thirds of their sides, for half the triangles. It looks the same up to half as
    // tall again, where the smallest round details would begin to show corners. The figures that are looked at cost a frame most.
    const float FineFrom = NearFrom * 3 / 2, FineFromIfWatched = NearFromIfWatched * 3 / 2;

    Outfit outfit;
    int pieces;
    Ensemble? ensemble;
    Outfit ensembleOutfit;
    Likeness? likeness;
    Outfit likenessOutfit;
    int pictureSize = Album.NotShown, pictureSlot = Album.NotShown;
    Fineness? drawnAs;
    Vector3 lastPosition;
    float lastTime = float.NaN, effort, phase;
    long posedFor;

    /// <summary>How tall the figure is, in its node's units.</summary>
    public float Height { get; init; } = 1;

    /// <summary>Never draws the figure coarse, however small it is. For the few that the eye rests on.</summary>
    public bool KeepsDetail { get; init; }

    /// <summary>What to apply to a piece after its world matrix.</summary>
    internal Matrix4x4 Sway { get; private set; }

    internal Fineness Fineness { get; private set; }

    protected override void OnCreated() => phase = Flair.Range(0, MathF.Tau);

    internal void PoseFor(Shot shot)
    {
        if (posedFor == shot.Serial)
            return;
        var was = posedFor == shot.PreviousSerial ? Fineness : Fineness.Tiny;
        if (posedFor != shot.PreviousSerial)
            (pictureSize, pictureSlot, drawnAs) = (Album.NotShown, Album.NotShown, null);
        posedFor = shot.Serial;
        pieces = 0;
        shot.Gather(this);

        ref readonly var world = ref Node.WorldMatrix;
        var (feet, height) = (world.Translation, Height * world.LargestScale);
        var pixels = shot.PixelsAcross(new Sphere(feet, height / 2));
        Fineness = Shot.Reaches(pixels, KeepsDetail ? FineFromIfWatched : FineFrom, was == Fineness.Fine) ? Fineness.Fine
            : Shot.Reaches(pixels, KeepsDetail ? NearFromIfWatched : NearFrom, was >= Fineness.Near) ? Fineness.Near
            : KeepsDetail ? Fineness.Middling
            : shot.AffordsMiddling(pixels, was is Fineness.Modest or Fineness.Middling) ? shot.BetweenFor(pixels, was == Fineness.Middling)
            : shot.IsTiny(pixels) ? Fineness.Tiny
            : Fineness.Coarse;
        MeasureEffort(feet, shot.Time);

        var stride = effort * MathF.Sin(shot.Time * StridesPerSecond * MathF.Tau + phase);
        var (right, forward) = (world.X.AsVector3().Normalized, world.Z.AsVector3().Normalized);
        // For angles this small, the axis times half the angle is the rotation, without any more trigonometry.
        var tilt = Quaternion.Normalize(new Quaternion((forward * (Waddle * stride) + right * (Lean * effort)) / 2, 1));
        var sway = Matrix4x4.CreateFromQuaternion(tilt);
        sway.Translation = feet - Vector3.Transform(feet, sway) + Vector3.Up * (Bob * height * MathF.Abs(stride));
        Sway = sway;
    }

    /// <summary>Keeps an opaque piece for <see cref="Finish"/>, and draws any other at once.</summary>
    internal void Draw(Shot shot, MeshRenderer part)
    {
        var material = part.Material;
        if (material.IsTransparent || material.IsUnlit || pieces == Ensemble.MostPieces)
        {
            shot.AddMesh(part.Mesh.At(Fineness), material, part.Node.WorldMatrix * Sway, part.SortingOrder);
            return;
        }
        outfit = outfit.With(pieces++, new Piece(part.Mesh, material, PlaceOf(part.Node)));
    }

    /// <summary>Draws the pieces kept in this shot, as few meshes as can share a draw.</summary>
    internal void Finish(Shot shot)
    {
        for (var i = pieces; i < Ensemble.MostPieces; i++)
            outfit = outfit.With(i, default);
        var fineness = Fineness;
        if (Fineness < Likeness.Fineness && shot.ShowsPictures && pieces > 0)
        {
            if (likeness is null || outfit != likenessOutfit)
                (likeness, likenessOutfit) = (Likeness.Of(outfit, pieces), outfit);
            if (shot.Album.Show(shot, likeness, Node.WorldMatrix, Sway, ref pictureSize, ref pictureSlot, drawnAs) is not { } instead)
            {
                drawnAs = null;
                return;
            }
            fineness = instead;
        }
        else
            (pictureSize, pictureSlot) = (Album.NotShown, Album.NotShown);
        drawnAs = fineness;
        var whole = pieces > 1 && fineness <= Ensemble.Finest ? outfit == ensembleOutfit ? ensemble : Ensemble.Of(outfit, pieces) : null;
        if (whole is not null)
        {
            (ensemble, ensembleOutfit) = (whole, outfit);
            shot.AddSolid(whole.At(fineness), Ensemble.Material, Node.WorldMatrix * Sway, Color.White);
        }
        for (var i = 0; i < pieces; i++)
        {
            if (whole is not null && (whole.Apart & 1 << i) == 0)
                continue;
            var piece = outfit[i];
            shot.AddSolid(piece.Mesh.At(fineness), piece.Material, piece.Place * Node.WorldMatrix * Sway, Color.White);
        }
    }

    // Built from the local transforms, so that it is the same to the bit in every frame and finds its ensemble again.
    Matrix4x4 PlaceOf(Node part)
    {
        var place = Matrix4x4.Identity;
        for (var node = part; node is not null && node != Node; node = node.Parent)
            place *= Matrix4x4.Compose(node.LocalPosition, node.LocalRotation, node.LocalScale);
        return place;
    }

    void MeasureEffort(Vector3 position, float now)
    {
        var seconds = now - lastTime;
        if (seconds > 0)
        {
            var speed = (position - lastPosition).XZ.Length() / seconds;
            effort = float.Lerp(effort, MathF.Min(1, speed / RunningSpeed), MathF.Min(1, seconds / SecondsToSettle));
        }
        (lastPosition, lastTime) = (position, now);
    }
}
