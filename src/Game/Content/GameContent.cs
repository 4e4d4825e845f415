namespace Game;

/// <summary>The game's data, read and checked once. A fault in it stops the start, naming file and field.</summary>
public sealed class GameContent
{
    private GameContent()
    {
        Stats = [.. Towers.Stats, .. Fighters.Stats];
        Lobby = LobbyContent.Load(Towers, Fighters);
    }

    public static GameContent Current =>
        World.Current.TryGetState(out GameContent? content) ? content : World.Current.SetState(Load());

    public TowerContent Towers { get; } = TowerContent.Load();
    public FighterContent Fighters { get; } = FighterContent.Load();
    public StageContent Stages { get; } = StageContent.Load();
    public LobbyContent Lobby { get; }
    public IReadOnlyList<AudioClip> Sounds { get; } = LoadSounds();

    /// <summary>The stats of every kind of unit at every level.</summary>
    public IReadOnlyList<EntityStatsDefinition> Stats { get; }

    public static GameContent Load() => Content.Load("data", () => new GameContent());

    private static IReadOnlyList<AudioClip> LoadSounds()
    {
        var clips = SoundBank.Load();
        var unheard = Enum.GetNames<SoundName>().Except([nameof(SoundName.None), .. clips.Select(clip => clip.Name)]);
        return unheard.FirstOrDefault() is { } name
            ? throw new ContentException("sound/*.sounds.json", name, "is missing")
            : clips;
    }
}
