using Tessel.Game;
using Tessel.Services.Local;

namespace Tessel.Desktop;

static class Launcher
{
    /// <returns>The exit code of the process.</returns>
    public static int Play(string dataFolder, Drawing drawing)
    {
        NativeHeap.SetUp();
        try
        {
            dataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
            using var claim = DataFolderLock.Take(dataFolder);
            using var window = new GameWindow(drawing);
            using var host = new DesktopHost(window, dataFolder);
            using var sound = new SoundDevice(host.Runtime.Mixer);
            window.Show(Resources.LoadArt("title/icon"));
            TesselGame.Start(LocalClients.Create());
            host.Run();
            // The reason is on the standard error already, as every logged error is.
            return host.Runtime.Failure is null ? 0 : 1;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure is LaunchException ? failure.Message : $"Tessel cannot go on: {failure}");
            return 1;
        }
    }
}
