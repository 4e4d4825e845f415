namespace Game;

/// <summary>The settings, opened from the title screen.</summary>
public sealed class UISetting : UIOptions
{
    protected override void UpdateToggles()
    {
        base.UpdateToggles();
        Log.Info($"BGM {GameConstant.BGM} | SFX {GameConstant.SFX} | Vibration {GameConstant.Vibration}");
    }
}
