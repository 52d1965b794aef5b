/*
 * Builds the rows that the costume, face and circle catalogues are made from, as new objects on
 * each call. A catalogue keeps the order of its rows and files them by id, so a number that stands
 * twice in one table makes its construction throw. The worn item is stored by id, so a renumbered
 * row no longer matches what a save holds.
 */
using static Follower.CosmeticsBase;

namespace Follower;

public static partial class Cosmetics
{
    /// <summary>
    /// The largest long, so no coin balance held in a long can exceed it.
    /// </summary>
    const long Priceless = long.MaxValue;
    const int FaceCount = 12;
    const int FreeFaceCount = 6;
    const int FacePrice = 200;
    const int CircleCount = 9;

    // Every list of costumes that the player sees is in this order.
    static IEnumerable<CosmeticsItem> CostumeTable() =>
    [
        .. Costumes([1, 2, 3, 4, 5], UnlockedType.Coin, 0, RarityType.Free),
        .. Costumes([11, 6, 27, 8, 12, 14, 10, 7, 23, 32, 29, 21, 24, 19, 9], UnlockedType.Mission, Priceless, RarityType.Free),
        .. Costumes([40], UnlockedType.Mission, 0, RarityType.Free, isLockHidden: true),
        .. Costumes([44, 45, 46, 53, 51, 52], UnlockedType.Ad, 0, RarityType.Free),
        .. Costumes([15], UnlockedType.Coin, 50, RarityType.Premium),
        .. Costumes([20], UnlockedType.Coin, 100, RarityType.Premium),
        .. Costumes([16, 25, 30, 33, 34, 35, 47, 48, 49], UnlockedType.Coin, 200, RarityType.Premium),
        .. Costumes([26, 31], UnlockedType.IAP, 200, RarityType.Premium, isLockHidden: true),
        .. Costumes([28, 22], UnlockedType.IAP, 300, RarityType.Premium, isLockHidden: true),
        .. Costumes([17, 18], UnlockedType.IAP, 400, RarityType.Premium, isLockHidden: true),
        .. Costumes([41, 42, 43], UnlockedType.IAP, 0, RarityType.Premium, isLockHidden: true),
    ];

    /// <summary>
    /// Ids count from 1 but atlas cells from 0: face_1 has index 0 and costs 0, face_7 has index 6
    /// and costs 200.
    /// </summary>
    static IEnumerable<FaceItems> FaceTable() => Enumerable.Range(1, FaceCount)
        .Select(n => new FaceItems($"face_{n}") { index = n - 1, price = n <= FreeFaceCount ? 0 : FacePrice });

    /// <summary>
    /// Here the index is the number itself, so circle_1 takes palette cell 1 and no circle takes
    /// cell 0.
    /// </summary>
    static IEnumerable<CircleItems> CircleTable() => Enumerable.Range(1, CircleCount)
        .Select(n => new CircleItems($"circle_{n}") { index = n });

    static IEnumerable<CosmeticsItem> Costumes(int[] numbers, UnlockedType how, long price, RarityType rarity, bool isLockHidden = false) =>
        numbers.Select(n =>
            new CosmeticsItem($"cosmetic_{n}") { unlockType = how, price = price, rarityType = rarity, isLockHidden = isLockHidden });
}
