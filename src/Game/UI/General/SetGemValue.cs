using Vantor.SDK;

namespace Game;

/// <summary>Shows one number of the remote settings, as the publisher first gave it.</summary>
public sealed class SetGemValue : Component
{
    private bool isSettled;

    public required string ConfigName { get; init; }
    public required Label Text { get; init; }

    /// <summary>Holds {0} for the number.</summary>
    public required string Format { get; init; }

    protected override void OnActivate()
    {
        if (!isSettled)
            ShowValueAsync().Forget();
    }

    private async Task ShowValueAsync()
    {
        await Wait.Until(() => VantorSupport.GetUser() != null, WhileLive);
        Text.Text = string.Format(Format, VantorSupport.GetUser()!.GetConfig<int>(ConfigName));

        // Without a login there are no settings, and their 0 must not stay for the whole run.
        isSettled = VantorSupport.IsLoggeds;
    }
}
