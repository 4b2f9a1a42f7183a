/*
 * Checks saved games, scores and unlocks of the local game services with two signed-in players,
 * whose machines share one temporary folder as their cloud. Requests go through Machine.Ask, which
 * runs the host until the answer has come. Open, Commit and Read wrap the usual sequence: a save
 * is opened first, and the opened version is what a commit or a read refers to. A save's content
 * is its own number of hours, which tells the tests which commit stayed.
 */
using System.Text;
using static Tessel.Services.SavedGameStatus;

namespace Tessel.Services.Tests;

public sealed class GameServicesTests : IDisposable
{
    const string Name = "save.txt";

    readonly TemporaryFolder _cloud = new();
    readonly Machine _mine, _theirs;

    public GameServicesTests() => (_mine, _theirs) = (SignedIn("me"), SignedIn("them"));

    public void Dispose()
    {
        _mine.Dispose();
        _theirs.Dispose();
        _cloud.Dispose();
    }

    [Theory]
    [InlineData(new[] { 9, 20 }, "20")]
    [InlineData(new[] { 20, 9 }, "20")]
    [InlineData(new[] { 9, 20, 12 }, "20")]
    public void Of_commits_from_one_version_the_longest_played_stays(int[] hours, string kept)
    {
        // A base save of 23 hours, longer than the commits that follow, shows that they compete
        // with one another and not with the version they replace.
        Commit(_mine, Open(_mine), hours: 23);
        var opened = Open(_mine);

        // Both machines commit in turn from the same opened version. With 9, 20 and 12 hours, the
        // 12 comes last and still reports success, but 20 is kept.
        foreach (var (turn, played) in hours.Index())
            Assert.Equal(Success, Commit(turn % 2 == 0 ? _mine : _theirs, opened, played));

        Assert.Equal([kept, kept], [Read(_mine), Read(_theirs)]);
    }

    [Fact]
    public void A_plain_later_save_replaces_the_one_before_whatever_the_time_of_day()
    {
        // A save that has not been written yet reads as empty.
        Assert.Equal("", Read(_mine));

        foreach (int hours in new[] { 23, 9, 1 })
        {
            // Opened afresh each time, so there is no conflict and a shorter time replaces a
            // longer one: 23, then 9, then 1.
            Commit(_theirs, Open(_theirs), hours);
            Assert.Equal($"{hours}", Read(_mine));
        }
    }

    [Fact]
    public void A_commit_that_cannot_be_written_fails_and_leaves_the_save_before_it()
    {
        Commit(_mine, Open(_mine), hours: 9);
        // A folder under the name of the temporary file keeps the new save from being written.
        Directory.CreateDirectory(_cloud[$"{Name}.new"]);

        Assert.Equal(StorageError, Commit(_mine, Open(_mine), hours: 10));

        Assert.Equal("9", Read(_theirs));
    }

    [Theory]
    [InlineData(true, "../save.txt", BadInput)]
    [InlineData(true, "..", StorageError)]
    [InlineData(false, Name, AuthenticationError)]
    public void A_save_is_opened_only_by_a_player_and_only_in_its_folder(bool isSignedIn, string name, SavedGameStatus expected)
    {
        var service = _mine.Clients.GameServices;
        if (!isSignedIn)
            service.SignOut();

        // The name with a path in it is refused as bad input, while ".." ends in a storage error;
        // without a player the answer is an authentication error even for a good name.
        Assert.Equal(expected, _mine.Ask<SavedGameStatus>(answer => service.Open(name, (status, _) => answer(status))));
    }

    [Fact]
    public void The_leaderboard_has_the_best_score_of_each_player_who_has_one()
    {
        using var newcomer = SignedIn("new");
        // The later 3 must not lower the 7 of the same player.
        foreach (var (machine, score) in new[] { (_mine, 7), (_theirs, 12), (_mine, 3) })
            Assert.True(machine.Ask<bool>(answer => machine.Clients.GameServices.ReportScore("story", score, answer)));

        var scores = _mine.Ask<IReadOnlyList<Score>>(answer => _mine.Clients.GameServices.LoadScores("story", answer));

        // The highest score comes first, and the newcomer, who has reported none, is not listed.
        Assert.Equal([("them", 12), ("me", 7)], scores.Select(score => (score.Player.Id, (int)score.Value)));
    }

    [Fact]
    public void A_damaged_record_of_a_player_is_set_aside_and_not_written_over()
    {
        // The JSON is cut off before its closing brace, so it cannot be parsed.
        File.WriteAllText(_cloud["players/me.json"], """{"bestScore":4""");

        // The unlock still succeeds with the damaged record in place. The error names the file,
        // and its text is kept unchanged under a new name.
        Assert.True(_mine.Ask<bool>(answer => _mine.Clients.GameServices.Unlock("level-5", answer)));

        Assert.Contains("me.json", Assert.Single(_mine.Host.Errors));
        Assert.Equal("""{"bestScore":4""", File.ReadAllText(_cloud["players/me.json.damaged"]));
    }

    static SavedGame Open(Machine machine) =>
        machine.Ask<SavedGame?>(answer => machine.Clients.GameServices.Open(Name, (_, game) => answer(game)))!;

    /// <summary>The save holds its own hours, so that a test can tell which one stayed.</summary>
    static SavedGameStatus Commit(Machine machine, SavedGame game, int hours) => machine.Ask<SavedGameStatus>(answer =>
        machine.Clients.GameServices.Commit(
            game, TimeSpan.FromHours(hours), "a\nsave", Encoding.UTF8.GetBytes($"{hours}"), answer));

    static string Read(Machine machine)
    {
        var game = Open(machine);
        return Encoding.UTF8.GetString(
            machine.Ask<byte[]>(answer => machine.Clients.GameServices.Read(game, (_, bytes) => answer(bytes))));
    }

    Machine SignedIn(string id)
    {
        var machine = new Machine(id: id);
        // The shared folder has to be set before the sign-in, so that the players meet in one
        // cloud.
        Settings.Current.SavedGamesFolder = _cloud.Path;
        machine.Clients.GameServices.Configure(new(SavedGames: true, false, false, false, false));
        Assert.Equal(Success, machine.Ask<SavedGameStatus>(machine.Clients.GameServices.SignIn));
        return machine;
    }
}
