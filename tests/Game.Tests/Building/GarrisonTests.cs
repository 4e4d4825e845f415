/*
 * Checks how a barracks musters, replaces, promotes, moves and dismisses its soldiers, and how
 * enemies are shared out among them. Each test opens an arena with one building slot, and `Build`
 * raises the barracks there and returns its spell, which holds the squad, the soldiers' stats and
 * the guard circle. The soldier list is live: it shrinks with deaths and grows with replacements,
 * so an index can mean another soldier after time has passed.
 */
namespace Game.Tests;

public sealed class GarrisonTests
{
    [Fact]
    public void The_fallen_are_replaced_one_respawn_time_apart_at_the_towers_level()
    {
        using var game = Arena.Open();
        var garrison = Build(game, level: 3);
        var soldiers = garrison.Squad.Soldiers;

        // The countdown has stood still since the first muster.
        var due = SoldierManager.Instance.GetSoldierStats(SoldierType.BarrackGuard, 1).RespawnTime;
        Assert.Equal([3, 3, 3], soldiers.Select(soldier => soldier.Level().Now()));

        var start = Time.Now;
        soldiers[0].Kill();
        game.Run(1);
        // By now the first casualty has left the list, so index 0 is a second soldier. His death
        // must not restart the countdown begun by the first.
        soldiers[0].Kill();
        game.Step();

        // Two deaths leave one soldier, so the counts waited for are 2 and then 3.
        for (var replaced = 1; replaced <= 2; replaced++)
        {
            game.RunUntil(() => soldiers.Count == 1 + replaced);
            Assert.Equal(due, Time.Now - start, 0.1);
            // The first wait was set at level 1, and the next one uses the tower's present stats.
            // With times of 10 and 8 seconds the replacements would come 10 and 18 seconds after
            // the first death.
            due += garrison.SoldierStats.RespawnTime;
        }

        Assert.Equal([3, 3, 3], soldiers.Select(soldier => soldier.Level().Now()));
    }

    [Fact]
    public void Soldiers_are_promoted_with_their_tower_and_take_their_new_look_a_tenth_of_a_second_later()
    {
        using var game = Arena.Open();
        var soldiers = Build(game, level: 2).Squad.Soldiers;
        // `ToList` takes the looks now; a lazy query would read them again after the upgrade and
        // compare them with themselves.
        var looks = soldiers.Select(Field.Look).ToList();

        Assert.True(game.Battle.Upgrade(game.LoneSlot()));
        Assert.Equal([3, 3, 3], soldiers.Select(soldier => soldier.Level().Now()));
        // The looks are checked at 0.05 and at 0.15 seconds, on either side of the tenth of a
        // second, whereas the levels change at once.
        game.Run(0.05f);
        Assert.Equal(looks, soldiers.Select(Field.Look));
        game.Run(0.1f);
        Assert.All(soldiers.Zip(looks), pair => Assert.NotSame(pair.Second, pair.First.Look()));
    }

    [Fact]
    public void Soldiers_follow_a_rally_order_and_fight_what_comes_into_their_circle()
    {
        using var game = Arena.Open();
        var garrison = Build(game);
        var soldiers = garrison.Squad.Soldiers;
        var slot = game.LoneSlot();
        // Picks a tappable point of the path within 2 units of the tower, and of those the one
        // farthest from the default anchor, so that the soldiers really have to move.
        var point = game.Battle.Map.GetSpawnPoint(0).Paths[0].GetSpline().Points
            .Where(place => Vector2.Distance(place, slot.GetBuildPosition()) < 2 && game.CanTap(place))
            .MaxBy(place => Vector2.Distance(place, slot.GetBarrackAnchor()));

        Assert.True(game.Battle.Rally(slot, point));
        game.RunUntil(() => soldiers.All(soldier => soldier.EntityState == EntityState.Idle));
        Assert.All(soldiers, soldier => Assert.InRange(Vector2.Distance(soldier.Position, point), 0, 0.7f));

        var enemy = game.PlaceEnemy(MobType.Goblin, point);
        game.RunUntil(() => soldiers.Any(soldier => soldier.EntityState == EntityState.Duel));
        game.RunUntil(() => !enemy.IsOut && soldiers.All(soldier => soldier.EntityState == EntityState.Idle));
    }

