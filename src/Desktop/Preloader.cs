using Engine.Sdl;
using Game;

namespace Desktop;

/// <summary>Loads on the spare cores, while the window opens, what the first frame would otherwise wait for.</summary>
internal static class Preloader
{
    private static readonly Action[] Jobs =
    [
        () => GameWindow.Parse(Picture.Load("screens/nightfall")),
        () => GameWindow.Parse(Picture.Load("screens/logo")),
        () => StageContent.Load(),
        () => GameContent.Load(),
        () => SoundBank.Load(),
        () => _ = Figure.Names.Select(Figure.Load).ToList(),

        // Has the geometry library compiled by the time the stages have been read.
        () => _ = new NavMesh([NavShape.Circle(Vector2.Zero, 1)]),
    ];

    /// <summary>Nobody awaits the jobs: the start meets a fault in the content again, and reports it.</summary>
    public static void Start()
    {
        foreach (var job in Jobs)
            Task.Run(job);
    }
}
