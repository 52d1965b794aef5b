using static Follower.CosmeticsBase;

namespace Follower;

/// <summary>The catalogue of costumes, faces and circles. An id that it does not know gets a default answer.</summary>
public static partial class Cosmetics
{
    public const string DefaultCostume = "cosmetic_1";
    public const string DefaultFace = "face_1";
    public const string DefaultCircle = "circle_1";

    static readonly Slot<Catalogue<CosmeticsItem>> allCosmetics = new(() => new(CostumeTable()));
    static readonly Slot<Catalogue<FaceItems>> allFaces = new(() => new(FaceTable()));
    static readonly Slot<Catalogue<CircleItems>> allCircles = new(() => new(CircleTable()));
    static readonly Slot<Color[]> palette = new(() => CellsOf(Resources.Load<Texture>(Global.PathCirclePalette)));

    public enum CosmeticType
    {
        NULL,
        Cosmetics,
        Circle,
        Faces,
    }

    public static void Init() =>
        (allCosmetics.Value, allFaces.Value, allCircles.Value) = (new(CostumeTable()), new(FaceTable()), new(CircleTable()));

    public static List<CosmeticsItem> GetAllCosmetics() => [.. allCosmetics.Value.All];

    public static List<FaceItems> GetAllFaces() => [.. allFaces.Value.All];

    public static List<CircleItems> GetAllCircles() => [.. allCircles.Value.All];

    /// <summary>The costume, face or circle with this id, or null.</summary>
    public static CosmeticsBase? Find(string id) =>
        allCosmetics.Value.Find(id) ?? allFaces.Value.Find(id) ?? (CosmeticsBase?)allCircles.Value.Find(id);

    public static CosmeticType GetType(string id) => Find(id) switch
    {
        CosmeticsItem => CosmeticType.Cosmetics,
        FaceItems => CosmeticType.Faces,
        CircleItems => CosmeticType.Circle,
        _ => CosmeticType.NULL,
    };

    public static bool IsCosmeticExist(string id) => Find(id) is not null;

    public static bool IsUnlocked(string id) => Find(id)?.isUnlocked() ?? false;

    public static int GetFaceIndex(string id) => allFaces.Value.Find(id)?.index ?? 0;

    public static Color GetCircleColor(string id) => allCircles.Value.Find(id) is { } circle ? palette.Value[circle.index] : Color.White;

    public static Color GetCircleOpacityColor(string id) =>
        allCircles.Value.Find(id) is { } circle ? palette.Value[circle.index] with { A = circle.opacity / 100 } : Color.White;

    /// <summary>Whether a free trial of some costume is running.</summary>
    public static bool IsExistLimitedDurationCosmetic() => allCosmetics.Value.All.Any(costume => costume.GetLimitedDuration() > 0);

    /// <summary>Picks a costume to offer for a free trial from those still to be bought with coins. Empty if none is left.</summary>
    public static string GenerateLimitedDurationCosmetics()
    {
        var candidates = GetAllCosmetics().FindAll(costume =>
            costume is { rarityType: RarityType.Premium, unlockType: UnlockedType.Coin } && !costume.isUnlocked());
        return candidates.Count == 0 ? "" : Chance.Pick(candidates).id;
    }

    /// <summary>The colour in the middle of each cell, row by row.</summary>
    static Color[] CellsOf(Texture texture)
    {
        const int side = Global.PaletteMaxCount;
        var (pixels, cellWidth, cellHeight) = (texture.Paint(), texture.Width / side, texture.Height / side);
        return [.. Enumerable.Range(0, side * side).Select(cell =>
        {
            var (x, y) = (cellWidth / 2 + cell % side * cellWidth, cellHeight / 2 + cell / side * cellHeight);
            var at = 4 * (y * texture.Width + x);
            return Color.FromBytes(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
        })];
    }
}
