/*
 * Tests what the real program writes to its error output when a launch goes wrong. Complaints
 * starts it as a process of its own on a data folder, waits for it to end and returns the lines.
 * No launch gets a display, so one that passes the other checks ends with the NoDisplay line.
 */
using System.Diagnostics;

namespace Tessel.Desktop.Tests;

/// <summary>Starts the real program, but never lets it find a display.</summary>
public sealed class LaunchTests : IDisposable
{
    const string NoDisplay = "Tessel needs a display, and found none.";

    readonly TemporaryFolder _folder = new();

    [Fact]
    public void A_second_copy_on_one_folder_says_so_until_the_first_has_ended()
    {
        // The test itself holds the lock during the first launch. Once it is released, the same
        // folder must give no complaint but the missing display.
        using (DataFolderLock.Take(_folder.Path))
            Assert.Contains("already running", Assert.Single(Complaints(_folder.Path)));
        Assert.Equal([NoDisplay], Complaints(_folder.Path));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_does_not_end_the_launch()
    {
        string file = _folder["file"];
        File.WriteAllText(file, "");
        // A folder cannot be made below a plain file, so saving is impossible on any system. The
        // order of the lines matters: the launch goes on after the first.
        Assert.Collection(
            Complaints(Path.Combine(file, "folder")),
            line => Assert.Contains("cannot be saved", line),
            line => Assert.Equal(NoDisplay, line));
    }

    [Fact]
    public void A_data_folder_whose_logs_cannot_be_kept_says_so_once_and_the_launch_goes_on()
    {
        File.WriteAllText(_folder["logs"], "");
        Assert.Collection(
            Complaints(_folder.Path),
            line => Assert.StartsWith($"Nothing can be logged in {_folder["logs"]}: ", line),
            line => Assert.Equal(NoDisplay, line));
    }

    /// <summary>
    /// "7" is tried because .NET's enum parsing also accepts numbers, including those that name no
    /// value.
    /// </summary>
    [Theory]
    [InlineData("Foo")]
    [InlineData("7")]
    public void A_way_of_drawing_that_is_not_one_is_refused_in_one_line_that_lists_them(string drawing)
    {
        Assert.Equal(
            [$"--drawing takes one of Auto, Gpu, Cpu, not \"{drawing}\"."], Complaints(_folder.Path, "--drawing", drawing));
    }

    [Fact]
    public void An_empty_data_folder_is_refused_in_one_line()
    {
        Assert.Equal(["--data-dir takes a folder, not \"\"."], Complaints(""));
    }

    public void Dispose() => _folder.Dispose();

    static string[] Complaints(string dataFolder, params string[] more)
    {
        string program = typeof(Launcher).Assembly.Location;
        using var game = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, .. more])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        })!;
        // Keeps a hanging game from blocking the test run.
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();
        string[] lines = game.StandardError.ReadToEnd().TrimEnd().Split(Environment.NewLine);
        // Each launch here has to end with code 1, including those that only lack a display.
        Assert.Equal(1, game.ExitCode);
        return lines;
    }
}
