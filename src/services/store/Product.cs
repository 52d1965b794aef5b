namespace Tamblewick.Services;

/// <summary>Whether a product is used up, kept or renewed.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product as the game lists it.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind);

/// <summary>A product as the store sells it, with the receipt once it is bought.</summary>
public sealed record Product(string Id, ProductKind Kind, decimal Price, string Currency, string PriceText, string? Receipt = null);
