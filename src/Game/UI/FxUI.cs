namespace Game;

/// <summary>A burst of coins or gems over the whole picture. Show argument: an <see cref="FxType"/>.</summary>
public sealed class FxUI : UIBase
{
    private const float Seconds = 2;

    public required UiParticles GoldParticle { get; init; }
    public required UiParticles GemParticle { get; init; }

    /// <summary>
    /// Awaits an ad or an offer wall and celebrates if it paid. Only the server adds gems, so the balance tells.
    /// </summary>
    public static async Task<bool> CelebrateGemsFrom(Func<Task<bool>> offer)
    {
        int before = PlayerDataManager.Instance.Money;
        bool succeeded = await offer();
        if (succeeded && PlayerDataManager.Instance.Money > before)
            Open<FxUI>(FxType.Gem);
        return succeeded;
    }

    protected override async Task ShowAsync(object?[] args)
    {
        await base.ShowAsync(args);
        if (args.Length > 0)
        {
            var burst = (FxType)args[0]! switch
            {
                FxType.Gold => GoldParticle,
                FxType.Gem => GemParticle,
                _ => throw new ArgumentOutOfRangeException(nameof(args), args[0], "No such reward burst."),
            };
            burst.Play();
            await Wait.Seconds(Seconds);
        }

        Hide(0);
    }
}
