namespace Follower;

/// <summary>An offer as the shop shows it.</summary>
public abstract class ShopItem(string id, string spriteName) : ICatalogued
{
    /// <summary>The short id. The store knows the offer by <c>AppController.IapId</c> of it.</summary>
    public string id { get; } = id;

    public Sprite? sprite => Resources.Find<Sprite>(Shop.pathSprites + spriteName);

    /// <summary>The store's price; empty until the store knows the offer.</summary>
    public string PriceText => IAPManager.Instance.GetProductCompletePrice(AppController.IapId(id)) ?? "";

    /// <summary>Starts the purchase. The application grants it if the video that follows is watched.</summary>
    public void Purchase() => IAPManager.Instance.Purchase(AppController.IapId(id));
}

/// <summary>A pack of coins.</summary>
public sealed class ShopCoin(string id, string spriteName) : ShopItem(id, spriteName)
{
    public required int amount { get; init; }
}

/// <summary>Costumes and coins that are sold together, once.</summary>
public class ShopBundle(string id, string spriteName) : ShopItem(id, spriteName)
{
    public required string name { get; init; }

    /// <summary>The coin figure on its cell, which 0 hides.</summary>
    public int coinValue { get; init; }

    public Vector3 textCoinOffset { get; init; }

    public bool IsBought => AppController.Instance.IsBundleBought(id);

    public virtual bool IsOnSale => !IsBought;
}

/// <summary>A bundle that is on sale only between two remotely set dates.</summary>
public sealed class ShopBundleLimited(string id, string spriteName) : ShopBundle(id, spriteName)
{
    public required string remoteVarsCollection { get; init; }

    public override bool IsOnSale => base.IsOnSale && IsLimitedPromoStarted() && !IsLimitedPromoExpired();

    public DateTime GetStartDate() => NopaController.Instance.GetRemoteEventStartDate(remoteVarsCollection);

    public DateTime GetExpiredDate() => NopaController.Instance.GetRemoteEventExpiredDate(remoteVarsCollection);

    public bool IsLimitedPromoStarted() => Time.UtcNow >= GetStartDate();

    public bool IsLimitedPromoExpired() => Time.UtcNow >= GetExpiredDate();

    /// <summary>The time until the sale ends; negative afterwards.</summary>
    public TimeSpan GetLimitedDuration() => GetExpiredDate() - Time.UtcNow;
}
