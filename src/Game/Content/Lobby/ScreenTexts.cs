namespace Game;

/// <summary>The captions of the screens. All screens are built at the start, so a missing one is found then.</summary>
public sealed class ScreenTexts
{
    private const string File = "data/lobby/texts.json";

    private readonly IReadOnlyDictionary<string, string> texts =
        Content.Read<IReadOnlyDictionary<string, string>>(File);

    public string this[string key] =>
        texts.GetValueOrDefault(key) ?? throw new ContentException(File, key, "is missing");
}
