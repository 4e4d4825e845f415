/*
 * While enabled, every frame checks for a tap on an unlocked slot, which opens the ring over it,
 * and for a tap on the rally circle, which moves a garrison. Presses in the ring arrive as events
 * and act on currentBuildingSlot. Building, upgrading and selling go through RunAlone, which marks
 * the slot busy until the command has ended, while rallying does without it. A command that
 * succeeds ends the selection through Close. Taps count only between Setup and Reset.
 */
namespace Game;

/// <summary>Turns taps on slots and presses in the build ring into building, upgrading, selling and rallying.</summary>
public sealed class StatePlaying_BuildHandler : StateHandler
{
    /// <summary>Seconds for which the empty slot still shows under a tower that is rising.</summary>
    private const float SlotHideDelay = 0.25f;

    /// <summary>Slots with a command under way; a second one for the same slot is refused.</summary>
    private readonly HashSet<MapBuildingSlot> busySlots = [];

    private bool allowUpdate;
    /// <summary>
    /// The slot last tapped, and the target of the ring's events; null once Close has run.
    /// </summary>
    private MapBuildingSlot? currentBuildingSlot;
    /// <summary>
    /// Null while no rally circle is out of the pool.
    /// </summary>
    private HUD_SetAnchorRange? anchorRange;

    protected override (string, Action<object?[]>)[] Events =>
    [
        (GameEvent.TriggerBuildingPanel_Build, OnTriggerBuildingPanel_Build),
        (GameEvent.TriggerBuildingPanel_Option, OnTriggerBuildingPanel_Option),
        (GameEvent.TriggerBuildingPanel_Close, OnTriggerBuildingPanel_Close),
    ];

    public void Setup() => allowUpdate = true;

    public void Reset()
    {
        // Commands that are still awaiting are not stopped here. BuildAsync takes its slot's
        // absence from the emptied set as the sign that the battle was left.
        allowUpdate = false;
        busySlots.Clear();
        Close();
    }

    /// <summary>Everything that was paid for a tower of this level.</summary>
    public static int GetSellValue(BuildingType buildingType, int buildingLevel) =>
        Enumerable.Range(1, buildingLevel).Sum(level => Cost(buildingType, level));

    // Taps count at time scale 0 too.
    protected override void OnFrame()
    {
        if (!allowUpdate)
            return;

        CheckInteractBuildingSlot();
        CheckInteractAnchorRange();
    }

    private void CheckInteractBuildingSlot()
    {
        // The pattern also fails on null, so a frame without a tap on a slot does nothing.
        if (FieldTap.On(GameConstant.TagBuildingSlot)?.Target.Get<MapBuildingSlot>() is { IsLocked: false } slot)
            TriggerBuildingPanel(slot).Forget();
    }

    private void CheckInteractAnchorRange()
    {
        // A refused point leaves the circle and the selection as they are, so the player can tap
        // again.
        if (FieldTap.On(GameConstant.TagSetAnchorRange) is { } tap && tap.MarkWalkable())
            SetAnchorAsync(tap.Point).Forget();
    }

    private static int Cost(BuildingType type, int level) => BuildingManager.Instance.GetCost(type, level);

    private async ValueTask TriggerBuildingPanel(MapBuildingSlot slot)
    {
        // Must come before the assignment: Close hides the range of the tower in
        // currentBuildingSlot, which has to be the previous one.
        Close();
        currentBuildingSlot = slot;
        var hud = HUD.Instance;
        if (slot.Building is not { } tower)
        {
            hud.BuildingPanel.SetState(HUD_BuildPanelState.Build, slot).Forget();
            SoundManager.Instance.PlaySound(SoundName.SFX_BuildingPanelOpen);
        }
        else if (!await tower.IsUpgrading())
        {
            SoundManager.Instance.PlaySound(SoundName.SFX_BuildingPanelOpen);
            hud.BuildingInfo.Show(tower).Forget();
            hud.BuildingPanel.SetState(HUD_BuildPanelState.Option, slot).Forget();
            tower.Set(EntityAction.SetRangeBehavior, true).Forget();
        }
    }

    private void OnTriggerBuildingPanel_Build(object?[] args)
    {
        var type = (BuildingType)GameEvent.ReadTriggerBuildingPanel_Build(args);
        // Only an empty slot can be built on, so a late press for an occupied one is dropped.
        if (currentBuildingSlot is { Building: null } slot && type != BuildingType.None)
            RunAlone(slot, () => BuildAsync(slot, type)).Forget();
    }

    private void OnTriggerBuildingPanel_Option(object?[] args)
    {
        // Slot and tower are captured here, so a command keeps its own target even if another slot
        // is opened while it awaits.
        if (currentBuildingSlot is not { Building: { } tower } slot)
            return;

        switch (GameEvent.ReadTriggerBuildingPanel_Option(args))
        {
            case HUD_BuildingPanel_OptionType.Upgrade:
                RunAlone(slot, () => UpgradeAsync(tower)).Forget();
                break;
            case HUD_BuildingPanel_OptionType.Sell:
                RunAlone(slot, () => SellAsync(slot, tower)).Forget();
                break;
            case HUD_BuildingPanel_OptionType.SetAnchor:
                // Showing the circle spends nothing and leaves the slot alone, so it isn't refused
                // while a command is under way.
                ShowAnchorRangeAsync(slot, tower).Forget();
                break;
        }
    }

