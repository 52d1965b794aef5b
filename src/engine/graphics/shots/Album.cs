using System.Runtime.InteropServices;

namespace Tamblewick.Engine;

/// <summary>
/// A picture for the host to paint into its slot after it draws the shot that asked for it: one figure, seen from one side. The figure
/// shows it from the shot after next.
/// </summary>
/// <param name="ViewProjection">From the picture's world, in which the figure's feet are at the origin, to the slot.</param>
/// <param name="Pieces">The figure's pieces, each in a batch of one, lit as <see cref="Album.Stage"/> says.</param>
public readonly record struct Sitting(int Slot, Matrix4x4 ViewProjection, ArraySegment<MeshBatch> Pieces);

/// <summary>How the pictures are lit: the camera's light, and the ways to the eye and to the sun for a view along z.</summary>
public sealed record Stage(Lighting Lighting, Vector3 ToEye, Vector3 ToSun);

/// <summary>
/// Pictures of small figures, each painted once from a side from which the camera sees it, and then shown on one quad. A software
/// renderer places every corner of every copy on one thread, so a crowd of pictures costs it four corners a figure instead of a
/// hundred. A picture is the figure's own pieces, lit by the same light, so that it looks as the meshes would at its size.
/// </summary>
public sealed class Album
{
    /// <summary>The size of the texture that holds every slot: eight megabytes, room for the sides of the figures of one match.</summary>
    public const int Width = 2048, Height = 1024;

    /// <summary>The largest size of a picture. Each slot also holds it at a half and at a quarter of that.</summary>
    public const int Largest = 64;

    /// <summary>The size of a figure's picture that it did not show: it was drawn as meshes, or not at all.</summary>
    internal const int NotShown = -1;

    /// <summary>
    /// Slots go in bands across the texture: the pictures at their largest side by side, then the same at a half and at a quarter.
    /// The pictures of a painting are always neighbours in one band, so that a host paints them on one strip and shrinks them into the
    /// sheet all at once: a software renderer pays for each pass a good deal more than for its pixels.
    /// </summary>
    public const int SlotsInABand = Width / (Largest + Largest / 2);

    const int Bands = Height / Largest, Slots = SlotsInABand * Bands;

    // Painting costs passes whatever it paints, so it waits about two seconds for more to paint, counted in the shots of every camera,
    // unless a shot has met a whole band of sides. Figures drawn as meshes meanwhile look the same.
    const int ShotsBetweenPaintings = 120;

    // Steps of the turn of a figure about its feet and of the slope from which it is seen, in which a step of either moves a face by about
    // a pixel. A picture shown at its largest size turns in half steps, since a whole one would jump its face by three pixels there;
    // the smaller ones have only whole steps painted for them, as finer ones would need more slots than crowds of eight colours leave.
    const int Turns = 48, SlopeDegrees = 6;

    // An empty rim of four pixels at the largest size leaves one at the smallest, so that no slot's filtering reaches its neighbour's.
    const float Rim = Largest / (Largest - 8f);

    // A picture shown larger than its largest size would look soft. A figure drawn as meshes, for this or any reason, stays so until
    // it is a little smaller, so that one on the line does not change between the two from shot to shot.
    const float LargestShown = Largest * 1.25f;

    // How far the view may turn before all pictures are painted again: less than a tenth of a step of slope.
    const float ViewTolerance = 1e-4f;

    // A host paints a picture after the shot that asked for it, and moves it to the sheet after the next, so that no drawing waits
    // for another to be filled. Meanwhile the figure is drawn as meshes, as one that waits for a painting is.
    const int ShotsToPaint = 2;

    static readonly Vector2 sheet = new(Width, Height);

    readonly Dictionary<(Likeness, int, int), int> slotOf = [];
    readonly (Likeness, int, int)?[] heldBy = new (Likeness, int, int)?[Slots];
    readonly long[] lastShown = new long[Slots];
    readonly long[] shownFrom = new long[Slots];
    readonly MeshBatch[] batches = [.. Enumerable.Range(0, SlotsInABand * Ensemble.MostPieces).Select(_ => new MeshBatch())];
    readonly List<Sitting> sittings = [];
    // Whether the host has taken this shot's sittings to paint. A shot taken again first, as one is when the viewport changes
    // between gathering and drawing, leaves them unpainted.
    bool areTaken = true;
    // Slots are painted over in turn, the oldest first.
    int nextSlot, sidesWaiting;
    // Whether a figure shows a side well away from its own, until the next painting.
    bool isHurried;
    long nextPainting, shots;

