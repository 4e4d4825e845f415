namespace Vantor.SDK;

/// <summary>The SDK's bootstrap, and its answers to the application's focus and quit.</summary>
public sealed class VantorCore : Component
{
    public static VantorCore Instance => World.Current.TryGetState(out VantorCore? instance)
        ? instance
        : throw new InvalidOperationException("The SDK has not been started in this world.");

    public required IDevice Device { get; init; }

    /// <summary>The start-up hook: it brings to life what the first login needs.</summary>
    public static void InitializeOnLoad(VantorHttpSupport transport, IDevice device)
    {
        DataSave.Open();
        var plugin = new SceneObject("VantorPlugin");
        plugin.Add(transport);
        plugin.Add(new AdvertiseIdManager { Device = device });
        plugin.Add(new VantorCore { Device = device });
        Scene.Add(plugin);
        if (VantorConfig.Instance.IsDebugMode)
            LogConsole.Open();
    }

    protected override void OnCreate() => World.Current.SetState(this);

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            VantorLoginSupport.User?.GetMoneyAsync().Forget();
    }

    protected override void OnQuit()
    {
        if (VantorLoginSupport.User is not { } user)
            return;

        // The server may have taken the gems already, and only its answer brings the item.
        World.Current.HoldQuit(user.WaitForGemChanges());
        if (LocalAccount.HasUnpushedChanges)
            World.Current.HoldQuit(user.SaveAllAsync());
    }
}
