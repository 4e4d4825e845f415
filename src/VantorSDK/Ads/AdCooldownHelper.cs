using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>The server's table of ad cooldowns, counted down on the device between its replies.</summary>
public sealed class AdCooldownHelper
{
    // Countdown labels ask for their key every frame.
    private static readonly ConcurrentDictionary<(string Type, string PackageId), string> Keys = new();

    private readonly Dictionary<string, int> coolDownData = [];
    private Task updateTask = Task.CompletedTask;
    private CancellationTokenSource? cancellationTokenSource;

    /// <summary>The name under which the server knows an <see cref="AdRewardType"/> of this game.</summary>
    public static string KeyFor(string type) =>
        Keys.GetOrAdd((type, VantorConfig.Instance.PackageId), static key => $"{key.Type}_{key.PackageId}");

    /// <summary>Takes over the seconds of every key that the table names; the others keep theirs.</summary>
    /// <exception cref="JsonException">
    /// A value is not an integer. The keys before it are stored, and no countdown is started for them.
    /// </exception>
    public void AssignData(JsonObject adCountDownInfo)
    {
        foreach (var (key, seconds) in adCountDownInfo)
            coolDownData[key] = seconds.AsInt() ?? throw new JsonException($"The cooldown {key} is no integer.");
        if (updateTask.IsCompleted)
            StartCooldownUpdate();
    }

    /// <summary>Seconds left; -1 for a key that the server has not sent.</summary>
    public int GetCooldown(string key) => coolDownData.GetValueOrDefault(key, -1);

    public void StartCooldownUpdate()
    {
        cancellationTokenSource?.Cancel();
        cancellationTokenSource = new();
        updateTask = UpdateCooldownsAsync(cancellationTokenSource.Token);
        updateTask.Forget();
    }

    public async Task UpdateCooldownsAsync(CancellationToken token)
    {
        while (coolDownData.Values.Any(seconds => seconds > 0) && await Wait.Unscaled(1, token).Completes())
        {
            foreach (var (key, seconds) in coolDownData.Where(entry => entry.Value > 0).ToList())
                coolDownData[key] = seconds - 1;
        }
    }
}