    /// <summary>
    /// A speck in each of the ways a picture can be painted, for a host to ready its passes on before a match: a software renderer
    /// builds its code for each new way of drawing at its first use, which would otherwise hold up a frame of play.
    /// </summary>
    public static Sitting Rehearsal { get; } = Rehearse(new Mesh([new(new(0, 0, 0.5f), -Vector3.Forward, default, Color.White),
        new(new(0, 0.01f, 0.5f), -Vector3.Forward, default, Color.White), new(new(0.01f, 0, 0.5f), -Vector3.Forward, default, Color.White)],
        [0, 1, 2]));

    /// <summary>The light of every picture in the album. Null until its first shot.</summary>
    public Stage? Stage { get; private set; }

    /// <summary>
    /// What this shot asks to be painted: neighbouring slots of one band, in order. The host paints them after the shot's drawing, and
    /// the pictures show them from the shot after next.
    /// </summary>
    public ReadOnlySpan<Sitting> Sittings => CollectionsMarshal.AsSpan(sittings);

    /// <summary>
    /// Where a slot's picture is in the texture, in pixels from the bottom left, at its largest size (0), half (1) or quarter (2).
    /// </summary>
    public static (int X, int Y, int Size) AreaOf(int slot, int size)
    {
        var (column, y) = (slot % SlotsInABand, slot / SlotsInABand * Largest);
        return size switch
        {
            0 => (column * Largest, y, Largest),
            1 => (SlotsInABand * Largest + column * Largest / 2, y, Largest / 2),
            _ => (SlotsInABand * Largest + column * Largest / 4, y + Largest / 2, Largest / 4),
        };
    }

    /// <summary>Hands the host what to paint for this shot. Whatever no host takes before the next shot is asked for again.</summary>
    public ReadOnlySpan<Sitting> TakeSittings()
    {
        areTaken = true;
        return Sittings;
    }

    internal void Begin(Lighting lighting, Vector3 toEye, Vector3 toSun, long serial)
    {
        shots++;
        if (!areTaken)
            GiveBack();
        areTaken = false;
        if (isHurried || sittings.Count == 0 && sidesWaiting >= SlotsInABand)
            nextPainting = serial;
        else if (sittings.Count > 0)
            nextPainting = serial + ShotsBetweenPaintings;
        (sidesWaiting, isHurried) = (0, false);
        sittings.Clear();
        if (Stage is { } stage && stage.Lighting == lighting && Vector3.DistanceSquared(stage.ToEye, toEye) < ViewTolerance
            && Vector3.DistanceSquared(stage.ToSun, toSun) < ViewTolerance)
            return;
        Stage = new Stage(lighting, toEye, toSun);
        slotOf.Clear();
        Array.Clear(heldBy);
        (nextSlot, nextPainting) = (0, 0);
    }

