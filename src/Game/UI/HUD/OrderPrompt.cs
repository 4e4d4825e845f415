namespace Game;

/// <summary>While an order waits for a click on the field, says so: the next click will not open a slot.</summary>
public sealed class OrderPrompt : Component
{
    public required HUD_BuildingPanel BuildingPanel { get; init; }
    public required SceneObject HeroHalo { get; init; }
    public required SceneObject MoveHint { get; init; }
    public required SceneObject AimHint { get; init; }
    public required SceneObject RallyHint { get; init; }

    protected override void OnAfterMovement()
    {
        var map = MapManager.Instance.CurrentMap;
        HeroHalo.Active = MoveHint.Active = map is { MapHeroMoveInteraction.IsLive: true };
        AimHint.Active = map is { MapHeroSkillInteraction.IsLive: true };
        RallyHint.Active = BuildingPanel.State == HUD_BuildPanelState.SetAnchor;
    }
}
