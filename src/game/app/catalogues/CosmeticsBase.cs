namespace Follower;

/// <summary>Something that a character can wear.</summary>
public abstract class CosmeticsBase(string id, string ownedPrefix, string equippedKey) : Unlockable(id, ownedPrefix)
{
    /// <summary>How an item is obtained.</summary>
    public enum UnlockedType
    {
        Mission,
        Coin,
        IAP,
        Ad,
    }

    /// <summary>Which of the two costume lists shows an item.</summary>
    public enum RarityType
    {
        Free,
        Premium,
    }

    /// <summary>The key of the stored id of whichever item of its kind is worn.</summary>
    public string EquippedKey => equippedKey;

    public bool IsEquipped => SecurePrefs.GetString(equippedKey) == id;

    public UnlockedType unlockType { get; init; } = UnlockedType.Coin;
    public RarityType rarityType { get; init; }

    /// <summary>Whether the item is listed only once it is unlocked.</summary>
    public bool isLockHidden { get; init; }

    /// <summary>The ticks that are left of a free trial.</summary>
    public virtual long GetLimitedDuration() => 0;
}

/// <summary>A costume. While a free trial of it runs, it counts as owned.</summary>
public sealed class CosmeticsItem(string id) : CosmeticsBase(id, Global.UserOwnedCosmetic, Global.UserEquippedCosmetic)
{
    readonly string trialStartKey = Global.PrefixLimitedCosmeticDuration + id;
    long? limitedDuration;

    public override long GetLimitedDuration()
    {
        limitedDuration ??= Remote.TrialSeconds.Value;
        return Math.Max(0, SecurePrefs.GetLong(trialStartKey) + limitedDuration.Value * TimeSpan.TicksPerSecond - Time.UtcNow.Ticks);
    }

    public override bool isUnlocked() => base.isUnlocked() || GetLimitedDuration() > 0;
}

/// <summary>An expression.</summary>
public sealed class FaceItems(string id) : CosmeticsBase(id, Global.UserOwnedFace, Global.UserEquippedFace)
{
    /// <summary>Its cell in the face atlas.</summary>
    public required int index { get; init; }
}

/// <summary>A colour for the ring round a character.</summary>
public sealed class CircleItems(string id) : CosmeticsBase(id, Global.UserOwnedCircle, Global.UserEquippedCircle)
{
    /// <summary>Its cell in the palette.</summary>
    public required int index { get; init; }

    /// <summary>Of the disc inside the ring, in per cent.</summary>
    public float opacity { get; init; } = 50;
}
