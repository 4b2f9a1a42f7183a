/*
 * Damages saved files, content packs or the disk itself, then plays on and looks at the log and
 * the progress. The constructor first makes an install at stage 12 with seven hints and closes it,
 * so a test can spoil _data or _content before it opens its own session. AssertProgressIsKept then
 * opens the folder once more, which is why the damaged session has to be closed by that time.
 */
using static Tessel.Game.Tests.ContentCopy;

namespace Tessel.Game.Tests;

/// <summary>Whatever is damaged, the log says so, no exception escapes (the host would throw) and no progress is lost.</summary>
public sealed class DamageTests : IDisposable
{
    public enum Damage
    {
        CutShort,
        Garbage,
    }

    /// <summary>
    /// Differs from the single hint in the damaged sample, so progress taken from that text would
    /// show.
    /// </summary>
    const int SavedHints = 7;

    readonly TemporaryFolder _data = new();
    readonly ContentCopy _content = new();

    /// <summary>An install whose last two saves hold the same hints.</summary>
    public DamageTests()
    {
        using var game = Session.InLobby(Profiles.At(12).With("hint", SavedHints).In(_data.Path));
        // A change of coins makes the game save again, so an older copy of the save holds the
        // seven hints as well.
        MyInfo.Account.AddCoinAndCheckMax = 1;
    }

    /// <summary>
    /// Five files, each damaged in two ways, make ten cases.
    /// </summary>
    public static TheoryData<string, Damage> OwnFiles =>
        DamagedEachWay(Preferences.FileName, Settings.FileName, "remote-config.json", "inbox/gift.json", "notifications.json");

    SessionOptions Install => _content.Options.In(_data.Path);

    public void Dispose()
    {
        _data.Dispose();
        _content.Dispose();
    }

    [Theory]
    [MemberData(nameof(OwnFiles))]
    public void A_damaged_file_of_the_data_folder_is_named_and_kept_and_the_game_plays_on(string file, Damage damage)
    {
        Directory.CreateDirectory(_data["inbox"]);
        // The same sample serves for each file; in the inbox it would be a gift of 500 coins,
        // which must not be paid out once it is damaged.
        byte[] damaged = Apply(damage, """{"coin":"500","hint":"1"}"""u8.ToArray());
        File.WriteAllBytes(_data[file], damaged);

        using (var game = Session.InLobby(Install))
        {
            // Forces a save after the damage was found, which must not destroy the copy that was
            // put aside.
            MyInfo.Account.AddHeartAndCheckMax = -1;
            Assert.Contains(game.Host.Errors, error => error.Contains(_data[file]));
            Assert.Contains(_data[file], File.ReadAllText(_data["logs/errors.log"]));
            Assert.False(RemoteServicesManager.CheckPushReward);
        }

        var files = Directory.GetFiles(_data.Path, "*", SearchOption.AllDirectories);
        // Any file name will do, as long as some file still holds exactly the damaged bytes.
        Assert.Contains(files, kept => File.ReadAllBytes(kept).SequenceEqual(damaged));
        AssertProgressIsKept();
    }

    [Fact]
    public void A_sound_list_that_is_no_json_ends_the_game_with_one_line_that_names_it()
    {
        // Without its last nine characters the list has no proper end and cannot be parsed.
        _content.EditData("jsoncommon", "SoundInfo", json => json[..^9]);
        using var game = new Session(Install);

        game.Host.RunUntil(() => game.Host.HasQuit);

        Assert.Contains("SoundInfo cannot be read", Assert.Single(game.Host.Errors));
        Assert.StartsWith(TesselGame.CannotGoOn, game.Host.Runtime.Failure);
    }

    [Theory]
    [InlineData("popupquit")]
    [InlineData("effects")]
    [InlineData("_bgm_worldmap_01")]
    [InlineData("font")]
    public void Any_other_pack_costs_only_what_was_in_it(string pack)
    {
        _content.Edit($"{Screens}/{pack}", bytes => Apply(Damage.CutShort, bytes));

        using (var game = Session.InLobby(Install with { Language = "ja" }))
        {
            game.Host.PressBackKey();
            game.Host.Run(2);
            // Draws the screen as well, so that a pack needed only for drawing is put to use.
            game.Host.Capture();
            Assert.Contains(game.Host.Errors, error => error.Contains(pack));
            Assert.False(Session.IsBlocked);
        }

        AssertProgressIsKept();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disk_that_takes_nothing_says_so_and_the_game_plays_on(bool isFull)
    {
        // Permissions would not stop a test that runs as the administrator, so something stands in each file's way.
        string[] written = [$"{Preferences.FileName}.new", "notifications.json.new", "logs/errors.log", "logs/analytics.log"];
        foreach (string file in written)
        {
            // Deleting a missing file is no error, but a missing folder would be; logs is there
            // because the constructor has already played a session.
            File.Delete(_data[file]);
            // On Linux /dev/full can be opened but refuses each write for lack of space. Elsewhere
            // both cases put a directory in the way.
            if (isFull && OperatingSystem.IsLinux())
                File.CreateSymbolicLink(_data[file], "/dev/full");
            else
                Directory.CreateDirectory(_data[file]);
        }

        using (var game = Session.InStage(Install))
        {
            MyInfo.Account.AddHintItem = 1;
            Assert.Contains(game.Host.Errors, error => error.StartsWith("The progress could not be saved"));
            // The new hint counts in memory, 8 in all, although the save failed; the check below
            // then finds the 7 that were last written.
            Assert.Equal(SavedHints + 1, MyInfo.Account.hint);
        }

        AssertProgressIsKept();
    }

    static TheoryData<string, Damage> DamagedEachWay(params string[] files)
    {
        var cases = new TheoryData<string, Damage>();
        foreach (string file in files)
            Array.ForEach(Enum.GetValues<Damage>(), damage => cases.Add(file, damage));
        return cases;
    }

    /// <summary>
    /// CutShort keeps the first half, rounded down: 12 of the sample's 25 bytes, which end inside
    /// the coin value. Garbage mixes each byte with its position and wraps at 256, so the first
    /// byte, 123, becomes 123 * 31 = 3813, or 229, the same on each run.
    /// </summary>
    static byte[] Apply(Damage damage, byte[] bytes) =>
        damage == Damage.CutShort ? bytes[..(bytes.Length / 2)] : [.. bytes.Select((each, i) => (byte)(each * 31 + i * 97))];

    void AssertProgressIsKept()
    {
        // Starts from the profile of a new player, so stage 12 and the hints can only come from
        // the folder. Errors are allowed because the damage may still be there.
        using var game = Session.OnTitle(Profiles.New.In(_data.Path).AllowingErrors());
        Assert.Equal((12, SavedHints), (MyInfo.Account.open_story_no, MyInfo.Account.hint));
    }
}
