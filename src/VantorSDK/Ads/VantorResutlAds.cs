namespace Vantor.SDK;

/// <summary>The outcome of a rewarded show. Success means that the server has confirmed the reward.</summary>
public sealed class VantorResutlAds
{
    public bool IsSuccess { get; init; }

    public VantorReward? Reward { get; init; }

    public static VantorResutlAds CreateResultSuccess() => new() { IsSuccess = true };

    public static VantorResutlAds CreateResultFail() => new();

    public override string ToString() =>
        $"AdResult {{ isSuccess = {IsSuccess}, rewards = [{Reward?.ToString() ?? "null"}] }}";
}
