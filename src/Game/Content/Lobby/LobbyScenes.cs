namespace Game;

/// <summary>Who stands on the title and the loading screen, the loading tips and the tutorial.</summary>
public sealed record LobbyScenes(
    IReadOnlyList<Prop> Title,
    IReadOnlyList<Prop> Loading,
    IReadOnlyList<string> Tips,
    IReadOnlyList<TutorialPage> Tutorial)
{
    private const string File = "data/lobby/scenes.json";

    public static LobbyScenes Load() => Content.Read<LobbyScenes>(File) switch
    {
        { Tips.Count: 0 } => throw new ContentException(File, "tips", "needs at least one tip"),
        { Tutorial.Count: 0 } => throw new ContentException(File, "tutorial", "needs at least one page"),
        var scenes => scenes,
    };
}
