namespace Game;

/// <summary>The registry of screens.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public required IReadOnlyList<UIBase> ListUI { get; init; }

    public void Initialize()
    {
        foreach (var screen in ListUI)
            screen.Initialize();
    }

    /// <summary>
    /// The first screen of exactly this type. The scene template lists every screen, so the game never sees the null
    /// that an unlisted type gives.
    /// </summary>
    public T GetUI<T>() where T : UIBase
    {
        for (int i = 0; i < ListUI.Count; i++)
        {
            if (ListUI[i].GetType() == typeof(T))
                return (T)ListUI[i];
        }

        return null!;
    }
}
