/*
 * Gives orders to the hero and the two skill buttons by presses and taps, as a player would, and
 * checks which are carried out, refused or called off. Most tests leave an order half given, with
 * the hero selected or a skill aiming, and then kill the hero, close the skill or let the other
 * skill change state before the tap that would complete it.
 */
namespace Game.Tests;

public sealed class HeroCommandTests
{
    [Fact]
    public void A_move_order_waits_for_a_tap_on_walkable_ground()
    {
        using var game = Arena.Open();
        var hero = game.Battle.Hero;
        var goal = game.RoadNear(hero.Position + new Vector2(-3, 0));
        var prompt = HUD.Instance.Object.Get<OrderPrompt>();

        game.Press(HUD.Instance.BtnHero);
        // A building slot is not walkable, so the tap is used up without effect: the hero stays
        // idle, no ring opens and the hint still asks for a goal.
        Assert.True(game.TryTap(game.Battle.Map.BuildingSlots[0].GetBuildPosition()));
        Assert.Equal(EntityState.Idle, hero.EntityState);
        Assert.Equal(HUD_BuildPanelState.Hide, game.Battle.Ring.State);
        Assert.True(prompt.MoveHint.Active);

        game.TryTap(goal);
        Assert.False(prompt.MoveHint.Active);
        game.RunUntil(() => hero.EntityState == EntityState.Idle);
        Assert.True(Vector2.Distance(hero.Position, goal) < 0.3f);
    }

    [Fact]
    public void A_hero_who_falls_while_selected_takes_no_order()
    {
        using var game = Arena.Open();
        var hero = game.Battle.Hero;
        game.Press(HUD.Instance.BtnHero);

        hero.Kill();
        game.TryTap(game.RoadNear(Vector2.Zero));

        Assert.Equal(EntityState.Death, hero.EntityState);
        // That a slot opens its ring shows that the tap is no longer claimed by the hero's
        // selection.
        Assert.True(game.Battle.OpenRing(game.Battle.Map.BuildingSlots[0]));
    }

    [Fact]
    public void A_hero_who_falls_while_aiming_does_not_get_up_to_cast()
    {
        using var game = Arena.Open();
        var hero = game.Battle.Hero;
        var body = hero.Object.Get<HeroAnimHandler>().Skeletons[0];
        game.Press(HUD.Instance.BtnHeroSkill.BtnSkillSelect);

        hero.Kill();
        game.TryTap(Vector2.Zero);

        // The skeleton's clip gives a cast away even if the entity's state still says Death.
        Assert.Equal("Death", body.Clip.Name);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(5)]
    public void The_lightning_aims_and_strikes_while_the_hero_falls_and_while_it_waits_to_rise(float secondsDown)
    {
        using var game = Arena.Open();
        var (hero, centre) = (game.Battle.Hero, game.Midway());
        var goblin = game.PlaceDummy(centre);
        hero.Kill();
        game.Run(secondsDown);
        Assert.Equal(EntityState.Death, hero.EntityState);

        Assert.True(game.Battle.UseLightning(centre));
        game.Run(2);
        Assert.Equal(500, goblin.Lost());
        Assert.Equal(EntityState.Death, hero.EntityState);
    }

    [Fact]
    public void The_heros_skill_stops_aiming_and_shows_that_it_is_not_ready_while_the_hero_is_down()
    {
        using var game = Arena.Open();
        var (hero, button) = (game.Battle.Hero, HUD.Instance.BtnHeroSkill);
        var skill = button.BtnSkillSelect;
        Assert.True(game.TryPress(skill));
        Assert.Equal(HUD_SkillButtonState.Waiting, button.State);
        hero.Kill();

        // Looks twice, and the waits add up: 0.1 seconds after the fall, and 0.4 before the hero
        // rises. With a respawn time of 10 seconds that would be at 0.1 and 9.6.
        foreach (float seconds in new[] { 0.1f, hero.Read(EntityStatsKey.RespawnTime) - 0.5f })
        {
            game.Run(seconds);
            Assert.Equal(
                (EntityState.Death, HUD_SkillButtonState.Available, false, true),
                (hero.EntityState, button.State, skill.CanBePressed, skill.IsGrey));
        }

        game.RunUntil(() => hero.EntityState == EntityState.Idle);
        // One more frame, so that the button can take note of the hero's return.
        game.Step();
        Assert.Equal((true, false), (skill.CanBePressed, skill.IsGrey));
    }

    [Fact]
    public void The_lightning_can_be_called_off_and_returns_three_minutes_after_a_strike()
    {
        using var game = Arena.Open();
        var lightning = HUD.Instance.BtnLightningSkill;

        game.Press(lightning.BtnSkillSelect);
        game.Press(lightning.BtnSkillClose);
        game.TryTap(Vector2.Zero);
        Assert.Null(Scene.Find<EntityBattleSpell_LightningSpellObject>());

        // The tap above was no longer an aim, so it may have opened a ring, which is closed before
        // the next attempt.
        game.Battle.CloseRing();
        Assert.True(game.Battle.UseLightning(Vector2.Zero));
        double struckAt = Time.Now;
        Assert.NotNull(Scene.Find<EntityBattleSpell_LightningSpellObject>());
        // The limit of 600 seconds only has to exceed the expected 180, which the next line
        // measures.
        game.RunUntil(() => lightning.BtnSkillSelect.Interactable, withinSeconds: 600);
        Assert.Equal(180, Time.Now - struckAt, tolerance: 0.2);
    }

    [Fact]
    public void One_skill_keeps_its_aim_when_the_other_finishes_cooling_down()
    {
        using var game = Arena.Open();
        var (skill, lightning) = (HUD.Instance.BtnHeroSkill, HUD.Instance.BtnLightningSkill);
        // Used first, so that its cooldown ends while the lightning is still aiming.
        Assert.True(game.Battle.UseSkill(Vector2.Zero));
        game.Press(lightning.BtnSkillSelect);

        game.RunUntil(() => skill.State == HUD_SkillButtonState.Available, withinSeconds: 200);
        // Taps again until one is taken. The lightning's Trigger state then shows that the tap
        // completed the aim begun before the cooldown ended.
        game.RunUntil(() => game.TryTap(Vector2.Zero));

        Assert.Equal(HUD_SkillButtonState.Trigger, lightning.State);
    }
}
