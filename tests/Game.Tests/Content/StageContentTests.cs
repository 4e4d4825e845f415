/*
 * Covers the checks on battle and stage files, and the geometry of the stages. The refusal tests
 * start from JSON that is in order, change one value through Edited and expect a ContentException
 * that names the field. The geometry tests run once for each of the StageNumbers, one measuring
 * the slots against the roads and each other, one sending agents along each path.
 */
using System.Text.Json.Nodes;

namespace Game.Tests;

public sealed class StageContentTests
{
    public static TheoryData<int> StageNumbers => [1, 2, 3, 4, 5];

    /// <summary>
    /// The second entry is the one spoilt: wave 3 skips 2, position 2 exceeds the single entrance,
    /// amountMax 2 is below the amountMin of 3, and timeMin 20 does not clear the first entry's
    /// timeMax of 20.
    /// </summary>
    [Theory]
    [InlineData("spawnConfigs", "[]", "spawnConfigs")]
    [InlineData("spawnConfigs/1/wave", "3", "spawnConfigs[1].wave")]
    [InlineData("spawnConfigs/1/position", "2", "spawnConfigs[1].position")]
    [InlineData("spawnConfigs/1/mobLevel", "5", "spawnConfigs[1].mobLevel")]
    [InlineData("spawnConfigs/1/amountMax", "2", "spawnConfigs[1].amountMax")]
    [InlineData("spawnConfigs/1/timeMin", "20", "spawnConfigs[1].timeMin")]
    // An entry of a later wave cannot be armed sooner by an early time: it follows the first one at once.
    [InlineData("spawnConfigs/1/timeMin", "0", "spawnConfigs[1].timeMin")]
    public void A_bad_wave_list_is_refused_naming_the_field(string path, string value, string field)
    {
        const string Group = """
            "position": 1, "mobType": "Goblin", "mobLevel": 1, "amountMin": 3, "amountMax": 3,
            "delayMin": 1, "delayMax": 1, "bountySoonEachSecond": 1
            """;
        const string Battle = $$"""
            {
              "stage": 1, "level": 1, "health": 20, "gold": 100, "alliesHealthScale": 1, "enemyHealthScale": 1,
              "reward": 10,
              "spawnConfigs": [
                { "wave": 1, "timeMin": 5, "timeMax": 20, {{Group}} },
                { "wave": 2, "timeMin": 21, "timeMax": 40, {{Group}} }
              ]
            }
            """;
        // The unedited list must pass, otherwise a refusal below could come from the list and not
        // from the edit.
        BattleCheck.Run("battle.json", Content.Parse<MapConfig>(Battle, "battle.json"), entrances: 1);

        var battle = Edited<MapConfig>(Battle, path, value);
        var fault = Assert.Throws<ContentException>(() => BattleCheck.Run("battle.json", battle, entrances: 1));
        Assert.StartsWith($"battle.json: {field}: ", fault.Message);
    }

    [Theory]
    [InlineData("hero", "[0, 4]", "hero")]
    [InlineData("slots/2/rally", "[0, 4]", "slots[2].rally")]
    [InlineData("lanes", "[0, 0.8]", "lanes")]
    [InlineData("end", "[0, 0]", "entrances[0].routes[0]")]
    [InlineData("entrances/0/trigger", "[-9, 0]", "entrances[0].trigger")]
    [InlineData("terrain", "\"moon\"", "terrain")]
    [InlineData("landmarks/0/name", "\"lighthouse\"", "landmarks[0].name")]
    public void A_bad_layout_is_refused_naming_the_field(string path, string value, string field)
    {
        var layout = Edited<StageLayout>(Content.ReadText("data/stages/1.json"), path, value);

        var fault = Assert.Throws<ContentException>(() => StageCheck.Build("stage.json", 1, layout));
        Assert.StartsWith($"stage.json: {field}: ", fault.Message);
    }

    [Theory]
    [MemberData(nameof(StageNumbers))]
    public void Every_slot_stands_beside_a_road_and_no_tower_hides_another(int number)
    {
        var stage = StageContent.Load()[number];
        var slots = stage.Layout.Slots.Select(slot => slot.At).ToList();

        Assert.InRange(slots.Count, 8, 16);
        Assert.All(slots, slot =>
        {
            Assert.InRange(Vector2.Distance(slot, stage.Ground.Nearest(slot)), 0.5f, 1.1f);
            // The slot itself matches, so exactly one match means that no other slot is nearer
            // than 1.2.
            Assert.Single(slots, other => Vector2.Distance(slot, other) < 1.2f);
            // The area a tower covers, 1.4 wide and 1.7 high, standing on the slot; again only the
            // slot itself may lie in it.
            var tower = new Rect(slot.X - 0.7f, slot.Y, 1.4f, 1.7f);
            Assert.Single(slots, tower.Contains);
        });
    }

    [Theory]
    [MemberData(nameof(StageNumbers))]
    public void An_enemy_left_far_behind_its_point_still_gets_to_the_end_over_the_roads(int number)
    {
        using var host = new HeadlessHost();
        var stage = StageContent.Load()[number];
        Scene.Add(new SceneObject("Ground")).Add(new NavSurface(stage.Ground));

        foreach (var path in stage.Paths.SelectMany(paths => paths))
        {
            var agent = Scene.Add(new SceneObject("Enemy")).Add(new NavAgent { Speed = 4 });
            agent.Position = path.PointAt(0);
            // The destination runs along the path at three times the agent's speed, so it soon
            // lies far ahead and the agent has to find its own way along the roads.
            for (float ahead = 0; agent.Position != path.Points[^1]; ahead += 3 * agent.Speed * HeadlessHost.FrameTime)
            {
                agent.SetDestination(path.PointAt(ahead));
                host.Step();
                Assert.True(stage.Ground.Contains(agent.Position), $"off the road at {agent.Position}");
                // At that pace a path of length 10 allows ahead to reach 31, in which time the
                // agent can walk about 10.3, so there is little room for detours.
                Assert.True(ahead < 3.1f * path.Length, $"stuck at {agent.Position}");
            }
        }
    }

    private static T Edited<T>(string json, string path, string value)
    {
        var root = JsonNode.Parse(json)!;
        var steps = path.Split('/');
        // A step that parses as a number indexes a list: slots/2/rally goes to the third slot. The
        // last step is used as a property name, so a list element cannot be replaced directly.
        var parent = steps[..^1].Aggregate(root, (node, key) => int.TryParse(key, out int i) ? node[i]! : node[key]!);
        parent[steps[^1]] = JsonNode.Parse(value);
        return Content.Parse<T>(root.ToJsonString(), path);
    }
}
