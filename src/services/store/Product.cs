namespace Tamblewick.Services;

/// <summary>Whether a product is used up, kept or renewed.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product as the game lists it, with the name that a store's sheet shows for it.</summary>
/// <param name="IsFree">What the game grants at once, without the video that pays for every other offer here. A real store
/// prices products by its own account and ignores this.</param>
public sealed record ProductDefinition(string Id, ProductKind Kind, string Title = "", bool IsFree = false);

/// <summary>A product as the store sells it, with the receipt once it is bought.</summary>
public sealed record Product(string Id, ProductKind Kind, decimal Price, string Currency, string PriceText, string? Receipt = null)
{
    /// <summary>The name that the store's sheet shows.</summary>
    public string Title { get; init; } = Id;
}
