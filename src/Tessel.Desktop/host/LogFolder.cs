using Tessel.Services.Local;

namespace Tessel.Desktop;

static class LogFolder
{
    /// <summary>Says once, at the launch, that nothing can be logged; the game plays on all the same.</summary>
    public static void Check(string dataFolder)
    {
        string folder = Path.Combine(dataFolder, LocalClients.LogFolder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            Console.Error.WriteLine($"Nothing can be logged in {folder}: {failure.Message}");
        }
    }
}