    private void OnTriggerBuildingPanel_Close(object?[] args) => Close();

    private async ValueTask RunAlone(MapBuildingSlot slot, Func<ValueTask> command)
    {
        // Add returns false for a slot already in the set. It runs before the first await, so a
        // second press can't slip in between.
        if (!busySlots.Add(slot))
            return;

        try
        {
            await command();
        }
        finally
        {
            // Runs on failure too; otherwise a command that threw would leave the slot refusing
            // everything until Reset.
            busySlots.Remove(slot);
        }
    }

    private async ValueTask BuildAsync(MapBuildingSlot slot, BuildingType type)
    {
        // Gold is taken before the first await. If it falls short, nothing is built and the ring
        // stays open.
        if (!PlayerInGame.Instance.TrySpend(Cost(type, 1)))
            return;

        SoundManager.Instance.PlaySound(SoundName.SFX_BuildingBuild);
        var tower = await BuildingManager.Instance.GetBuilding(type, 1);
        tower.Position = slot.GetBuildPosition();
        // From here the slot counts as occupied, so tapping it leads to the options instead of the
        // build buttons.
        slot.SetBuilding(tower);
        if (type == BuildingType.Barrack)
        {
            // The garrison gets its spawn point and anchor before the tower's Setup and Active
            // actions are run.
            var garrison = await Garrison(tower);
            garrison.SetSpawnPoint(slot.GetBarrackSpawnPoint());
            await garrison.SetAnchor(slot.GetBarrackAnchor());
        }

        await tower.SetInTurn(EntityAction.Setup, EntityAction.Update, EntityAction.Active);
        Close();

        // The slot stays busy during this wait, so an upgrade or sale pressed in that quarter of a
        // second is refused.
        await Wait.Seconds(SlotHideDelay);
        // RunAlone removes the slot only after this method returns, so it is missing here only if
        // Reset cleared the set meanwhile.
        if (busySlots.Contains(slot))
            slot.SetSlotBehaviour(false);
    }

    private async ValueTask UpgradeAsync(Entity tower)
    {
        var type = GameUltilities.GetBuildingType(await tower.StatsName());
        var level = await tower.Level();
        // The level is checked first, so a tower at the top is never charged. Going from level 1
        // to 2 costs the price of level 2 alone.
        if (level >= GameConstant.MaxBuildingLevel || !PlayerInGame.Instance.TrySpend(Cost(type, level + 1)))
            return;

        await tower.SetInTurn(EntityAction.Upgrade, EntityAction.Update);
        Close();
    }

    private async ValueTask SellAsync(MapBuildingSlot slot, Entity tower)
    {
        SoundManager.Instance.PlaySound(SoundName.SFX_UI_Purchase);
        // Worked out while the tower still exists, as its name and level come from it. A level 3
        // tower returns the prices of levels 1, 2 and 3 together.
        var value = GetSellValue(GameUltilities.GetBuildingType(await tower.StatsName()), await tower.Level());
        await tower.Set(EntityAction.Destroy);
        PlayerInGame.Instance.ModifyGold(value);
        // Emptied before Close, which then finds no tower in this slot whose range it would have
        // to hide.
        slot.SetBuilding(null);
        slot.SetSlotBehaviour(true);
        Close();
    }

    private async ValueTask ShowAnchorRangeAsync(MapBuildingSlot slot, Entity tower)
    {
        // A second press on the rally button reuses the circle already out instead of taking
        // another.
        var circle = anchorRange ??= PoolManager.Instance.Take<HUD_SetAnchorRange>(Object);
        circle.Show(tower.Position, await tower.Stat(EntityStatsKey.AttackRangeFinal));
        HUD.Instance.BuildingPanel.SetState(HUD_BuildPanelState.SetAnchor, slot).Forget();
    }

    private async ValueTask SetAnchorAsync(Vector2 point)
    {
        if (currentBuildingSlot?.Building is not { } tower)
            return;

        var garrison = await Garrison(tower);
        await garrison.SetAnchor(point);
        SoundManager.Instance.PlaySound(SoundName.SFX_BarrackSetAnchor);
        Close();
    }

    private static ValueTask<EntityBattleSpell_BarrackSpell> Garrison(Entity barracks) =>
        barracks.Spell<EntityBattleSpell_BarrackSpell>(EntityBattleSpell_BarrackSpell.Name);

    /// <summary>
    /// Can be called with nothing open: the null checks skip the tower and the circle, and the
    /// panels are just told to hide.
    /// </summary>
    private void Close()
    {
        HUD.Instance.BuildingPanel.SetState(HUD_BuildPanelState.Hide, null).Forget();
        currentBuildingSlot?.Building?.Set(EntityAction.SetRangeBehavior, false).Forget();
        currentBuildingSlot = null;
        anchorRange?.ReleaseToPool();
        // Forgotten once released, so the next rally takes a circle from the pool instead of
        // showing one already given back.
        anchorRange = null;
        HUD.Instance.BuildingInfo.Hide();
    }
}
