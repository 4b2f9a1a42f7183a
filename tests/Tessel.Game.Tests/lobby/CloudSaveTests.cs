/*
 * Moves saved games between installs through one shared backup folder, and checks what is asked,
 * shown, refused or corrected on the way. An install is a data folder and device id of its own,
 * made by Install; InBackup starts the game there and opens the backup panel. Save and Load press
 * the panel's buttons and answer the question, and Shown reads the device's and the cloud's
 * figures from it. Sessions mostly run one after another, each closed before the next opens, so
 * the files in the folder carry the state between them.
 */
using System.Text.Json;
using static Tessel.Game.LobbyUI;

namespace Tessel.Game.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees another's installs or
    /// backup.
    /// </summary>
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tessel-");

    /// <summary>
    /// The folder is not created here: a missing folder is how the cloud looks before the first
    /// save.
    /// </summary>
    string Cloud => Path.Combine(_folder.FullName, "cloud");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.IOS)]
    public void Progress_moves_from_one_install_to_another(Platform platform)
    {
        using (var first = InBackup("first", Profiles.Far.With("lastHeartTime", Lobby.After(600)), platform))
        {
            Save(first);
            Assert.Equal(("46 12480 3", "46 12480 3"), Shown(first));
        }

        using (var second = InBackup("second", Profiles.At(2).With("isNewAlbumMode", 1), platform))
        {
            Assert.Equal(("2 300 0", "46 12480 3"), Shown(second));
            Load(second);
            Assert.Equal(("46 12480 3", "46 12480 3"), Shown(second));
            second.Tap<PopupGameData>("base/btn_close");
            second.TapInSettings("ui_popup_button_close");

            // A chapter has ten stages, so stage 46 lies in the fifth. The coins and the heart
            // countdown must follow the load without a restart.
            Assert.Equal(("Chapter 5", "12480"), (Lobby.Text(Lobby.Heading), Lobby.Text(Lobby.CoinLine)));
            // The next heart was stored as 600 seconds after the start; a little time has passed
            // since, so the countdown is just under ten minutes.
            Assert.StartsWith("09:", Lobby.Text(Lobby.HeartLine));
            // This install began with the album marked as new, so the missing mark shows that the
            // load replaced that flag too.
            Assert.False(Lobby.Shows("BottomUI/bg/album/new_icon"));
        }

        // Starting again in the same data folder proves that the loaded progress was written to
        // disk.
        using var restarted = Session.InLobby(Install("second", Profiles.New, platform));
        Assert.Equal("Level 46", Lobby.Text($"{Lobby.Play}/Bt_text"));
    }

    [Fact]
    public void A_later_save_replaces_one_made_later_in_the_day()
    {
        using (var evening = InBackup("evening", Profiles.At(5)))
        {
            // The evening save gets a time ten hours after the noon one, though it is made first.
            // The one made last must win, whatever its time says.
            evening.Host.Now += TimeSpan.FromHours(10);
            Save(evening);
        }
        using (var noon = InBackup("noon", Profiles.At(7)))
            Save(noon);

        using var reader = InBackup("reader", Profiles.At(2));
        Assert.Equal("7 300 0", Shown(reader).Cloud);
    }

    [Theory]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.IOS)]
    public void Only_a_save_over_a_backup_warns_that_it_replaces_one(Platform platform)
    {
        using (var first = InBackup("first", Profiles.At(5), platform))
        {
            // The questions are written out here because Save would pick the expected one itself,
            // from the files in the folder.
            Confirm(first, "base/btn_save", Strings.ConfirmFirstSave);
            Confirm(first, "base/btn_save", Strings.ConfirmSave);
        }
        using var second = InBackup("second", Profiles.At(2), platform);
        // This install has never saved, yet the warning is due, because the backup of the first
        // one lies in the shared folder.
        Confirm(second, "base/btn_save", Strings.ConfirmSave);
    }

    [Theory]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.IOS)]
    public void A_cancelled_save_writes_nothing_and_an_empty_cloud_loads_nothing(Platform platform)
    {
        using var game = InBackup("only", Profiles.Far, platform);
        game.Tap<PopupGameData>("base/btn_save");
        game.AnswerMessage(Strings.ConfirmFirstSave, "close");

        Load(game);

        game.AnswerMessage(Strings.NoSavedGame);
        // Zeros on the cloud's side show that the cancelled save left nothing there, and the
        // device keeps its own figures.
        Assert.Equal(("46 12480 3", "0 0 0"), Shown(game));
    }

    /// <summary>
    /// The rows put in six hearts where five are full, cut off the closing brackets, or make the
    /// coins negative. The whole save must be refused, not just the bad value.
    /// </summary>
    [Theory]
    [InlineData(Platform.Desktop, "\"heart\":\"3\"", "\"heart\":\"6\"")]
    [InlineData(Platform.Desktop, "}]}", "")]
    [InlineData(Platform.IOS, "\"coin\":\"12480\"", "\"coin\":\"-1\"")]
    public void A_damaged_save_changes_nothing_and_can_be_saved_over(Platform platform, string sound, string damaged)
    {
        using (var first = InBackup("first", Profiles.Far, platform))
            Save(first);
        using var game = InBackup("second", Profiles.At(2) with { AllowsErrors = true }, platform);
        // The panel is open already and has read the sound backup, which is why its cloud side
        // still shows 46 12480 3 after the failed load.
        foreach (string file in Directory.GetFiles(Cloud))
            File.WriteAllText(file, File.ReadAllText(file).Replace(sound, damaged));
        // The account as text, taken before the load, makes a change to any field that it contains
        // show up in the comparison.
        string account = QVUtility.ConvertJsonFromUserAccount();

        Load(game);

        game.AnswerMessage(Strings.DamagedBackup);
        Assert.Equal((account, "46 12480 3"), (QVUtility.ConvertJsonFromUserAccount(), Shown(game).Cloud));
        Save(game);
        Assert.Equal("2 300 0", Shown(game).Cloud);
    }

    [Theory]
    [InlineData(Platform.Desktop, Strings.Offline)]
    [InlineData(Platform.Desktop, Strings.ServicesFolderBlocked)]
    [InlineData(Platform.IOS, Strings.SignInFailed)]
    public void A_save_that_fails_says_so_and_returns_to_the_settings(Platform platform, int message)
    {
        using var game = InBackup("only", Profiles.Far, platform);
        if (message == Strings.Offline)
        {
            game.GoOffline();
        }
        else
        {
            // The folder has to go first, because BreakGameService writes a file at the same path,
            // which fails while a folder stands there.
            Directory.Delete(Cloud, recursive: true);
            game.BreakGameService();
        }

        game.Tap<PopupGameData>("base/btn_save");

        // The other platform's cloud finds no backup in a folder that it cannot reach, and fails only as it saves.
        if (platform == Platform.IOS)
            game.AnswerMessage(Strings.ConfirmFirstSave);
        game.AnswerMessage(Localized.Format(message, Cloud));
        game.WaitFor<PopupSetting>();
    }

    [Theory]
    [InlineData(Platform.Desktop, Damage.CutInHalf)]
    [InlineData(Platform.Desktop, Damage.Noise)]
    [InlineData(Platform.IOS, Damage.CutInHalf)]
    [InlineData(Platform.IOS, Damage.Noise)]
    public void A_damaged_backup_says_so_as_the_panel_opens_and_as_it_loads_and_changes_nothing(Platform platform, Damage damage)
    {
        using (var first = InBackup("first", Profiles.Far, platform))
            Save(first);
        Spoil(damage);
        // InBackup would not do here: it waits for the panel, but the message about the damage has
        // to be answered first.
        using var game = Session.InLobby(Install("second", Profiles.At(2).AllowingErrors(), platform));
        string account = QVUtility.ConvertJsonFromUserAccount();

        OpenPanel(game);
        game.AnswerMessage(Strings.DamagedBackup);
        Load(game);

        game.AnswerMessage(Strings.DamagedBackup);
        // The damaged backup cannot be read as the panel opens, so the cloud's side stays at
        // zeros.
        Assert.Equal((account, ("2 300 0", "0 0 0")), (QVUtility.ConvertJsonFromUserAccount(), Shown(game)));
    }

    [Theory]
    [InlineData(Platform.Desktop, null)]
    [InlineData(Platform.Desktop, Damage.CutInHalf)]
    [InlineData(Platform.IOS, null)]
    [InlineData(Platform.IOS, Damage.CutInHalf)]
    public async Task A_backup_made_by_another_install_after_the_panel_opened_is_one_that_a_save_replaces(
        Platform platform, Damage? damage)
    {
        using var game = InBackup("mine", Profiles.At(2), platform);
        // The other install saves while this panel stays open, and the wait lets its backup be
        // finished before it is spoiled.
        await Task.Run(() =>
        {
            using var other = InBackup("other", Profiles.Far, platform);
            Save(other);
        });
        if (damage is { } spoiled)
            Spoil(spoiled);

        // The cloud was empty when the panel opened, so the question must come from a fresh look
        // as the button is pressed. A backup too damaged to read still counts as one.
        Confirm(game, "base/btn_save", Strings.ConfirmSave);
    }

    [Fact]
    public void A_load_under_another_layer_leaves_a_way_to_the_untold_story()
    {
        using (var first = InBackup("first", Profiles.At(11)))
        {
            // A save writes the account as it stands in memory, so the field set here travels with
            // the backup.
            MyInfo.Account.introStory = "1";
            Save(first);
        }
        // The load happens while the story layer is hidden, so that layer has to be right when it
        // is shown afterwards.
        using var game = InBackup("second", Profiles.At(2), layer: E_LayerType.Challenge);

        Load(game);
        game.Tap<PopupGameData>("base/btn_close");
        game.TapInSettings("ui_popup_button_close");
        game.ShowLayer(E_LayerType.Story);
        game.Host.Run(1);
        game.TapInLobby("storyMode/chapter_intro/chapter_image");

        game.WaitFor<PopupIntro>();
    }

    [Fact]
    public void A_backup_without_adverts_takes_their_removal_off_the_shop_on_show()
    {
        using (var first = InBackup("first", Profiles.At(2).With("ad_remove_user", 1)))
            Save(first);
        using var game = InBackup("second", Profiles.At(2), layer: E_LayerType.Shop);

        Load(game);
        game.Tap<PopupGameData>("base/btn_close");
        game.TapInSettings("ui_popup_button_close");
        game.WaitForLobby();

        // The second profile has not bought the removal of adverts, so the package can only vanish
        // through the load, with the shop already on show.
        Assert.False(Lobby.Shows("shopMode/mask/scrollview/viewport/content/package_base"));
    }

    [Fact]
    public void A_save_beyond_the_account_rules_loads_within_them_and_names_what_it_changed()
    {
        using (var first = InBackup("first", Profiles.Far))
            Save(first);
        using var game = InBackup("second", Profiles.At(2).AllowingErrors());
        (string Sound, string Beyond)[] edits =
        [
            ("\"coin\":\"12480\"", "\"coin\":\"150000\""),
            ("\"hint\":\"3\"", "\"hint\":\"99999999999\""),
            ("\"max_heart\":\"0\"", "\"max_heart\":\"99999999999\""),
            ("\"open_hard_no\":\"11\"", "\"open_hard_no\":\"60\""),
            ("""10\"}""", """10,10\"},{\"chapterIndex\":\"1\",\"giftBox\":\"0\",\"clearStageIndexList\":\"3\"}"""),
        ];
        foreach (string file in Directory.GetFiles(Cloud))
        {
            // The edits apply in turn, each to the result of the one before. The hard chapter list
            // is JSON kept as a string inside JSON, hence the backslashes in its edit.
            string text = edits.Aggregate(File.ReadAllText(file), (edited, edit) => edited.Replace(edit.Sound, edit.Beyond));
            File.WriteAllText(file, text);
        }

        Load(game);

        // The coins come down from 150000 to 99999, and numbers too large for an int to
        // 2147483647.
        Assert.Equal(("46 99999 2147483647", int.MaxValue), (Shown(game).Device, MyInfo.Account.max_heart));
        // Hard progress of 60 is held to stage 46, the repeated stage 10 counts once, and the
        // second entry for chapter 1 disappears.
        Assert.Equal("46 46 99999 1:1:1,2,3,4,5,6,7,8,9,10", AccountRulesTests.Summary(MyInfo.Account));
        foreach (string key in new[] { "coin", "hint", "max_heart", "open_hard_no", "hardChapterInfoList" })
            Assert.Contains(game.Host.Errors, error => error.Contains($"\"{key}\""));
    }

    [Fact]
    public void A_save_from_a_clock_that_ran_ahead_brings_its_next_heart_after_one_wait()
    {
        using (var ahead = Session.InLobby(Install("ahead", Profiles.At(2), Platform.Desktop)))
        {
            // Starting a stage on the fast clock spends a heart, so the time stored for the next
            // one lies hours ahead of the other install's clock.
            ahead.Host.Now += TimeSpan.FromHours(4.5);
            ahead.TapInLobby(Lobby.Play);
            ahead.Player.WaitForPlay();
            ahead.Host.PressBackKey();
            ahead.Tap<PopupPause>("AnimationRoot/btn_home");
            ahead.WaitForLobby();
            ahead.TapInLobby("TopUI/setting_icon");
            ahead.TapInSettings("button_data");
            Save(ahead);
        }
        using var game = InBackup("behind", Profiles.At(2));

        Load(game);
        game.Tap<PopupGameData>("base/btn_close");
        game.TapInSettings("ui_popup_button_close");

        // Five seconds are allowed for the time that the steps since the load take.
        Assert.InRange(HeartWaitTests.ShownWait(), GameConfig.HEART_CHARGING_TIME - 5, GameConfig.HEART_CHARGING_TIME);
        game.Host.Now += TimeSpan.FromSeconds(GameConfig.HEART_CHARGING_TIME);
        game.Host.Run(2);
        // One wait fills the hearts, since a single one was spent.
        Assert.Equal((5, "Full"), (MyInfo.Account.heart, Lobby.Text(Lobby.HeartLine)));
    }

    /// <summary>A data folder of its own, whose settings name the common cloud.</summary>
    SessionOptions Install(string name, SessionOptions profile, Platform platform)
    {
        string data = _folder.CreateSubdirectory(name).FullName;
        // The settings must be on disk before the session starts, because the game learns the
        // shared folder from them.
        File.WriteAllText(Path.Combine(data, Settings.FileName), JsonSerializer.Serialize(new { SavedGamesFolder = Cloud }));
        return profile with { Host = new() { DataFolder = data, Device = new() { Id = name, Platform = platform } } };
    }

    Session InBackup(string name, SessionOptions profile, Platform platform = Platform.Desktop, E_LayerType layer = default)
    {
        var game = Session.InLobby(Install(name, profile, platform));
        game.ShowLayer(layer);
        OpenPanel(game);
        game.WaitFor<PopupGameData>();
        return game;
    }

    static void OpenPanel(Session game)
    {
        game.TapInLobby("TopUI/setting_icon");
        game.TapInSettings("button_data");
    }

    /// <summary>Damages every file of the backup, as a disk or a copy would.</summary>
    void Spoil(Damage damage)
    {
        // The fixed seed makes the damage the same on every run.
        foreach (string file in Directory.GetFiles(Cloud))
            File.WriteAllBytes(file, damage.Apply(File.ReadAllBytes(file), file, seed: 1)!);
    }

    /// <summary>Asks first whether to replace the backup, when there is one.</summary>
    void Save(Session game) => Confirm(game, "base/btn_save", HasBackup ? Strings.ConfirmSave : Strings.ConfirmFirstSave);

    /// <summary>
    /// An existing but empty folder does not count as a backup.
    /// </summary>
    bool HasBackup => Directory.Exists(Cloud) && Directory.GetFiles(Cloud).Length > 0;

    static void Load(Session game) => Confirm(game, "base/btn_download", Strings.ConfirmLoad);

    static void Confirm(Session game, string button, int question)
    {
        game.Tap<PopupGameData>(button);
        game.AnswerMessage(question);
        // The work goes on after the answer, so reading files or figures before the game is
        // unblocked could catch a half-finished state.
        game.Host.RunUntil(() => !Session.IsBlocked);
    }

    /// <summary>The stage, coins and hints of each side.</summary>
    static (string Device, string Cloud) Shown(Session game)
    {
        // These are the panel's labels, not the files: the cloud's side shows what the panel last
        // read.
        var sides = game.WaitFor<PopupGameData>().Node["base/UIData"];
        string Side(Node side) =>
            $"{side.Reads("stage/text_stage")} {side.Reads("coin/text_coin")} {side.Reads("hint/text_hint")}";
        return (Side(sides["deviceData"]), Side(sides["serverData"]));
    }
}