    /// <summary>
    /// Shows a figure as its picture, asking for the picture to be painted if need be. Null if it is shown; else the version in which
    /// to draw its meshes.
    /// </summary>
    /// <param name="world">Where the figure's feet stand.</param>
    /// <param name="sway">What its gait does to it after that.</param>
    /// <param name="size">
    /// The size at which its picture was shown in the shot before, or <see cref="NotShown"/>; then that of this one.
    /// </param>
    /// <param name="shownSlot">
    /// The slot whose picture it showed in the shot before, or <see cref="NotShown"/>; then that of this one.
    /// </param>
    /// <param name="drawnAs">The version of its meshes in the shot before, if it was drawn as meshes then.</param>
    internal Fineness? Show(Shot shot, Likeness likeness, in Matrix4x4 world, in Matrix4x4 sway, ref int size, ref int shownSlot,
        Fineness? drawnAs)
    {
        var before = size;
        size = NotShown;
        var center = Vector3.Transform(likeness.Center, world);
        var half = likeness.Radius * Rim * world.LargestScale;
        var pixels = shot.PixelsAcross(new Sphere(center, half));
        var ray = center - shot.Eye;
        // The quad faces the eye, as the picture faced its camera, and their right and up are found alike.
        var forward = ray.Normalized;
        var right = Vector3.Cross(Vector3.Up, forward).Normalized;
        // One that has outgrown its picture is drawn as the picture was painted, so that it changes nothing when it leaves it.
        if (Shot.Reaches(pixels, LargestShown, before == NotShown) || right == Vector3.Zero)
        {
            shownSlot = NotShown;
            return Likeness.Fineness;
        }

        // Each size is kept until the figure is a little smaller than the size that brought it, as a version of a mesh is, so
        // that one whose height wavers about a line neither blurs and sharpens nor turns back and forth from shot to shot.
        var shown = Shot.Reaches(pixels, Largest / 2, before == 0) ? 0 : Shot.Reaches(pixels, Largest / 4, before is 0 or 1) ? 1 : 2;
        var azimuth = MathF.Atan2(ray.X, ray.Z);
        var turns = (MathF.Atan2(world.M31, world.M33) - azimuth) / MathF.Tau * Turns;
        var slope = (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(-ray.Y, ray.XZ.Length())) / SlopeDegrees);
        slope = Math.Clamp(slope, 0, 90 / SlopeDegrees);
        var nearest = SideOf(likeness, (int)MathF.Round(turns), slope);
        var whole = SideOf(likeness, 2 * (int)MathF.Round(turns / 2), slope);
        // Any figure shows its nearest half step while it is painted, so that one that shrinks from its largest size keeps its
        // facing; only those at their largest have half steps painted. Until it is, a figure at its largest shows the whole step.
        var serial = shot.Serial;
        var found = TryFind(nearest, serial, out var slot) || (shown == 0
            ? TryPaint(nearest, serial, out slot) || TryFind(whole, serial, out slot)
            : nearest != whole && TryFind(whole, serial, out slot) || TryPaint(whole, serial, out slot));
        if (!found && serial < nextPainting)
            sidesWaiting++;
        // One whose picture is on its way shows the whole step if that is ready.
        var isReady = found
            && (shots >= shownFrom[slot] || nearest != whole && TryFind(whole, serial, out slot) && shots >= shownFrom[slot]);
        // Until its side is ready, one that showed a picture in the shot before keeps it: a crowd turns as one, and drawn as meshes
        // meanwhile it made the heaviest frames of a match, and changed the crowd's look more than the picture does.
        if (!isReady
            && !(before != NotShown && Keeps(shownSlot, nearest, found, shown) && TryFind(heldBy[shownSlot]!.Value, serial, out slot)))
        {
            shownSlot = NotShown;
            // Until its picture is painted, a figure is drawn in the finest version that is one mesh, a step short of its picture.
            // When the view turns, hundreds wait at once, and middling ones in pieces cost such frames a third more corners and
            // copies. One drawn finer, that waits only for the two shots in which its picture is on its way, is drawn as its picture
            // will show it, so that it changes only once; those few cost little.
            return found && drawnAs > Ensemble.Finest ? Likeness.Fineness : Ensemble.Finest;
        }

