using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Nopa;

/// <summary>A store's receipt, which nests JSON texts two deep. The members' names are the JSON keys.</summary>
public sealed record GooglePurchase(string Store = "", string TransactionID = "", string Payload = "")
{
    public PayloadData? PayloadData => PayloadData.FromJson(Payload);

    public static GooglePurchase? FromJson(string? text) => Receipt.Read(text, ReceiptJson.Default.GooglePurchase);
}

/// <summary>The signed part of a receipt.</summary>
public sealed record PayloadData(string json = "", string signature = "")
{
    public JsonData? JsonData => Receipt.Read(json, ReceiptJson.Default.JsonData);

    public static PayloadData? FromJson(string? text) => Receipt.Read(text, ReceiptJson.Default.PayloadData);
}

/// <summary>The purchase that a receipt is for.</summary>
public sealed record JsonData(
    string orderId, string packageName, string productId, long purchaseTime, int purchaseState, string purchaseToken);

/// <summary>A receipt whose payload only its store can read.</summary>
public sealed record ApplePurchase(string Store = "", string TransactionID = "", string Payload = "")
{
    public static ApplePurchase? FromJson(string? text) => Receipt.Read(text, ReceiptJson.Default.ApplePurchase);
}

static class Receipt
{
    // Receipts are read only for analytics, so one that does not parse must not cost the player the purchase.
    public static T? Read<T>(string? text, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text ?? "", type);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

// Written at build time, so that reading a receipt emits no code.
[JsonSerializable(typeof(GooglePurchase))]
[JsonSerializable(typeof(PayloadData))]
[JsonSerializable(typeof(JsonData))]
[JsonSerializable(typeof(ApplePurchase))]
partial class ReceiptJson : JsonSerializerContext;
