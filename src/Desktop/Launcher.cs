using Engine.Sdl;
using Game;
using StandIns;

namespace Desktop;

/// <summary>Wires the engine, the window, the SDK and the game together.</summary>
internal static class Launcher
{
    public const string Title = "Oakenward";

    /// <summary>Runs the game until it quits, and gives the exit code.</summary>
    public static int Play(string dataDir, SdkOptions sdk)
    {
        try
        {
            using var folder = new DataFolder(dataDir);
            using var window = new GameWindow(Title);
            using var world = new World(new() { DataDir = folder.Path, Seed = Random.Shared.Next() });
            world.SetState(new LogFile(world.LogBook, Path.Combine(folder.Path, "game.log"), TimeProvider.System));
            using var host = new WindowHost(world, window);
            window.SetIcon(Picture.Load("ui/icons#acorn"));

            SdkHost.Install(world, sdk);
            SceneTemplate.Start(world);
            host.Run();
            return 0;
        }
        catch (Exception fault) when (fault is HostException or ContentException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
