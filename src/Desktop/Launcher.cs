using Engine.Sdl;
using Game;
using StandIns;
using Vantor.SDK;

namespace Desktop;

/// <summary>Wires the engine, the window, the SDK and the game together.</summary>
internal static class Launcher
{
    public const string Title = "Oakenward";

    private const int Refused = 1;

    /// <summary>Runs the game until it quits, and gives the exit code.</summary>
    public static int Play(string dataDir, SdkOptions sdk) => Ended(Run(dataDir, world =>
    {
        SdkHost.Install(world, sdk);
        SceneTemplate.Start(world);
    }));

    /// <summary>A test scene overwrites its account, so it gets a folder of its own, not the player's.</summary>
    public static int OpenTestScene(Template scene, SdkOptions sdk)
    {
        var throwaway = Directory.CreateTempSubdirectory("oakenward-");
        string? refusal;
        try
        {
            refusal = Run(throwaway.FullName, world =>
            {
                SdkHost.Install(world, scene == TestScene.SelfTest ? SelfTestSettings.ApplyTo(sdk) : sdk);
                world.Start(scene);
                Log.Info($"This account's files are in {world.DataDir} until the scene is closed.");
            });
        }
        finally
        {
            throwaway.Delete(recursive: true);
        }

        return Ended(refusal);
    }

    /// <summary>The box comes last, once all is tidied and said: nothing after it runs if nobody closes it.</summary>
    private static int Ended(string? refusal)
    {
        if (refusal == null)
            return 0;
        MessageBox.ShowError($"{Title} can't start", refusal, Refused);
        return Refused;
    }

    /// <returns>Why the game could not start, which standard error has had; null once it has run.</returns>
    private static string? Run(string dataDir, Action<World> start)
    {
        SaveFault? lastSave = null;
        try
        {
            using var signals = new QuitSignals();
            using var folder = new DataFolder(dataDir);
            Preloader.Start();
            using var window = new GameWindow(Title);
            using var world = new World(new() { DataDir = folder.Path, Seed = Random.Shared.Next() });
            world.SetState(new LogFile(world.LogBook, Path.Combine(folder.Path, "game.log"), TimeProvider.System));
            folder.ThrowIfSaveUnreadable();
            Preferences.FaultChanged += fault => lastSave = fault;
            signals.Forward(world.RequestQuit);
            using var host = new WindowHost(world, window);

            start(world);
            window.SetIcon(Picture.Load("ui/icons#acorn"));
            host.Run();
            return null;
        }
        catch (Exception fault) when (fault is HostException or ContentException)
        {
            Console.Error.WriteLine(fault.Message);
            return fault.Message;
        }
        finally
        {
            // Here the world has ended, and with it the last try to save.
            if (lastSave is { } fault)
                Console.Error.WriteLine(SaveFailure(fault, Path.GetFullPath(dataDir)));
        }
    }

    private static string SaveFailure(SaveFault fault, string folder)
    {
        string why = fault == SaveFault.DiskFull ? $"the disk that holds {folder} is full" : $"{folder} can't be written";
        return $"The last save failed: {why}. The saved game there is that of the last save that worked.";
    }
}
