/*
 * Builds, upgrades, sells and rallies towers through the ring that opens around a building slot,
 * and checks prices, refunds and refusals. Some tests post the panel's events directly, to reach
 * the commands behind a button that is hidden or not on offer. A command takes time to finish and
 * its slot refuses others meanwhile, so tests that give several in a row run the game for a moment
 * in between.
 */
namespace Game.Tests;

public sealed class TowerCommandTests
{
    [Theory]
    [InlineData(BuildingType.Archer, 0, new[] { 70, 100, 140, 190, 260, 330, 410 })]
    [InlineData(BuildingType.Barrack, 0, new[] { 70, 100, 140, 190, 260, 330, 410 })]
    // The barracks' permanent discount of a tenth, floored level by level.
    [InlineData(BuildingType.Barrack, 1, new[] { 63, 90, 126, 171, 234, 297, 369 })]
    [InlineData(BuildingType.Barrack, 5, new[] { 63, 90, 126, 171, 234, 297, 369 })]
    // The other towers' upgrades make them stronger, not cheaper.
    [InlineData(BuildingType.Cannon, 5, new[] { 125, 160, 210, 270, 340, 410, 480 })]
    [InlineData(BuildingType.Mage, 3, new[] { 100, 140, 190, 250, 330, 410, 490 })]
    public void Each_level_costs_its_price_and_a_sale_refunds_all_that_was_paid(
        BuildingType kind, int upgrades, int[] prices)
    {
        using var game = Arena.Open(new() { Upgrades = upgrades });
        var (battle, ring) = (game.Battle, game.Battle.Ring);
        var slot = battle.Map.BuildingSlots[0];

        Buy(kind switch
        {
            BuildingType.Archer => ring.BtnArcher,
            BuildingType.Barrack => ring.BtnBarrack,
            BuildingType.Cannon => ring.BtnRock,
            _ => ring.BtnMage,
        }, prices[0]);
        // The first price is for building and the other six are for upgrades, which ends at level
        // 7.
        foreach (int price in prices[1..])
            Buy(ring.BtnUpgrade, price);

        Assert.True(battle.OpenRing(slot));
        Assert.False(ring.BtnUpgrade.Object.Active);
        Assert.EndsWith("Lvl. 7", HUD.Instance.BuildingInfo.TmpBuildingName.Text);
        // The sum of all seven prices: 1500 for an archer tower, 1350 for a barracks at a
        // discount.
        Assert.Equal($"{prices.Sum()}", ring.BtnSell.TmpValue.Text);
        // The button is hidden at the top level, so the event is posted past it. Were the upgrade
        // charged, the gold after the sale would no longer match the gold at the start.
        GameEvent.PostTriggerBuildingPanel_Option(HUD_BuildingPanel_OptionType.Upgrade);
        game.Press(ring.BtnSell.Button);
        Assert.Equal(Arena.Gold, battle.Gold);
        Assert.Null(slot.Building);

        // Opens the ring anew for each purchase, and compares the price shown on the button with
        // the gold really taken.
        void Buy(HUD_BuildingPanelButton button, int price)
        {
            Assert.True(battle.OpenRing(slot));
            Assert.Equal($"{price}", button.TmpValue.Text);
            int before = battle.Gold;
            game.Press(button.Button);
            Assert.Equal(before - price, battle.Gold);
            // Lets the command finish, as the slot would refuse the next one until then.
            game.Run(0.3f);
        }
    }

