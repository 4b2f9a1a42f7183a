using System.Diagnostics;

namespace Tessel.Engine.Tests;

/// <summary>A process that saves in a loop until it is killed, and prints the number of each save that it has finished.</summary>
static class Saver
{
    public const string First = "first", Last = "last";

    static string Program => typeof(Saver).Assembly.Location;

    public static Process Start(string folder) =>
        Process.Start(new ProcessStartInfo("dotnet", [Program, folder]) { RedirectStandardOutput = true })!;

    static void Main(string[] arguments)
    {
        const int MostSaves = 1_000_000;

        using var host = new HeadlessHost(new() { DataFolder = arguments[0] });
        var store = Preferences.Store;
        for (int save = store.Get(Last, 0) + 1; save < MostSaves; save++)
        {
            store.Set(First, save);
            store.Set("bulk", new string('x', 50_000));
            store.Set(Last, save);
            store.Save();
            Console.Write($"{save}\n");
        }
    }
}
