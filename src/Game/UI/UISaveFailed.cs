namespace Game;

/// <summary>
/// Says that progress can't be saved, and why, until the player closes it. It comes once as saving starts to fail, not
/// at each try that fails again, and once more only if saving fails again after it has worked for a while: a disk that
/// is nearly full lets a save through now and then, and that is no news.
/// </summary>
public sealed class UISaveFailed : UIBase
{
    public required Button BackButton { get; init; }
    public required Label Reason { get; init; }
    public required IReadOnlyDictionary<SaveFault, string> Reasons { get; init; }

    /// <summary>Real seconds, so that a pause counts.</summary>
    private const double QuietSeconds = 60;

    private bool isFailing;
    private double workingSince = double.NegativeInfinity;

    /// <summary>It opens in the middle of play, where a click meant for the battle would close it unread.</summary>
    protected override bool OpensUnderBusyPointer => true;

    public override void Initialize()
    {
        base.Initialize();
        BackButton.Clicked += OnPressBack;
        Preferences.FaultChanged += OnFaultChanged;
    }

    protected override void OnDestroy() => Preferences.FaultChanged -= OnFaultChanged;

    private void OnFaultChanged(SaveFault? fault)
    {
        if (fault is { } cause)
        {
            Reason.Text = Reasons[cause];
            if (!isFailing && Time.Real - workingSince >= QuietSeconds)
                Show();
        }
        else if (isFailing)
        {
            workingSince = Time.Real;
        }

        isFailing = fault != null;
    }

    private void OnPressBack()
    {
        Click();
        Hide(0);
    }
}
