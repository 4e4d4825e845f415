/*
 * Checks the map's rules: when a wave's trigger point fires, where defenders may be sent, and
 * which battle follows which. The first two play in an arena, while the last only asks the
 * MapManager.
 */
namespace Game.Tests;

public sealed class MapTests
{
    [Fact]
    public void A_trigger_point_fires_once_and_with_the_entry_it_was_last_armed_with()
    {
        using var game = Arena.Open();
        var point = game.Battle.Map.GetTriggerPoint(0);
        var entry = game.Battle.Map.GetSpawnConfigs()[0] with { TimeMin = 0, TimeMax = 10 };
        List<(MapSpawnConfig Entry, float Remain)> fired = [];
        GameObserver.Register(
            GameEvent.TriggerSpawn, args => fired.Add((GameEvent.ReadTriggerSpawn(args).Entry, point.Remain)));

        point.Setup(entry with { TimeMax = 1 });
        // Arming again replaces the first entry: its 1 s would be over after 2.1 s, but the fill
        // stands at 7.9 / 10 = 0.79.
        point.Setup(entry);
        game.Run(2.1f);
        Assert.Single(Scene.FindAll<HUD_TriggerPoint>());
        Assert.Equal(0.79f, point.RendererFill.RadialFill, 0.01f);

        point.Trigger();
        point.Trigger();
        // Passes the point's natural end, which must not fire it again.
        game.Run(10);
        Assert.Same(entry, Assert.Single(fired).Entry);
        Assert.Equal(7.9f, fired[0].Remain, 0.02f);
        Assert.Empty(Scene.FindAll<HUD_TriggerPoint>());

        // With no time to wait, the next step fires it without a Trigger call.
        point.Setup(entry with { TimeMax = 0 });
        game.Step();
        Assert.Equal(0, fired[1].Remain);
    }

    [Fact]
    public void Defenders_can_be_sent_onto_the_road_but_not_beside_it_into_a_gate_or_onto_the_ward()
    {
        using var game = Arena.Open(new() { Stage = 5 });
        var map = game.Battle.Map;
        var slot = map.BuildingSlots[0].Position;
        var edge = map.Ground.Nearest(slot);

        // Up to 0.08 beside the road is tolerated, 0.2 is not.
        Assert.True(map.IsPointWalkable(edge.MoveTowards(slot, 0.08f)));
        Assert.False(map.IsPointWalkable(edge.MoveTowards(slot, 0.2f)));
        Assert.False(map.IsPointWalkable(map.GetSpawnPoint(0).Position));
        Assert.False(map.IsPointWalkable(map.EndPoint.Position));
    }

    [Fact]
    public void Battles_follow_each_other_in_order_until_the_last()
    {
        using var game = new GameDriver();
        var maps = MapManager.Instance;

        Assert.True(maps.GetNextMap(maps.MapConfigs[2]) is { Stage: 2, Level: 1 });
        Assert.Null(maps.GetNextMap(maps.MapConfigs[^1]));
        // A copy with equal values has no successor, so configs are looked up by instance.
        Assert.Null(maps.GetNextMap(maps.MapConfigs[0] with { }));
    }
}
