/*
 * Checks that content which lacks something or names a wrong field stops the start with a
 * ContentException, and that tech and hero descriptions come out with the right numbers and
 * wording. Tests that need broken or altered content copy all of it to a temporary directory, edit
 * one JSON file there and open a HeadlessHost on the copy, in that order. The others load the
 * content as it stands.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Game.Tests;

public sealed class GameContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each case edits a directory of its
    /// own and Dispose removes it.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("oakenward-").FullName;

    [Theory]
    [InlineData("data/stats/orc.json", "1", "data/stats/orc.json: needs 4 levels")]
    [InlineData("data/fighters.json", "urukAura/0", "data/fighters.json: urukAura: ")]
    [InlineData("art/figures/durin.figure.json", "clips/Skill", "art/figures/durin.figure.json: clips.Skill: ")]
    [InlineData("sound/enemies.sounds.json", "SFX_OrcDeath", "sound/*.sounds.json: SFX_OrcDeath: ")]
    public void Something_missing_stops_the_start_naming_file_and_field(string file, string path, string message)
    {
        CopyContent();
        Remove(Path.Combine(dir, file), path.Split('/'));
        using var host = new HeadlessHost(contentDir: dir);

        var fault = Assert.Throws<ContentException>(() => SceneTemplate.Start(host.World));

        Assert.StartsWith(message, fault.Message);
    }

    [Theory]
    [InlineData("Deals {chance}% more damage.", "[0].description: can only name damage")]
    [InlineData("Deals {damage:loud} more damage.", "[0].description: {damage:loud} asks for a form")]
    [InlineData("Deals {damage% more damage.", "[0].description: has an unclosed {")]
    public void A_tech_description_names_only_numbers_that_its_node_has(string description, string message)
    {
        CopyContent();
        var file = Path.Combine(dir, "data/lobby/tech-tree.json");
        var nodes = JsonNode.Parse(File.ReadAllText(file))!;
        // Node 0 is the one changed, which is why each expected message begins with
        // [0].description.
        nodes[0]!["description"] = description;
        File.WriteAllText(file, nodes.ToJsonString());
        using var host = new HeadlessHost(contentDir: dir);

        var fault = Assert.Throws<ContentException>(() => SceneTemplate.Start(host.World));

        Assert.StartsWith($"data/lobby/tech-tree.json: {message}", fault.Message);
    }

    [Theory]
    [InlineData(BuildingType.Archer, 4, "+10% damage and +15% range in all. From level 5, an archer's mark adds "
        + "another 10% damage. With Finwe, arrows ignore another 10% of armour.")]
    [InlineData(BuildingType.Barrack, 1, "Barracks cost 10% less gold to build and to upgrade.")]
    [InlineData(BuildingType.Barrack, 3, "The armour and the magic resistance of soldiers and Barahir's guards grow "
        + "by a tenth.")]
    [InlineData(BuildingType.Cannon, 5, "Enemies caught in a blast move and attack at half speed for half a second.")]
    [InlineData(BuildingType.Mage, 3, "Mage towers reach farther still: 15% in all.")]
    [InlineData(BuildingType.Mage, 4, "Every bolt makes its target deal 25% less damage for 3 seconds, and has a 10% "
        + "chance of a critical hit for triple damage.")]
    public void A_tech_description_tells_what_the_nodes_up_to_its_level_give(
        BuildingType kind, int level, string description)
    {
        // Single also fails the test if the tree holds no node, or two, for this tower and level.
        var node = GameContent.Load().Lobby.TechTree.Single(
            node => node.BuildingType == kind && node.BuildingLevel == level);

        Assert.Equal(description, node.Description);
    }

    [Fact]
    public void A_unit_after_the_number_one_is_singular()
    {
        var lobby = GameContent.Load().Lobby;
        var texts = lobby.TechTree.Select(node => node.Description).Concat(
            lobby.HeroUpgrades.SelectMany(hero => new[] { hero.ActiveDescription, hero.PassiveDescription }));

        // A lone 1, not the end of 11 or 0.1, then a word that ends in s.
        Assert.Equal([], texts.Where(text => Regex.IsMatch(text, @"(?<![\d.])1 [a-z]+s\b")).Distinct());
        Assert.Contains(texts, text => text.EndsWith("stun every enemy it hits for 1 second.", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_a_plural_after_the_number_one_is_made_singular()
    {
        CopyContent();
        var file = Path.Combine(dir, "data/lobby/heroes.json");
        var heroes = JsonNode.Parse(File.ReadAllText(file))!;
        var durin = heroes.AsArray().Single(hero => (string?)hero!["heroType"] == nameof(HeroType.Durin))!;
        // Each word follows a number: seconds, enemies and bosses have a singular to fall back to,
        // while is, has, bonus and less only look like plurals, and the last s is joined to the
        // number.
        durin["passiveDescription"] =
            "{stun} seconds; {stun} enemies; {stun} bosses; {stun} is; {stun} has; {stun} bonus; {stun} less; {stun}s.";
        File.WriteAllText(file, heroes.ToJsonString());
        using var host = new HeadlessHost(contentDir: dir);

        var texts = GameContent.Load().Lobby.HeroUpgrades
            .Where(hero => hero.HeroType == HeroType.Durin).Select(hero => hero.PassiveDescription).ToList();

        // Needs at least one of Durin's entries to have a stun of exactly 1.
        Assert.Contains("1 second; 1 enemy; 1 boss; 1 is; 1 has; 1 bonus; 1 less; 1s.", texts);
        // For any other number the sentence must come through with its plurals, and \1 demands the
        // same number in all eight places.
        Assert.All(texts.Where(text => !text.StartsWith("1 ", StringComparison.Ordinal)), text => Assert.Matches(
            @"^(\S+) seconds; \1 enemies; \1 bosses; \1 is; \1 has; \1 bonus; \1 less; \1s\.$", text));
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Walks to the container that holds the last step and removes that entry: clips/Skill drops a
    /// property, urukAura/0 the first element of a list. Earlier steps are looked up by name, so a
    /// list can only be the last container.
    /// </summary>
    private static void Remove(string file, string[] steps)
    {
        var root = JsonNode.Parse(File.ReadAllText(file))!;
        var parent = steps[..^1].Aggregate(root, (node, key) => node[key]!);
        if (parent is JsonArray list)
            list.RemoveAt(int.Parse(steps[^1]));
        else
            parent.AsObject().Remove(steps[^1]);
        File.WriteAllText(file, root.ToJsonString());
    }

    private void CopyContent()
    {
        foreach (string file in Content.List("", "*"))
        {
            var copy = new FileInfo(Path.Combine(dir, file));
            // File.Copy makes no directories and does not overwrite, so the directory comes first
            // and a test can call this only once.
            copy.Directory!.Create();
            File.Copy(Content.PathOf(file), copy.FullName);
        }
    }
}
