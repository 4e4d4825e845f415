namespace Game;

/// <summary>Whether a skill fires at the press or waits for a target on the map.</summary>
public enum HUD_SkillButtonType
{
    Direct,
    Indirect,
}
