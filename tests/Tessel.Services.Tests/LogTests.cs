/*
 * Checks the log files of a Machine: that they stay within a size limit, that analytics wait for
 * consent to collect, and that a failure to write the error log does not cause more errors.
 */
namespace Tessel.Services.Tests;

public sealed class LogTests : IDisposable
{
    readonly Machine _machine = new();

    public void Dispose() => _machine.Dispose();

    [Theory]
    [InlineData("errors.log")]
    [InlineData("crash-reports.log")]
    [InlineData("analytics.log")]
    public void A_log_keeps_its_newest_lines_within_a_bound(string file)
    {
        _machine.Clients.Analytics.EnableCollection();
        Action<string> write = file switch
        {
            "errors.log" => line => Log.Error(line),
            "crash-reports.log" => _machine.Clients.CrashReports.RecordNonFatal,
            _ => line => _machine.Clients.Analytics.LogEvent("event", "text", line),
        };

        // Three million characters from several threads at once, followed by a single line of two
        // million, each far above the limit.
        Parallel.For(0, 300, _ => write(new string('x', 10_000)));
        write(new string('y', 2_000_000));
        // Half of a surrogate pair has no valid UTF-8 form, yet the line must still be written.
        write("the newest, with half a letter: \ud800");

        // The sum covers the whole folder, so older parts of a log count too. The lower bound
        // catches a log that drops nearly everything.
        Assert.InRange(new DirectoryInfo(_machine["logs"]).GetFiles().Sum(log => log.Length), 100_000, 600_000);
        Assert.Contains("the newest", File.ReadLines(_machine[$"logs/{file}"]).Last());
    }

    [Fact]
    public void Nothing_is_collected_before_the_collection_is_on()
    {
        _machine.Clients.Analytics.LogEvent("menu", "menu", "early");
        _machine.Clients.Analytics.EnableCollection();
        _machine.Clients.Analytics.LogEvent("stage_clear", "stage_id", "3");

        Assert.Equal(["2030-03-14T12:00:00 stage_clear stage_id=3"], File.ReadLines(_machine["logs/analytics.log"]));
    }

    [Fact]
    public void An_error_log_that_cannot_be_written_makes_no_further_error()
    {
        // A file called logs stands where the folder should be.
        File.WriteAllText(_machine["logs"], "in the way");

        Log.Error("the only one");

        Assert.Equal(["the only one"], _machine.Host.Errors);
    }
}
