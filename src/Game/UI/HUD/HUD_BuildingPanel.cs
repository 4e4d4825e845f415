/*
 * Places a ring of buttons over a building slot and turns presses into game events. Initialize
 * wires the buttons, Setup fills the price table, and SetState then picks the button group,
 * remembers the slot and reads the tower's kind and level. While the build or option buttons are
 * up, UpdateStatus runs twice a second to match them to the player's gold, and FollowSlot keeps
 * the ring on the slot after movement. These methods share the state, slot, kind and level, which
 * SetState alone changes.
 */
namespace Game;

/// <summary>The ring of buttons over a slot. It only shows prices and posts presses; the build handler acts.</summary>
public sealed class HUD_BuildingPanel : Component
{
    private const float RefreshInterval = 0.5f;

    /// <summary>For each kind, the price of each level from 1.</summary>
    private readonly Dictionary<HUD_BuildingPanel_BuildType, int[]> dictBuildingCost = [];

    private MapBuildingSlot? buildingSlot;
    private BuildingType buildingType = BuildingType.None;
    private int buildingLevel;

    /// <summary>Centred on its offset from the screen's upper left corner.</summary>
    public required Widget Ring { get; init; }

    /// <summary>Where on the screen the ring's middle may be, so that all of its buttons can be reached.</summary>
    public required Rect Reach { get; init; }

    /// <summary>The close button's place on the ring.</summary>
    public required Vector2 CloseOffset { get; init; }

    public required SceneObject RectBuild { get; init; }
    public required SceneObject RectOption { get; init; }
    public required HUD_BuildingPanelButton BtnClose { get; init; }
    public required HUD_BuildingPanelButton BtnArcher { get; init; }
    public required HUD_BuildingPanelButton BtnBarrack { get; init; }
    public required HUD_BuildingPanelButton BtnRock { get; init; }
    public required HUD_BuildingPanelButton BtnMage { get; init; }
    public required HUD_BuildingPanelButton BtnUpgrade { get; init; }
    public required HUD_BuildingPanelButton BtnSell { get; init; }
    public required HUD_BuildingPanelButton BtnSetAnchor { get; init; }

    public HUD_BuildPanelState State { get; private set; }

    /// <summary>
    /// Built on first use, because the required buttons are not set yet while field initializers
    /// run.
    /// </summary>
    private (HUD_BuildingPanelButton Button, HUD_BuildingPanel_BuildType Type)[] BuildButtons => field ??=
    [
        (BtnArcher, HUD_BuildingPanel_BuildType.Archer),
        (BtnBarrack, HUD_BuildingPanel_BuildType.Barrack),
        (BtnRock, HUD_BuildingPanel_BuildType.Cannon),
        (BtnMage, HUD_BuildingPanel_BuildType.Mage),
    ];

    public void Initialize()
    {
        BtnClose.Initialize(GameEvent.PostTriggerBuildingPanel_Close);
        BtnClose.SetState(HUD_BuildingPanelButtonState.Interactable);
        foreach (var (button, type) in BuildButtons)
            button.Initialize(() => GameEvent.PostTriggerBuildingPanel_Build(type));
        BtnUpgrade.Initialize(() => GameEvent.PostTriggerBuildingPanel_Option(HUD_BuildingPanel_OptionType.Upgrade));
        BtnSell.Initialize(() => GameEvent.PostTriggerBuildingPanel_Option(HUD_BuildingPanel_OptionType.Sell));
        BtnSetAnchor.Initialize(
            () => GameEvent.PostTriggerBuildingPanel_Option(HUD_BuildingPanel_OptionType.SetAnchor));
        BtnSetAnchor.SetState(HUD_BuildingPanelButtonState.Hide);
        SetState(HUD_BuildPanelState.Hide, null).Forget();
    }

    /// <summary>Works out this battle's prices, which depend on the permanent upgrades.</summary>
    public void Setup()
    {
        var levels = Enumerable.Range(1, GameConstant.MaxBuildingLevel);
        var towers = BuildingManager.Instance;
        // Level 1 lands at index 0, so index n holds the price of going from level n to n + 1. The
        // cast relies on both enums using the same numbers.
        foreach (var (_, type) in BuildButtons)
            dictBuildingCost[type] = [.. levels.Select(level => towers.GetCost((BuildingType)type, level))];
    }

    public async ValueTask SetState(HUD_BuildPanelState state, MapBuildingSlot? buildingSlot)
    {
        State = state;
        this.buildingSlot = buildingSlot;
        Object.Active = state != HUD_BuildPanelState.Hide;
        RectBuild.Active = state == HUD_BuildPanelState.Build;
        RectOption.Active = state == HUD_BuildPanelState.Option;
        FollowSlot();

        // While a rally point is chosen, only the close button stays, on the tower, where it hides no road.
        Ring.Enabled = state != HUD_BuildPanelState.SetAnchor;
        BtnClose.Socket.Offset = Ring.Enabled ? CloseOffset : Vector2.Zero;

        // Kind and level are refreshed only for a slot with a tower; otherwise the old values
        // stay, and the build state doesn't read them.
        if (buildingSlot?.Building is { } building)
        {
            buildingType = GameUltilities.GetBuildingType(await building.StatsName());
            buildingLevel = await building.Level();
        }

        StopRepeating();
        // Tests the property and not the parameter, since another call may have changed it during
        // the awaits above. If the panel was hidden meanwhile, no refresh is started.
        if (State is HUD_BuildPanelState.Build or HUD_BuildPanelState.Option)
        {
            UpdateStatus();
            Repeat(UpdateStatus, RefreshInterval);
        }
    }

    protected override void OnAfterMovement() => FollowSlot();

    private static HUD_BuildingPanelButtonState LookFor(int price) => PlayerInGame.Instance.Gold < price
        ? HUD_BuildingPanelButtonState.Fade
        : HUD_BuildingPanelButtonState.Interactable;

    private void FollowSlot()
    {
        // Without a position the ring stays where it was. Clamping keeps its buttons in reach when
        // the slot is near or beyond the screen's edge.
        if (buildingSlot?.GetBuildPosition() is { } position)
            Ring.Offset = Vector2.Clamp(Camera.Main.WorldToScreen(position), Reach.Min, Reach.Max);
    }

    private void UpdateStatus()
    {
        if (State == HUD_BuildPanelState.Build)
        {
            // Reads the table without a check, so Setup must have run before the build state is
            // shown.
            foreach (var (button, type) in BuildButtons)
                button.SetState(LookFor(dictBuildingCost[type][0]), dictBuildingCost[type][0]);
        }
        else if (dictBuildingCost.TryGetValue((HUD_BuildingPanel_BuildType)buildingType, out int[]? prices))
        {
            // A tower at level 1 reads index 1, the price of level 2. At the top level the index
            // is past the end and gives 0, which hides the upgrade button.
            int next = prices.ElementAtOrDefault(buildingLevel);
            BtnUpgrade.SetState(next == 0 ? HUD_BuildingPanelButtonState.Hide : LookFor(next), next);
            // Sums the prices of the levels reached: with prices of 50, 80 and 120, a level 2
            // tower shows 130.
            BtnSell.SetState(HUD_BuildingPanelButtonState.Interactable, prices.Take(buildingLevel).Sum());
            BtnSetAnchor.SetState(buildingType == BuildingType.Barrack
                ? HUD_BuildingPanelButtonState.Interactable
                : HUD_BuildingPanelButtonState.Hide);
        }
    }
}
