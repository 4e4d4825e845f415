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

    public static GemOrder? Open
    {
        get => DataSave.GetString(StoreKey) is { } json ? JsonSerializer.Deserialize<GemOrder>(json) : null;
        set => DataSave.SetString(StoreKey, value is null ? null : JsonSerializer.Serialize(value));
    }

    public bool WasPaidBy(VantorUser account) =>
        (AccountId ?? account.Id) == account.Id && account.Money == BalanceOncePaid;
}