    [Fact]
    public void What_the_gold_does_not_cover_is_refused_even_before_the_ring_has_noticed()
    {
        using var game = Arena.Open();
        var (battle, mage) = (game.Battle, game.Battle.Ring.BtnMage.Button);
        var slot = battle.Map.BuildingSlots[0];
        int price = BuildingManager.Instance.GetCost(BuildingType.Mage, 1);

        battle.OpenRing(slot);
        // Takes the gold to one short of the price with the ring already open. The button can
        // still be pressed, so the command itself has to refuse.
        PlayerInGame.Instance.Setup(battle.Lives, price - 1);
        Assert.True(game.TryPress(mage));
        Assert.Equal((price - 1, null), (battle.Gold, slot.Building));
        // Time enough for the ring to notice the gold and disable the button.
        game.Run(0.6f);
        Assert.False(mage.Interactable);

        // Now the gold is exactly the price, which is enough and leaves 0.
        PlayerInGame.Instance.ModifyGold(1);
        game.Press(mage, withinSeconds: 0.6f);
        // Waits for the tower to be finished, so that the upgrade below is refused for lack of
        // gold and not because the slot is busy.
        game.Run(2);
        battle.OpenRing(slot);
        GameEvent.PostTriggerBuildingPanel_Option(HUD_BuildingPanel_OptionType.Upgrade);
        Assert.Equal((0, 1), (battle.Gold, slot.Building!.Level().Now()));
    }

    [Fact]
    public void A_second_command_for_a_slot_is_refused_while_the_first_still_runs()
    {
        using var game = Arena.Open();
        var (battle, slot) = (game.Battle, game.Battle.Map.BuildingSlots[0]);
        Assert.True(battle.Build(slot, BuildingType.Archer));
        // Taken with no frame run since the order: the tower is in its slot and paid for, but the
        // command is still running.
        var (gold, tower) = (battle.Gold, slot.Building!);

        game.TryTap(slot.GetBuildPosition());
        GameEvent.PostTriggerBuildingPanel_Build(HUD_BuildingPanel_BuildType.Mage);
        GameEvent.PostTriggerBuildingPanel_Option(HUD_BuildingPanel_OptionType.Upgrade);
        GameEvent.PostTriggerBuildingPanel_Option(HUD_BuildingPanel_OptionType.Sell);
        game.Run(2);

        // The same tower at level 1 and unchanged gold rule out a mage, an upgrade and a refund
        // alike.
        Assert.Equal((gold, tower, 1), (battle.Gold, slot.Building, tower.Level().Now()));
    }

    [Fact]
    public void A_rally_order_is_taken_only_on_walkable_ground()
    {
        using var game = Arena.Open();
        var slot = game.Battle.Map.BuildingSlots[0];
        var barracks = game.BuildTower(BuildingType.Barrack, slot: slot);
        var garrison = barracks.Spell<EntityBattleSpell_BarrackSpell>(EntityBattleSpell_BarrackSpell.Name).Now();
        var road = game.RoadNear(barracks.Position + new Vector2(0.8f, 0));

        // A spot close to the barracks but off the road is refused; the order on the road is then
        // taken without the refusal standing in its way.
        Assert.False(game.Battle.Rally(slot, barracks.Position + new Vector2(0, -0.35f)));
        Assert.True(game.Battle.Rally(slot, road));

        Assert.True(Vector2.Distance(road, garrison.GuardRange.Position) < 0.01f);
        Assert.Null(Scene.Find<HUD_SetAnchorRange>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_slot_opens_a_ring_that_is_wholly_on_screen_and_within_reach(int stage)
    {
        using var game = Arena.Open(new() { Stage = stage });
        var ring = game.Battle.Ring;
        foreach (var slot in game.Battle.Map.BuildingSlots)
        {
            Assert.True(game.Battle.OpenRing(slot));
            // Lets the ring open out before its buttons are measured.
            game.Run(0.3f);
            Assert.All([ring.BtnArcher, ring.BtnBarrack, ring.BtnRock, ring.BtnMage, ring.BtnClose], choice =>
            {
                var area = choice.Button.ScreenRect;
                Assert.True(choice.Button.CanBePressed);
                // Two opposite corners suffice: if both lie within the screen, so does the whole
                // rectangle.
                Assert.True(Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max));
            });
        }
    }
}
