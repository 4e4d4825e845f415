namespace Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void Floating_numbers_are_rounded_down_without_a_sign_and_go_by_themselves()
    {
        using var game = Arena.Open();
        foreach (float amount in new[] { 0.9f, 12.7f, -3.2f, 4321 })
            HUD.Instance.SpawnFloatingNumber(amount, Vector2.Zero, HUD_FloatingTextColor.Red);

        Assert.Equal(["12", "4", "4321"], Scene.FindAll<HUD_FloatingText>().Select(number => number.TmpContent.Text));
        game.Run(0.6f);
        Assert.Null(Scene.Find<HUD_FloatingText>());
    }

    [Fact]
    public void The_info_box_shows_a_mages_magic_with_its_modifiers_and_rounds_halves_up()
    {
        using var game = Arena.Open();
        var mage = game.BuildTower(BuildingType.Mage).Stats().Now();
        (mage.MagicDamageBaseMin, mage.MagicDamageBaseMax, mage.MagicDamageModifier) = (10, 20, 1.5f);
        (mage.AttackRangeBase, mage.AttackRateBase) = (1.25f, 0.8333f);

        game.Battle.OpenRing(game.Battle.Map.BuildingSlots[0]);

        var info = HUD.Instance.BuildingInfo;
        Assert.Equal(
            ("15 - 30", "13", "0.8"),
            (info.TmpBuildingAttackDamage.Text, info.TmpBuildingAttackRange.Text, info.TmpBuildingAttackRate.Text));
        Assert.Equal("magic", Assert.Single(info.ImgBuildingDamageKinds, icon => icon.Active).Object.Name);
    }
}
