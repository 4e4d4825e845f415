namespace Game.Tests;

public sealed class TowerCommandTests
{
    [Fact]
    public void Each_level_costs_what_the_ring_shows_and_a_sale_refunds_it_all()
    {
        using var game = Arena.Open(new() { Upgrades = 1 });
        var (battle, ring) = (game.Battle, game.Battle.Ring);
        var slot = battle.Map.BuildingSlots[0];

        Buy(ring.BtnBarrack);
        for (int level = 2; level <= GameConstant.MaxBuildingLevel; level++)
            Buy(ring.BtnUpgrade);

        Assert.True(battle.OpenRing(slot));
        Assert.False(ring.BtnUpgrade.Object.Active);
        Assert.Equal("Barrack Tower Lvl. 7", HUD.Instance.BuildingInfo.TmpBuildingName.Text);
        Assert.Equal($"{Arena.Gold - battle.Gold}", ring.BtnSell.TmpValue.Text);
        GameObserver.PostEvent(GameEvent.TriggerBuildingPanel_Option, HUD_BuildingPanel_OptionType.Upgrade);
        game.Press(ring.BtnSell.Button);
        Assert.Equal(Arena.Gold, battle.Gold);
        Assert.Null(slot.Building);

        void Buy(HUD_BuildingPanelButton button)
        {
            Assert.True(battle.OpenRing(slot));
            int left = battle.Gold - int.Parse(button.TmpValue.Text);
            game.Press(button.Button);
            Assert.Equal(left, battle.Gold);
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
        PlayerInGame.Instance.Setup(battle.Lives, price - 1);
        Assert.True(game.TryPress(mage));
        Assert.Equal((price - 1, null), (battle.Gold, slot.Building));
        game.Run(0.6f);
        Assert.False(mage.Interactable);

        PlayerInGame.Instance.ModifyGold(1);
        game.Press(mage, withinSeconds: 0.6f);
        game.Run(2);
        battle.OpenRing(slot);
        GameObserver.PostEvent(GameEvent.TriggerBuildingPanel_Option, HUD_BuildingPanel_OptionType.Upgrade);
        Assert.Equal((0, 1), (battle.Gold, slot.Building!.Level().Now()));
    }

    [Fact]
    public void A_second_command_for_a_slot_is_refused_while_the_first_still_runs()
    {
        using var game = Arena.Open();
        var (battle, slot) = (game.Battle, game.Battle.Map.BuildingSlots[0]);
        Assert.True(battle.Build(slot, BuildingType.Archer));
        var (gold, tower) = (battle.Gold, slot.Building!);

        game.TryTap(slot.GetBuildPosition());
        GameObserver.PostEvent(GameEvent.TriggerBuildingPanel_Build, HUD_BuildingPanel_BuildType.Mage);
        GameObserver.PostEvent(GameEvent.TriggerBuildingPanel_Option, HUD_BuildingPanel_OptionType.Upgrade);
        GameObserver.PostEvent(GameEvent.TriggerBuildingPanel_Option, HUD_BuildingPanel_OptionType.Sell);
        game.Run(2);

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
            game.Run(0.3f);
            Assert.All([ring.BtnArcher, ring.BtnBarrack, ring.BtnRock, ring.BtnMage, ring.BtnClose], choice =>
            {
                var area = choice.Button.ScreenRect;
                Assert.True(choice.Button.CanBePressed);
                Assert.True(Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max));
            });
        }
    }
}