        var (x, y, pictureSize) = AreaOf(slot, shown);
        var uv = new Rect(new Vector2(x, y) / sheet, new Vector2(x + pictureSize, y + pictureSize) / sheet);
        var (across, up) = (right * half, Vector3.Cross(forward, right) * half);
        shot.Flats.AddPicture(Vector3.Transform(center - across - up, sway), Vector3.Transform(center + across - up, sway),
            Vector3.Transform(center + across + up, sway), Vector3.Transform(center - across + up, sway), uv);
        (size, shownSlot) = (shown, slot);
        return null;
    }

    // Frees the slots that the last shot claimed for pictures that were never painted, and paints into them next, so that no figure
    // shows a slot that holds nothing, or another figure's old picture, and the painting that was due takes place at once.
    void GiveBack()
    {
        foreach (var sitting in sittings)
        {
            if (heldBy[sitting.Slot] is { } side)
                slotOf.Remove(side);
            heldBy[sitting.Slot] = null;
        }
        if (sittings.Count > 0)
            nextSlot = sittings[0].Slot;
        sittings.Clear();
    }

    /// <summary>
    /// Whether a figure may go on showing the picture in a slot until its side is ready: a ready picture of the same likeness. One a
    /// step away, which moves a face by about a pixel, may wait for the next painting; one further away hastens that painting, and
    /// so shows the side it turned from for no more than a few frames.
    /// </summary>
    bool Keeps(int slot, (Likeness Likeness, int Turn, int Slope) side, bool isOnItsWay, int shown)
    {
        if (slot is < 0 or >= Slots || heldBy[slot] is not var (likeness, turn, slope) || likeness != side.Likeness
            || shots < shownFrom[slot])
            return false;
        var apart = ((turn - side.Turn) % Turns + Turns) % Turns;
        // At its largest, a whole step would move the face by three pixels.
        if (!isOnItsWay && (Math.Min(apart, Turns - apart) > (shown == 0 ? 1 : 2) || Math.Abs(slope - side.Slope) > 1))
            isHurried = true;
        return true;
    }

    static (Likeness, int, int) SideOf(Likeness likeness, int turn, int slope) => (likeness, (turn % Turns + Turns) % Turns, slope);

    bool TryFind((Likeness, int, int) side, long serial, out int slot)
    {
        if (!slotOf.TryGetValue(side, out slot))
            return false;
        lastShown[slot] = serial;
        return true;
    }

    bool TryPaint((Likeness, int, int) side, long serial, out int slot)
    {
        // A painting begins at the oldest slot that this shot does not show. Were it to wait for the oldest of all, a figure that
        // stands still would hold up every painting, and every new side would be drawn as meshes from then on.
        if (sittings.Count == 0 && serial >= nextPainting)
        {
            var passed = 0;
            for (; lastShown[nextSlot] == serial && passed < Slots; passed++)
                nextSlot = (nextSlot + 1) % Slots;
            // With every slot in use, the next shot tries again, rather than every figure here looking through them all.
            if (passed == Slots)
                nextPainting = serial + 1;
        }
        slot = nextSlot;
        var (likeness, turn, slope) = side;
        // A painting stays in its band, and never paints over a picture that this very shot shows.
        var isFull = sittings.Count > 0 && slot % SlotsInABand == 0;
        if (serial < nextPainting || isFull || lastShown[slot] == serial || likeness.PieceCount > Ensemble.MostPieces)
            return false;
        if (heldBy[slot] is { } previous)
            slotOf.Remove(previous);
        (heldBy[slot], slotOf[side], lastShown[slot]) = (side, slot, serial);
        (shownFrom[slot], nextSlot) = (shots + ShotsToPaint, (slot + 1) % Slots);

        var feet = Matrix4x4.CreateRotationY(turn * MathF.Tau / Turns);
        var pieces = new ArraySegment<MeshBatch>(batches, sittings.Count * Ensemble.MostPieces, likeness.PieceCount);
        likeness.Pose(feet, pieces);
        sittings.Add(new Sitting(slot, ViewOf(likeness, feet, slope), pieces));
        return true;
    }

    // The speck, once plain and once in a picture.
    static Sitting Rehearse(Mesh speck) => new(0, Matrix4x4.Identity, new ArraySegment<MeshBatch>([.. ((Texture?[])[null, Flats.SoftDot])
        .Select(picture =>
        {
            var batch = new MeshBatch().Reset(new Surface(speck, picture, false));
            batch.Add(MeshInstance.At(Matrix4x4.Identity, Color.White));
            return batch;
        })]));

    static Matrix4x4 ViewOf(Likeness likeness, in Matrix4x4 feet, int slope)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(slope * SlopeDegrees));
        var forward = new Vector3(0, -sin, cos);
        var (center, half) = (Vector3.Transform(likeness.Center, feet), likeness.Radius * Rim);
        return Matrix4x4.CreateLookToLeftHanded(center - forward * (half + 1), forward, Vector3.Up)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * half, 2 * half, 0.5f, 2 * half + 1.5f);
    }
}
