namespace Game;

/// <summary>A button with one picture for on and one for off.</summary>
public sealed record OptionToggle(Button Button, Image On, Image Off)
{
    public void Show(bool isOn) => (On.Object.Active, Off.Object.Active) = (isOn, !isOn);
}
