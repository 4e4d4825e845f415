using System.Text.Json;

namespace Game;

/// <summary>The figures of one kind of fighter, checked for every clip that its handler will ask for.</summary>
/// <param name="Looks">From the lowest levels up.</param>
/// <param name="WindUp">Seconds from the start of an attack to its blow, at the pace of the kind's first level.</param>
public sealed record FighterArt(IReadOnlyList<Figure> Looks, float WindUp)
{
    private static readonly EntityAnimType[] Types =
        [EntityAnimType.Idle, EntityAnimType.Walk, EntityAnimType.Attack, EntityAnimType.Death];

    private static readonly EntityAnimSide[] Sides = [EntityAnimSide.Up, EntityAnimSide.Down, EntityAnimSide.Right];

    /// <summary>Where the health bar hangs: above the tallest look.</summary>
    public Vector2 HealthBar { get; } = Looks.Select(look => look.Point("healthBar")).MaxBy(point => point.Y);

    public Vector2 Hit { get; } = Looks[0].Point("hit");

    public static FighterArt Load(IReadOnlyList<EntityStats> levels)
    {
        var first = levels[0];
        var name = $"figures/{JsonNamingPolicy.KebabCaseLower.ConvertName(first.Name)}";
        Figure[] looks = first.Type switch
        {
            EntityType.Mob => [Figure.Load($"{name}1"), Figure.Load($"{name}2")],
            EntityType.Soldier => [Figure.Load($"{name}1"), Figure.Load($"{name}2"), Figure.Load($"{name}3")],
            _ => [Figure.Load(name)],
        };

        // Asking a figure for a clip that it lacks names the file and the clip.
        foreach (var level in levels)
        {
            foreach (var clip in ClipsOf(level))
                FighterAnimHandler.LookOf(looks, level.Level).Clip(clip);
        }

        var pace = first.Type == EntityType.Mob ? ClipPace.Enemies : ClipPace.Defenders;
        var attack = looks[0].Clip(ClipName(first, EntityAnimType.Attack, EntityAnimSide.Right));
        return new FighterArt(looks, attack.CueSeconds / pace.Of(EntityAnimType.Attack, first));
    }

    private static IEnumerable<string> ClipsOf(EntityStats stats)
    {
        var clips = Types.SelectMany(type => Sides.Select(side => ClipName(stats, type, side)));
        return stats.Type == EntityType.Hero ? clips.Append(HeroAnimHandler.SkillClip) : clips;
    }

    private static string ClipName(EntityStats stats, EntityAnimType type, EntityAnimSide side) => stats.Type switch
    {
        EntityType.Mob => MobAnimHandler.ClipName(MobKind.Of(GameUltilities.GetMobType(stats.Name)), stats, type, side),
        EntityType.Soldier => SoldierAnimHandler.ClipName(type, side),
        _ => HeroAnimHandler.ClipName(type),
    };
}
