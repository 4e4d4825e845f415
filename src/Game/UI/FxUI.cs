namespace Game;

/// <summary>A burst of coins or gems over the whole picture.</summary>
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
            UIManager.Instance.GetUI<FxUI>().Show(FxType.Gem);
        return succeeded;
    }

    public void Show(FxType burst) => base.Show(burst);

    /// <summary>Shown with no arguments, it bursts nothing and goes.</summary>
    protected override async Task ShowAsync(object?[] args)
    {
        await base.ShowAsync(args);
        if (Read(args) is { } type)
        {
            var burst = type switch
            {
                FxType.Gold => GoldParticle,
                FxType.Gem => GemParticle,
                _ => throw new ArgumentOutOfRangeException(nameof(args), type, "No such reward burst."),
            };
            burst.Play();
            await Wait.Seconds(Seconds);
        }

        Hide(0);
    }

    private static FxType? Read(object?[] args) => args.Length > 0 ? args.At<FxType>(0) : null;
}