    [Fact]
    public void A_sale_takes_the_living_and_the_dying_and_a_rebuilt_barracks_musters_afresh()
    {
        using var game = Arena.Open();
        var garrison = Build(game, level: 2);
        // No time passes before the sale, so it meets one dying soldier beside two living ones.
        garrison.Squad.Soldiers[1].Kill();

        Assert.True(game.Battle.Sell(game.LoneSlot()));
        // The same spell object comes back for the new tower, so anything the sale failed to clear
        // would show in the checks below.
        Assert.Same(garrison, Build(game));

        // The manager must hold just the new squad, in the same order; a survivor of the old one
        // would make the lists differ.
        Assert.Equal(garrison.Squad.Soldiers, SoldierManager.Instance.Soldiers);
        Assert.Equal([1, 1, 1], garrison.Squad.Soldiers.Select(soldier => soldier.Level().Now()));
    }

    [Fact]
    public void An_enemy_goes_to_the_nearest_soldier_not_in_a_duel_ties_to_the_earlier_and_none_while_all_duel()
    {
        using var game = Arena.Open();
        var garrison = Build(game);
        var (soldiers, circle) = (garrison.Squad.Soldiers, garrison.GuardRange);
        game.RunUntil(() => soldiers.All(soldier => soldier.EntityState == EntityState.Idle));

        // On a grid of quarters, so that equal distances come out exactly equal.
        var centre = new Vector2(MathF.Round(circle.Position.X * 4), MathF.Round(circle.Position.Y * 4)) / 4;
        // The distances are 0.5, 0.5 and 0.75: the first two soldiers tie and the earlier must
        // win, while the third is chosen last.
        Vector2[] offsets = [new(-0.5f, 0), new(0.5f, 0), new(0, 0.75f)];
        foreach (var (soldier, offset) in soldiers.Zip(offsets))
        {
            // With no speed the soldiers stay where they are put, which keeps the distances fixed
            // while enemies choose.
            soldier.SetStat(EntityStatsKey.MoveSpeedBase, 0).Forget();
            soldier.Set(EntityAction.Update).Forget();
            soldier.Position = centre + offset;
        }

        // Each enemy stands where the last one is fought: the soldier fighting it is the nearest, and is passed over.
        foreach (var expected in new[] { 0, 1, 2 })
        {
            var enemy = game.PlaceDummy(centre);
            game.RunUntil(() => circle.DuelingEntity.Contains(enemy));
            Assert.Equal([expected], Chasing(enemy));
            soldiers[expected].Position = centre;
            game.RunUntil(() => soldiers[expected].EntityState == EntityState.Duel);
        }

        // All three soldiers are in duels now, so a fourth enemy has a whole second to find an
        // opponent and must still have none.
        var spare = game.PlaceDummy(centre);
        game.Run(1);
        Assert.DoesNotContain(spare, circle.DuelingEntity);
        Assert.Empty(Chasing(spare));

        // Lists the indices of the soldiers whose duel is aimed at this enemy, so the check also
        // fails when two go for the same one.
        int[] Chasing(Entity enemy) =>
            [.. soldiers.Index().Where(pair => Duel(pair.Item).TargetEntity == enemy).Select(pair => pair.Index)];
    }

    private static EntityBattleSpell_SoldierDuel Duel(Entity soldier) =>
        soldier.Spell<EntityBattleSpell_SoldierDuel>(EntityBattleSpell_SoldierDuel.Name).Now();

    private static EntityBattleSpell_BarrackSpell Build(GameDriver game, int level = 1) =>
        game.BuildLoneTower(BuildingType.Barrack, level)
            .Spell<EntityBattleSpell_BarrackSpell>(EntityBattleSpell_BarrackSpell.Name).Now();
}
