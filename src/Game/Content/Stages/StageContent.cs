/*
 * Loads the campaign by walking the battle files, not the stage files: a stage is built when the
 * first battle that names it turns up, and a layout without a battle is not read. Read keeps the
 * stages by number, checks each battle against its stage, and returns both lists in order.
 */
namespace Game;

/// <summary>The campaign: the layouts in data/stages and the battles in data/battles.</summary>
public sealed record StageContent(IReadOnlyList<Stage> All, IReadOnlyList<MapConfig> Battles)
{
    /// <summary>
    /// Throws for a number that no battle uses, and NameOf and PictureOf do the same through it.
    /// </summary>
    public Stage this[int number] => All.First(stage => stage.Number == number);

    public string NameOf(int stage) => this[stage].Layout.Name;

    /// <summary>The whole stage with its scenery, in a 16:9 box.</summary>
    public Picture PictureOf(int stage) => this[stage].Art.Overview;

    public static StageContent Load() => Content.Load("data/stages", Read);

    private static StageContent Read()
    {
        var stages = new SortedDictionary<int, Stage>();
        List<MapConfig> battles = [];
        foreach (var file in Content.List("data/battles", "*.json"))
        {
            var battle = Content.Read<MapConfig>(file);
            if (!stages.TryGetValue(battle.Stage, out var stage))
                stages[battle.Stage] = stage = LoadStage(battle.Stage, file);
            // Only battles already read are compared, so of two files with the same stage and
            // level the later one is blamed.
            if (battles.Exists(other => (other.Stage, other.Level) == (battle.Stage, battle.Level)))
                throw new ContentException(file, "level", "is that of another battle of the stage");
            BattleCheck.Run(file, battle, stage.Layout.Entrances.Count);
            battles.Add(battle);
        }

        if (battles.Count == 0)
            throw new ContentException("data/battles", "", "holds no battle");
        // Stages come out by number, battles by stage and then level: (1, 2) stands before (2, 1).
        return new([.. stages.Values], [.. battles.OrderBy(battle => (battle.Stage, battle.Level))]);
    }

    private static Stage LoadStage(int number, string battleFile)
    {
        var file = $"data/stages/{number}.json";
        return Content.Exists(file)
            ? StageCheck.Build(file, number, Content.Read<StageLayout>(file))
            : throw new ContentException(battleFile, "stage", $"has no layout in {file}");
    }
}
