/*
 * Turns a battle order into pointer presses through the GameDriver and reads the outcome from the
 * game's own state. Orders to a slot go through Choose, which opens the ring with OpenRing and
 * presses one button; skills go through Cast. A press that goes ahead runs a frame, so the state
 * read after it already reflects that press.
 */
namespace Playtest;

/// <summary>A player's orders in a battle, as the presses they take. Each answers whether it went through.</summary>
public sealed class BattleControls(GameDriver game)
{
    /// <summary>Long enough for a tower to finish rising, after which its slot opens again.</summary>
    private const float Patience = 3;

    public bool IsRunning => GameStateMachine.Instance.PlayingState.IsBattleRunning;
    public Map Map => MapManager.Instance.CurrentMap ?? throw new InvalidOperationException("No stage is laid out.");
    public Entity Hero => HeroManager.Instance.Hero ?? throw new InvalidOperationException("No hero is in play.");
    public IReadOnlyList<Entity> Enemies => MobManager.Instance.Mobs;
    public int Gold => PlayerInGame.Instance.Gold;
    public int Lives => PlayerInGame.Instance.Health;
    public HUD_BuildingPanel Ring => HUD.Instance.BuildingPanel;

    private static bool IsHeroReady =>
        HeroManager.Instance.Hero is { } hero && SceneTemplate.HeroReadyStates.Contains(hero.EntityState);

    public bool OpenRing(MapBuildingSlot slot)
    {
        // A ring left open could cover the slot, and a covered point cannot be tapped. With no
        // ring open this presses nothing.
        CloseRing();
        // An empty slot gives null here, which passes at once; only a tower that is upgrading is
        // waited for.
        return Within(() => slot.Building?.IsUpgrading().Now() != true)
            && game.TryTap(slot.GetBuildPosition())
            && Ring.State != HUD_BuildPanelState.Hide;
    }

    public void CloseRing() => game.TryPress(Ring.BtnClose.Button);

    public bool Build(MapBuildingSlot slot, BuildingType kind) => Choose(slot, kind switch
    {
        BuildingType.Archer => Ring.BtnArcher,
        BuildingType.Barrack => Ring.BtnBarrack,
        BuildingType.Cannon => Ring.BtnRock,
        BuildingType.Mage => Ring.BtnMage,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    });

    public bool Upgrade(MapBuildingSlot slot) => Choose(slot, Ring.BtnUpgrade);

    public bool Sell(MapBuildingSlot slot) => Choose(slot, Ring.BtnSell);

    public bool Rally(MapBuildingSlot slot, Vector2 point)
    {
        // The order counts as taken only if the tap on the point hid the ring. CloseRing then
        // clears a ring that stayed up.
        bool isTaken = Choose(slot, Ring.BtnSetAnchor) && game.TryTap(point) && Ring.State == HUD_BuildPanelState.Hide;
        CloseRing();
        return isTaken;
    }

    /// <summary>
    /// The point is checked before the hero button is pressed, so a hopeless order leaves no
    /// selection behind.
    /// </summary>
    public bool MoveHero(Vector2 point) =>
        IsHeroReady && Map.IsPointWalkable(point) && game.CanTap(point)
        && game.TryPress(HUD.Instance.BtnHero) && game.TryTap(point);

    /// <param name="target">Ignored by a skill that takes none.</param>
    public bool UseSkill(Vector2 target) => Cast(HUD.Instance.BtnHeroSkill, target);

    public bool UseLightning(Vector2 target) => Cast(HUD.Instance.BtnLightningSkill, target);

    /// <summary>Calls the first wave that is counting down.</summary>
    public bool CallWave() =>
        Map.TriggerPoints.FirstOrDefault(point => point.IsLive) is { } armed && game.TryTap(armed.Position);

    /// <summary>
    /// True means that the button was pressed, not that the game carried out the choice.
    /// </summary>
    private bool Choose(MapBuildingSlot slot, HUD_BuildingPanelButton choice)
    {
        if (!OpenRing(slot))
            return false;
        if (game.TryPress(choice.Button))
            return true;

        CloseRing();
        return false;
    }

    private bool Cast(HUD_SkillButton skill, Vector2 target)
    {
        if (!game.TryPress(skill.BtnSkillSelect))
            return false;
        // Only a skill that wants a target is Waiting after the first press; others skip the tap.
        if (skill.State == HUD_SkillButtonState.Waiting)
            game.TryTap(target);
        // Still Waiting means that the target was not accepted, so the selection is cancelled.
        if (skill.State == HUD_SkillButtonState.Waiting)
            game.TryPress(skill.BtnSkillClose);
        return skill.State == HUD_SkillButtonState.Trigger;
    }

    /// <summary>
    /// The deadline is part of the awaited condition, so running out of time gives false instead of
    /// RunUntil's TimeoutException: begun at 10 s, it gives up just after 13 s. The end of the
    /// battle also stops it.
    /// </summary>
    private bool Within(Func<bool> condition)
    {
        double deadline = Time.Real + Patience;
        game.RunUntil(() => !IsRunning || condition() || Time.Real > deadline);
        return IsRunning && condition();
    }
}
