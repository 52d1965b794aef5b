namespace Follower;

/// <summary>Stands for a bundle that is always on sale. The scene decides what a tap does.</summary>
public sealed class BadgePromoUI : BadgeUI
{
    public required string id;

    public ShopBundle bundle => Shop.GetBundle(id);
}
