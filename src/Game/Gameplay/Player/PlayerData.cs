using System.Text.Json;

namespace Game;

/// <summary>The progress record. The property names, in this order, are the keys of the saved JSON.</summary>
public sealed record PlayerData
{
    public int CurrentStage { get; init; }
    public int CurrentLevel { get; init; }
    public string CurrentHeroName { get; init; } = "";
    public int ReachStage { get; init; }
    public int ReachLevel { get; init; }
    public string[] Hero { get; init; } = [];

    /// <summary>Parallel to <see cref="Hero"/>; 0 means not owned.</summary>
    public int[] HeroLevel { get; init; } = [];

    public string[] Building { get; init; } = [];

    /// <summary>Parallel to <see cref="Building"/>: the permanent upgrades bought.</summary>
    public int[] BuildingLevel { get; init; } = [];

    private static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true };

    public static PlayerData CreateDefault() => new()
    {
        CurrentStage = 1,
        CurrentLevel = 1,
        CurrentHeroName = nameof(HeroType.Finwe),
        ReachStage = 1,
        ReachLevel = 1,
        Hero = [nameof(HeroType.Finwe), nameof(HeroType.Barahir), nameof(HeroType.Durin), nameof(HeroType.Istari)],
        HeroLevel = [1, 0, 0, 0],
        Building =
        [
            nameof(BuildingType.Archer), nameof(BuildingType.Barrack), nameof(BuildingType.Cannon),
            nameof(BuildingType.Mage),
        ],
        BuildingLevel = [0, 0, 0, 0],
    };

    /// <summary>The record in the text, or null when the text holds none that can be used.</summary>
    public static PlayerData? Parse(string json)
    {
        try
        {
            var data = JsonSerializer.Deserialize<PlayerData>(json, Json);
            var isWhole = data is not null
                && data.Hero.Length == data.HeroLevel.Length
                && data.Building.Length == data.BuildingLevel.Length;
            return isWhole ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
