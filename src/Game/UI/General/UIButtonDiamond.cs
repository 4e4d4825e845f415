/*
 * Gives the base counter its label and the player's Money as the balance, and from the first frame
 * on lets the add button play a click and show the shop.
 */
namespace Game;

/// <summary>The gem counter, with a button that opens the shop.</summary>
public sealed class UIButtonDiamond : BalanceCounter
{
    public required Label TmpDiamond { get; init; }
    public required Button BtnAdd { get; init; }

    protected override Label Label => TmpDiamond;

    protected override int Balance => PlayerDataManager.Instance.Money;

    protected override void OnFirstFrame() => BtnAdd.Clicked += OnPressAdd;

    private static void OnPressAdd()
    {
        SoundManager.Instance.PlaySound(SoundName.SFX_UI_GeneralButton);
        UIManager.Instance.GetUI<UIShop>().Show();
    }
}
