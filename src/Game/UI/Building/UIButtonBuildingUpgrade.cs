/*
 * Draws one tech tree node as owned or not by comparing its level with the player's saved level
 * for that tower, and reports presses to the screen that owns it. The screen calls Setup once to
 * receive the presses, then drives the refresh, highlight and enabling itself.
 */
namespace Game;

/// <summary>The button of one node of the tech tree.</summary>
public sealed class UIButtonBuildingUpgrade : Component
{
    /// <summary>
    /// Null until Setup has run; a press before that does nothing.
    /// </summary>
    private Action<UIButtonBuildingUpgrade>? onPress;

    public required Button Btn { get; init; }
    public required Image ImgIcon { get; init; }
    public required SceneObject ImgNotYetUpgraded { get; init; }
    public required SceneObject ImgUpgraded { get; init; }

    /// <summary>The link to the node before this one.</summary>
    public required SceneObject ImgConnect { get; init; }

    public required SceneObject ImgHightlight { get; init; }
    public required Colour ColorWhite { get; init; }
    public required Colour ColorGray { get; init; }
    public required BuildingUpgradeConfig BuildingUpgradeConfig { get; init; }

    /// <summary>
    /// Replaces the earlier callback, so only the last caller hears the press.
    /// </summary>
    public void Setup(Action<UIButtonBuildingUpgrade> pressed) => onPress = pressed;

    public void SetInteractable(bool status) => Btn.Interactable = status;

    public void SetHighlight(bool status) => ImgHightlight.Active = status;

    public Picture? GetSprite() => ImgIcon.Picture;

    public void UpdateInfo()
    {
        int level = BuildingUpgradeConfig.BuildingLevel;
        bool isOwned = PlayerDataManager.Instance.GetBuildingLevel(BuildingUpgradeConfig.BuildingType) >= level;
        ImgNotYetUpgraded.Active = !isOwned;
        ImgUpgraded.Active = isOwned;
        // A level 1 node has none before it, so its link stays hidden even when owned.
        ImgConnect.Active = isOwned && level > 1;
        ImgIcon.Tint = isOwned ? ColorWhite : ColorGray;
    }

    protected override void OnFirstFrame() => Btn.Clicked += OnPress;

    private void OnPress() => onPress?.Invoke(this);
}
