using Tessel.Game;
using Tessel.Services.Local;

namespace Tessel.Desktop;

static class Launcher
{
    const string Icon = "title/icon";

    /// <returns>The exit code of the process.</returns>
    public static int Play(string dataFolder, Drawing drawing)
    {
        NativeHeap.SetUp();
        try
        {
            dataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
            using var claim = DataFolderLock.Take(dataFolder);
            // A folder that cannot be written has said so already.
            if (claim is not null)
                LogFolder.Check(dataFolder);
            using var window = new GameWindow(drawing);
            using var host = new DesktopHost(window, dataFolder);
            using var sound = new SoundDevice(host.Runtime.Mixer);
            return Run(host, window);
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static int Run(DesktopHost host, GameWindow window)
    {
        try
        {
            var clients = LocalClients.Create();
            window.Show(LoadIcon());
            TesselGame.Start(clients);
            host.Run();
        }
        catch (Exception fault)
        {
            // The whole of it goes to the error log; the standard error shows only its first line.
            Log.Error($"{TesselGame.CannotGoOn}{fault}");
            return 1;
        }
        // The reason is on the standard error already, as every logged error is.
        return host.Runtime.Failure is null ? 0 : 1;
    }

    /// <summary>None when it cannot be read: the window does without.</summary>
    static Sprite? LoadIcon()
    {
        try
        {
            return Resources.LoadArt(Icon);
        }
        catch (FileNotFoundException missing)
        {
            Log.Error($"The window has no icon: {missing.Message}");
            return null;
        }
    }
}
