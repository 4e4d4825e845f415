namespace Vantor.SDK;

/// <summary>One show of an offer wall. It always completes, and with true only if the wall opened and closed.</summary>
internal sealed class OfferWallShow
{
    private const float SecondsToOpen = 10;

    private readonly TaskCompletionSource<bool> result = new();
    private bool hasOpened;

    public OfferWallShow() => GiveUpUnlessOpenedAsync().Forget();

    public Task<bool> Result => result.Task;

    public bool IsOver => result.Task.IsCompleted;

    public void Opened() => hasOpened = true;

    public void Closed() => result.TrySetResult(hasOpened);

    public void Fail() => result.TrySetResult(false);

    private async Task GiveUpUnlessOpenedAsync()
    {
        await Wait.Real(SecondsToOpen);
        if (!hasOpened)
            Fail();
    }
}
