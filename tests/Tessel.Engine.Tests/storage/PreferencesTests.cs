/*
 * Tests the preferences store against real files, with each Launch opening a new host on the same
 * temporary folder to act as a restart. Store goes through the static property on each use, so a
 * test touches it only while a launched host is alive. The tests cover what persists, how the
 * previous file serves as a fallback, and how failed writes, refused numbers and killed processes
 * are handled.
 */
namespace Tessel.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    static Preferences Store => Preferences.Store;

    string StoreFile => _folder[Preferences.FileName];
    string PreviousFile => _folder[Preferences.PreviousFileName];

    [Fact]
    public void What_was_saved_is_there_at_the_next_launch_and_the_rest_is_not()
    {
        using (Launch())
        {
            Store.Set("volume", 0.1f);
            Store.Set("name", "별 \"K\"\n");
            Store.Set("gone", 1);
            SaveCoins(7);
            // SaveCoins has already written "gone" to the file, so the deletion must reach the
            // disk through the next Save. "unsaved" is set after that, and disposing the host does
            // not write it.
            Store.Delete("gone");
            Store.Save();
            Store.Set("unsaved", 1);
        }

        using (Launch())
        {
            Assert.Equal((7, 0.1f, "별 \"K\"\n"), (Store.Get("coins", 0), Store.Get("volume", 0f), Store.Get("name", "")));
            Assert.Equal((false, false), (Store.Has("gone"), Store.Has("unsaved")));
            // A value asked for as another type yields the fallback instead of a conversion or an
            // exception.
            Assert.Equal((-1, "none"), (Store.Get("name", -1), Store.Get("coins", "none")));
        }
    }

    [Fact]
    public void A_save_keeps_the_previous_file_and_an_unchanged_store_is_not_rewritten()
    {
        using (Launch())
            SaveCoins(1);
        string first = File.ReadAllText(StoreFile);

        using (Launch())
        {
            // Neither deleting an absent key nor setting an equal value counts as a change, so no
            // write follows and no previous file appears.
            Store.Delete("absent");
            SaveCoins(1);
            Assert.False(File.Exists(PreviousFile));
            SaveCoins(2);
            // Were this equal save written, the file holding 2 would become the previous one and
            // push out the 1 compared below.
            SaveCoins(2);
        }
        Assert.Equal(first, File.ReadAllText(PreviousFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[2]")]
    [InlineData("{\"coins\": 2, \"coins\": 3}")]
    [InlineData("{\"\\ud800\": 2}")]
    [InlineData("{\"coins\": 2, \"name\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_is_used(string damaged)
    {
        using (Launch())
        {
            // Leaves 2 in the store's file and 1 in the previous one, so reading 1 later proves
            // which file was used.
            SaveCoins(1);
            SaveCoins(2);
        }

        // Twice, because the second damaged file must not take the place of the first.
        for (int time = 0; time < 2; time++)
        {
            File.WriteAllText(StoreFile, damaged);
            using var host = Launch();
            Assert.Equal(1, Store.Get("coins", 0));
            // With the damaged file moved away, this save has nothing to turn into the previous
            // file, which keeps its 1 for the second round.
            SaveCoins(3);
            Assert.Contains(StoreFile, Assert.Single(host.Errors));
        }

        Assert.Equal([damaged, damaged], Directory.GetFiles(_folder.Path, "*damaged*").Select(File.ReadAllText));
        using (Launch())
            Assert.Equal(3, Store.Get("coins", 0));
    }

    [Fact]
    public void A_failed_write_is_logged_destroys_nothing_and_is_tried_again()
    {
        using (var host = Launch())
        {
            SaveCoins(1);
            string saved = File.ReadAllText(StoreFile);
            // A directory with the name of the file that a save writes first makes the write fail
            // while the store's own file stays untouched.
            var obstacle = Directory.CreateDirectory($"{StoreFile}.new");
            SaveCoins(2);
            Assert.Contains("could not be saved", Assert.Single(host.Errors));
            Assert.Equal(saved, File.ReadAllText(StoreFile));

            obstacle.Delete();
            // Nothing is set again here: the store still knows that the 2 is unsaved and writes it
            // now.
            Store.Save();
        }
        using (Launch())
            Assert.Equal(2, Store.Get("coins", 0));
    }

    [Fact]
    public void Failing_saves_are_logged_once_until_one_is_kept_and_say_that_nothing_was_kept()
    {
        using var host = Launch();
        Assert.True(Store.IsSaved);
        var obstacle = Directory.CreateDirectory($"{StoreFile}.new");
        SaveCoins(1);
        SaveCoins(2);
        // The second failure in a row adds no log entry. Only after a save succeeds is the next
        // failure logged again, which makes two in the end.
        Assert.Equal((false, 1), (Store.IsSaved, host.Errors.Count()));

        obstacle.Delete();
        SaveCoins(3);
        Assert.Equal((true, 1), (Store.IsSaved, host.Errors.Count()));

        obstacle.Create();
        SaveCoins(4);
        SaveCoins(5);
        Assert.Equal((false, 2), (Store.IsSaved, host.Errors.Count()));
        Assert.All(host.Errors, error => Assert.Contains(Store.FilePath, error));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void An_impossible_number_is_refused_and_every_later_save_is_kept(float impossible)
    {
        using (var host = Launch())
        {
            Store.Set("volume", 0.5f);
            Store.Set("volume", impossible);
            // Refusal happens in Set, so "volume" keeps 0.5, "speed" never comes to exist, and
            // later saves are not spoilt by a number that JSON cannot express.
            Store.Set("speed", (double)impossible);
            SaveCoins(1);
            SaveCoins(2);

            Assert.Equal((0.5f, false), (Store.Get("volume", 0f), Store.Has("speed")));
            Assert.Collection(
                host.Errors, error => Assert.Contains("\"volume\"", error), error => Assert.Contains("\"speed\"", error));
        }
        using (Launch())
            Assert.Equal((2, 0.5f), (Store.Get("coins", 0), Store.Get("volume", 0f)));
    }

    [Fact]
    public void A_process_that_is_killed_while_it_saves_leaves_the_old_values_or_the_new()
    {
        // TESSEL_KILLS sets the number of rounds; without it there are 20.
        int kills = int.Parse(Environment.GetEnvironmentVariable("TESSEL_KILLS") ?? "20");
        for (int kill = 0; kill < kills; kill++)
        {
            using var saver = Saver.Start(_folder.Path);
            // Waits until one save is finished, so the kill, 0 to 19 milliseconds later, falls
            // into the loop and not into the start of the process.
            string? firstSave = saver.StandardOutput.ReadLine();
            Thread.Sleep(Random.Shared.Next(20));
            saver.Kill();
            // The last number printed is the last save known to be finished; TrimEnd drops the
            // line break after it.
            int finished = int.Parse($"{firstSave}\n{saver.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);
            saver.WaitForExit();

            using var host = Launch();
            // The kill may fall after a save is in place but before its number is printed, hence
            // one more is allowed. First and Last are set around a bulky value, so their equality
            // shows that one whole save was read.
            Assert.InRange(Store.Get(Saver.Last, 0), finished, finished + 1);
            Assert.Equal(Store.Get(Saver.Last, 0), Store.Get(Saver.First, 0));
            Assert.Empty(host.Errors);
        }
    }

    public void Dispose() => _folder.Dispose();

    HeadlessHost Launch() => new(new() { DataFolder = _folder.Path });

    static void SaveCoins(int coins)
    {
        Store.Set("coins", coins);
        Store.Save();
    }
}
