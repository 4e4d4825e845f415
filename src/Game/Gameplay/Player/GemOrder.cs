using System.Text.Json;
using Vantor.SDK;

namespace Game;

/// <summary>
/// A purchase with gems that the server has not answered yet. It is on disk before the request leaves, so that after
/// a crash or a lost reply the server's balance tells whether it was paid.
/// </summary>
internal sealed record GemOrder(string? AccountId, int BalanceOncePaid, Upgrade Upgrade)
{
    private const string StoreKey = "GemOrder";

    /// <summary>Null also for an order that can't be read: nothing could be handed out for it.</summary>
    public static GemOrder? Open
    {
        get => DataSave.TryRead<GemOrder?>(StoreKey, TryParse, out var order) ? order : null;
        set => DataSave.SetString(StoreKey, value is null ? null : JsonSerializer.Serialize(value));
    }

    public bool WasPaidBy(VantorUser account) =>
        (AccountId ?? account.Id) == account.Id && account.Money == BalanceOncePaid;

    /// <summary>Null, which stands for no order, reads too.</summary>
    private static bool TryParse(string? json, out GemOrder? order)
    {
        try
        {
            order = json is null ? null : JsonSerializer.Deserialize<GemOrder>(json);
            return json is null || order?.Upgrade is { Name: not null };
        }
        catch (JsonException)
        {
            order = null;
            return false;
        }
    }
}
