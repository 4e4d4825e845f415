namespace Game;

/// <summary>A skill button is ready, waiting for a target, or cooling down.</summary>
public enum HUD_SkillButtonState
{
    Available,
    Waiting,
    Trigger,
}
