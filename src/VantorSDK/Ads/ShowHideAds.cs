namespace Vantor.SDK;

/// <summary>Leaves its object on only for an account that has ads, deciding as soon as there is an account.</summary>
public sealed class ShowHideAds : Component
{
    protected override void OnActivate() => Decide().Forget();

    private async Task Decide()
    {
        await Wait.Until(() => VantorSupport.GetUser() != null);
        if (!IsDestroyed)
            Object.Active = VantorSupport.IsHasAds;
    }
}
