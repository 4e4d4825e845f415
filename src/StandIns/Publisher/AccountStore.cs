using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace StandIns;

/// <summary>The publisher's accounts, one file to a device. Not thread-safe.</summary>
/// <param name="reportDamage">Told about each damaged file that is set aside.</param>
/// <param name="reportLoss">Told when an account that had files is started anew, which costs the player its gems.
/// </param>
internal sealed class AccountStore(string folder, Action<string> reportDamage, Action<string> reportLoss)
{
    private static readonly string GemsMember = JsonNamingPolicy.CamelCase.ConvertName(nameof(Account.Money));

    private readonly Dictionary<string, Account> loaded = [];

    /// <summary>The id is a hash, so that nothing a client sends ends up in a file name.</summary>
    public static string IdFor(string deviceId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)).AsSpan(0, 12));

    /// <summary>Null for an account that has none of its files left that read, which is then said.</summary>
    public Account? Find(string id)
    {
        if (loaded.TryGetValue(id, out var account))
            return account;

        var file = FileOf(id);
        if ((account = file.Read()) is not null)
            loaded[id] = account;
        if (account is not null && file.Lost.Contains(GemsMember))
            reportLoss($"The gems of the account {id} read in neither copy of its file, so they start anew.");
        else if (account is null && file.SetAside.Count > 0)
            reportLoss($"No copy of the account {id} reads, so this login starts it anew. What it held is kept in "
                + $"{string.Join(" and ", file.SetAside)}.");
        return account;
    }

    /// <summary>Looks only among the accounts that have logged in since the start.</summary>
    public Account? FindByAdsId(string adsId) => loaded.Values.FirstOrDefault(account => account.AdsId == adsId);

    /// <summary>A change counts only once it is on disk: when the write throws, the account stays as it was.</summary>
    public Account Save(Account account)
    {
        if (account != loaded.GetValueOrDefault(account.Id))
        {
            Directory.CreateDirectory(folder);
            FileOf(account.Id).Write(account);
            loaded[account.Id] = account;
        }

        return account;
    }

    /// <summary>A whole file of another account, copied in from elsewhere, would play that account here.</summary>
    private AtomicFile<Account> FileOf(string id) => new(
        Path.Combine(folder, $"{id}.json"),
        reportDamage,
        account => account.Id == id ? null : $"It holds the account {account.Id}, not {id}.");
}
