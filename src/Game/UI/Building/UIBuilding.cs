/*
 * Runs the tech tree screen around one selected node, held as a tower type and a level. Opening
 * the screen or pressing a node changes the selection, and a single refresh then redraws the
 * nodes, the details and the buy button from the player's saved levels. Buying goes through the
 * purchase dialog, whose success callback stores the new level before the same refresh.
 */
namespace Game;

/// <summary>The tech tree: permanent upgrades for each kind of tower, bought in order.</summary>
public sealed class UIBuilding : UIBase
{
    private BuildingType currentBuildingType;
    private int currentBuildingLevel;

    public required Button BtnBack { get; init; }
    public required Button BtnUpgrade { get; init; }
    public required IReadOnlyList<UIButtonBuildingUpgrade> BtnBuildingUpgrades { get; init; }
    public required Image ImgBuildingIcon { get; init; }
    public required Label TmpBuildingName { get; init; }
    public required Label TmpBuildingTitle { get; init; }
    public required Label TmpBuildingDescription { get; init; }

    /// <summary>These two say why the selected node cannot be bought.</summary>
    public required SceneObject OwnedNote { get; init; }

    public required SceneObject LockedNote { get; init; }

    /// <summary>
    /// First throws if no button matches, so the tree needs a node for each pair that gets
    /// selected, archer level 1 included.
    /// </summary>
    private UIButtonBuildingUpgrade Selected => BtnBuildingUpgrades.First(node =>
        node.BuildingUpgradeConfig.BuildingType == currentBuildingType
        && node.BuildingUpgradeConfig.BuildingLevel == currentBuildingLevel);

    /// <summary>
    /// Handlers are added with +=, so a second run would make one press act twice.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        BtnBack.Clicked += OnPressBack;
        BtnUpgrade.Clicked += OnPressUpgrade;
        foreach (var node in BtnBuildingUpgrades)
            node.Setup(OnPress);
    }

    /// <summary>
    /// Selecting before the base call means the content is already up to date when the showing
    /// starts, whatever was selected last time.
    /// </summary>
    protected override Task ShowAsync(object?[] args)
    {
        Select(BuildingType.Archer, 1);
        return base.ShowAsync(args);
    }

    private void Select(BuildingType type, int level)
    {
        (currentBuildingType, currentBuildingLevel) = (type, level);
        UpdateInfo();
    }

    private void UpdateInfo()
    {
        var selected = Selected;
        foreach (var node in BtnBuildingUpgrades)
        {
            // Enabling the nodes again here also lifts the lock that OnPressUpgrade sets.
            node.UpdateInfo();
            node.SetHighlight(node == selected);
            node.SetInteractable(true);
        }

        ImgBuildingIcon.Picture = selected.GetSprite();
        TmpBuildingName.Text = $"{currentBuildingType} Upgrade {currentBuildingLevel}";
        TmpBuildingTitle.Text = selected.BuildingUpgradeConfig.Title;
        TmpBuildingDescription.Text = selected.BuildingUpgradeConfig.Description;

        // Levels are bought one by one. At saved level 2 the next is 3: node 3 can be bought, node
        // 2 shows the owned note and node 4 the locked note.
        int nextLevel = PlayerDataManager.Instance.GetBuildingLevel(currentBuildingType) + 1;
        BtnUpgrade.Interactable = currentBuildingLevel == nextLevel;
        OwnedNote.Active = currentBuildingLevel < nextLevel;
        LockedNote.Active = currentBuildingLevel > nextLevel;
    }

    private void OnPress(UIButtonBuildingUpgrade node)
    {
        BlockAndClick();
        Select(node.BuildingUpgradeConfig.BuildingType, node.BuildingUpgradeConfig.BuildingLevel);
    }

    private void OnPressUpgrade()
    {
        BlockAndClick(SoundName.SFX_UI_Upgrade);
        // Nodes stay disabled during the purchase because OnUpgradeSuccess reads the selection
        // again; a changed selection would store a level other than the one paid for.
        foreach (var node in BtnBuildingUpgrades)
            node.SetInteractable(false);
        var config = Selected.BuildingUpgradeConfig;
        var upgrade = Upgrade.Of(currentBuildingType, currentBuildingLevel);
        var dialog = UIManager.Instance.GetUI<UIPurchase>();
        dialog.Show(config.GemCost, config.GoldCost, OnUpgradeSuccess, OnUpgradeFail, upgrade);
    }

    private void OnUpgradeSuccess()
    {
        PlayerDataManager.Instance.ChangeBuildingLevel(currentBuildingType, currentBuildingLevel);
        UpdateInfo();
    }

    /// <summary>
    /// Nothing was bought, but the refresh is still needed to make the nodes pressable again.
    /// </summary>
    private void OnUpgradeFail() => UpdateInfo();

    private void OnPressBack()
    {
        BlockAndClick();
        Hide(0);
    }
}
