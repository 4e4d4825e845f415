using Vantor.SDK;

namespace Game;

/// <summary>Shows one number of the remote settings, read whenever the label comes into view.</summary>
public sealed class SetGemValue : Component
{
    public required string ConfigName { get; init; }
    public required Label Text { get; init; }

    /// <summary>Holds {0} for the number.</summary>
    public required string Format { get; init; }

    // Not at creation: a login that fails at start-up would leave a 0 here for the whole run.
    protected override void OnActivate() => ShowValueAsync().Forget();

    private async Task ShowValueAsync()
    {
        await Wait.Until(() => VantorSupport.GetUser() != null, WhileLive);
        Text.Text = string.Format(Format, VantorSupport.GetUser()!.GetConfig<int>(ConfigName));
    }
}
