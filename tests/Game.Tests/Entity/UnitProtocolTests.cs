/*
 * Tests the command interface of a unit, Set and Get, which take an action or function and loose
 * arguments. A command that cannot be carried out does not throw at the caller: its task ends
 * normally and a warning lands in game.Errors a frame later. The tests send commands straight to a
 * dummy, then look at its stats and the log.
 */
using static Game.EntityStatsKey;

namespace Game.Tests;

public sealed class UnitProtocolTests
{
    [Fact]
    public void A_command_that_cannot_be_served_changes_nothing_and_warns_a_frame_later()
    {
        using var game = Arena.Open();
        var unit = game.PlaceDummy();
        // The with expression makes a copy, so the comparison at the end is not of the object with
        // itself.
        var before = unit.Stats().Now() with { };
        var tooShort = new EntityBattleEffectData("Burn", EntityBattleEffectType.Burn, true, [1f]);
        (EntityAction Command, object?[] Args, string Warning)[] cases =
        [
            (EntityAction.AddEffect, [], "Invalid [AddEffect|]"),
            (EntityAction.SetStats, [], "Invalid [SetStats|]"),
            (EntityAction.SetOneStats, [HealthBase], "Invalid [SetOneStats|HealthBase|]"),
            (EntityAction.ModifyOneStats, [HealthBase, 5], "Invalid [ModifyOneStats|HealthBase|5|]"),
            (EntityAction.AddEffect, [tooShort], "Invalid [AddEffect|"),
            (EntityAction.AddEffect, [EntityBattleEffectData.LifeSteal(1)], "Invalid [AddEffect|"),
        ];

        foreach (var (command, args, warning) in cases)
        {
            var sent = unit.Set(command, args).AsTask();
            // Nothing is logged at the moment of sending; the warning appears with the next step,
            // and by then the task has ended without a fault.
            Assert.Empty(game.Errors);
            game.Step();
            Assert.True(sent.IsCompletedSuccessfully);
            Assert.StartsWith(warning, Assert.Single(game.Errors));
            game.Errors.Clear();
        }

        Assert.Equal(before, unit.Stats().Now());
        Assert.Empty(ShootingRange.InPlay<EntityBattleEffect>());
    }

    [Fact]
    public void A_fault_in_the_handlers_own_work_is_logged_with_its_trace_as_well_as_warned_of()
    {
        using var game = Arena.Open();
        var enemy = game.PlaceDummy();

        // A listener that takes the enemy for something else, and hears of it inside the enemy's handler.
        GameObserver.Register(GameEvent.MobDestroy, args => _ = (args[0] as MapTriggerPoint)!.Remain);
        // The listener's cast gives null for an enemy, so it throws inside LeavePlay.
        var sent = enemy.Set(EntityAction.Release).AsTask();

        var failure = Assert.Single(game.Errors);
        Assert.StartsWith(typeof(NullReferenceException).FullName!, failure);
        Assert.Contains($"{nameof(MobGeneralHandler)}.LeavePlay()", failure);
        game.Step();
        Assert.True(sent.IsCompletedSuccessfully);
        // The exception is logged at once, the warning a frame later, and the caller's task still
        // succeeds.
        Assert.Equal([failure, "Invalid [Release|]"], game.Errors);
        game.Errors.Clear();
    }

    [Fact]
    public void Each_key_reaches_its_own_stat_on_the_units_own_copy()
    {
        using var game = Arena.Open();
        var unit = game.PlaceDummy();
        var asset = EntityManager.Instance.GetEntityStats(EntityType.Mob, "Goblin", 1);
        var fields = typeof(EntityStats).GetProperties().Where(p => p.PropertyType == typeof(float) && p.CanWrite);

        foreach (var field in fields)
        {
            var key = Enum.Parse<EntityStatsKey>(field.Name);
            // The value depends on the key, so a key that led to another stat would read back a
            // wrong number.
            unit.Set(EntityAction.SetOneStats, key, 100f + (int)key).Forget();
            unit.Set(EntityAction.ModifyOneStats, key, 0.5f).Forget();
            Assert.Equal(100.5f + (int)key, field.GetValue(unit.Stats().Now()));
            Assert.Equal(100.5f + (int)key, unit.Get(EntityFunction.GetOneStats, key).Now());
        }

        unit.SetStat(HealthFinal, 1).Forget();
        unit.Set(EntityAction.SetOneStats, Name, "Orc").Forget();
        game.Step();
        unit.SetStat(HealthCurrent, 1e9f).Forget();
        // HealthFinal, set to 1, is worked out anew in the step, and HealthCurrent is held to it.
        // The factors are the values given above to keys 6 and 7: 100 + key + 0.5.
        Assert.Equal(106.5f * 107.5f, unit.Health());
        Assert.Equal(1, unit.Get(EntityFunction.GetOneStats, Level).Now());
        Assert.Equal(asset, EntityManager.Instance.GetEntityStats(EntityType.Mob, "Goblin", 1));
    }
}
