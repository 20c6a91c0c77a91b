using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Morrowkettle.Platform;

/// <summary>A completed purchase. The receipt is a credential: it is never logged.</summary>
/// <param name="StoreId">The store's id of the product.</param>
/// <param name="Receipt">JSON whose "Payload" text holds the order ("json") and its "signature".</param>
public sealed record StorePurchase(string StoreId, string Receipt)
{
    public static StorePurchase Create(string storeId, string token)
    {
        var order = new JsonObject { ["productId"] = storeId, ["purchaseToken"] = token }.ToJsonString();
        var digest = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(order)));
        var payload = new JsonObject { ["json"] = order, ["signature"] = digest }.ToJsonString();
        return new StorePurchase(storeId, new JsonObject { ["Payload"] = payload }.ToJsonString());
    }

    /// <summary>The token that the server pays against; null when the receipt is incomplete or unreadable.</summary>
    public string? ReadToken()
    {
        var payload = Member(Receipt, "Payload");
        return Member(payload, "signature") is null ? null : Member(Member(payload, "json"), "purchaseToken");
    }

    public override string ToString() => StoreId;

    private static string? Member(string? json, string name)
    {
        try
        {
            return json is not null && JsonNode.Parse(json) is JsonObject members ? members[name]?.ToString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
