/*
 * Runs the game on a content copy in which one file has been damaged or removed, and checks what
 * the player sees and what is saved. The damage is done before the session opens, and the session
 * takes its host options from that copy with errors allowed, since the game is expected to log
 * them. Map files that cannot be read turn the stage away with a message and a return to the
 * lobby, whereas a broken spotlight or photo sheet leaves the game usable. Where nothing may
 * change, the preferences file is compared as text from before and after.
 */
using static Tessel.Game.Tests.ContentCopy;

namespace Tessel.Game.Tests;

/// <summary>A stage whose own pictures cannot be read is not played: the player is told, and keeps what it would cost.</summary>
public sealed class DamagedPictureTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so damage done for one does not
    /// reach the next.
    /// </summary>
    readonly ContentCopy _content = new();

    /// <summary>
    /// Called after the test method has returned, when its session has already been disposed, so
    /// the content outlives the game that reads it.
    /// </summary>
    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Stage 2 is taken through many pairings of file and damage, while the other modes are sampled
    /// with one file each. The folder need not match the stage: the two-picture stage is tried with
    /// 001.
    /// </summary>
    [Theory]
    [InlineData(2, "002/002_e.json", Damage.Removed)]
    [InlineData(2, "002/002_e.json", Damage.CutInHalf)]
    [InlineData(2, "002/002_e.json", Damage.Emptied)]
    [InlineData(2, "002/002_e.json", Damage.Noise)]
    [InlineData(2, "002/002_vh.json", Damage.CutInHalf)]
    [InlineData(2, "002/002.sheet", Damage.Emptied)]
    [InlineData(2, "002/002.sheet", Damage.Noise)]
    [InlineData(2, "002/002.sheet", Damage.CutInHalf)]
    [InlineData(2, "002/002.webp", Damage.Removed)]
    [InlineData(2, "002/002.webp", Damage.Emptied)]
    [InlineData(2, "002/002.webp", Damage.Noise)]
    [InlineData(2, "002/002.webp", Damage.CutInHalf)]
    [InlineData(Stage.TwoPictures, "001/001.webp", Damage.Noise)]
    [InlineData(Stage.Rotation, "005/005.webp", Damage.Emptied)]
    [InlineData(Stage.Camera, "012/012.webp", Damage.Emptied)]
    [InlineData(Stage.Scratch, "015/015.webp", Damage.Emptied)]
    [InlineData(Stage.Pair, "018/018_e.json", Damage.Emptied)]
    [InlineData(Stage.Sameness, "025/025.webp", Damage.Emptied)]
    public void A_stage_with_a_damaged_picture_is_refused_with_a_word_and_the_save_is_as_before(
        int stage, string file, Damage damage)
    {
        _content.Spoil($"resources/map_files/{file}", damage);
        AssertRefused(stage, file);
    }

    [Theory]
    [InlineData(2, "002/002.webp")]
    [InlineData(Stage.Camera, "012/012.webp")]
    public void A_picture_whose_head_is_whole_and_whose_body_is_broken_is_refused_as_well(int stage, string file)
    {
        // Garble leaves the head of the file whole, so a check that reads just the head would let
        // this picture through.
        _content.Garble($"resources/map_files/{file}");
        AssertRefused(stage, file);
    }

    /// <summary>
    /// Shared by the refusal theories, which must damage the content before calling it. It starts
    /// the stage from the lobby, answers the message and compares the lobby and the save with what
    /// they were.
    /// </summary>
    void AssertRefused(int stage, string file)
    {
        using var game = Session.InLobby(Profiles.At(stage) with { Host = _content.Options.Host, AllowsErrors = true });
        // Both are read before the stage is started, because entering is what would cost a heart.
        var (saved, hearts) = (SavedProfile(game), Lobby.Text(Lobby.HeartLine));

        game.StartStoryStage();
        game.AnswerMessage(Strings.StageUnreadable);
        game.WaitForLobby();

        // The whole text is compared, so a change to any saved value fails the test, not just one
        // to hearts or progress.
        Assert.Equal(saved, SavedProfile(game));
        Assert.Equal((hearts, $"Level {stage}"), (Lobby.Text(Lobby.HeartLine), Lobby.Text($"{Lobby.Play}/Bt_text")));
        // The log is searched for the bare name: 002/002_e.json is looked for as 002_e.json.
        Assert.Contains(game.Host.Errors, error => error.Contains(Path.GetFileName(file)));
        // The expected error has been found, so errors are disallowed again for the rest of the
        // session.
        game.Host.AllowsErrors = false;
    }

    [Fact]
    public void A_spotlight_cut_short_hides_nothing_and_its_stage_can_be_won()
    {
        _content.Spoil("resources/art/stage/spotlight.png", Damage.CutInHalf);
        using var game = Session.InStage(Profiles.At(Stage.Focus) with { Host = _content.Options.Host, AllowsErrors = true });

        // The stage must be winnable in spite of the broken spotlight, and the error is still
        // looked for in the log afterwards.
        game.Player.Finish();

        game.WaitFor<PopupGameClear>();
        Assert.Contains(game.Host.Errors, error => error.Contains("spotlight.png is cut short"));
        game.Host.AllowsErrors = false;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_stage_from_a_clear_screen_is_refused_too_and_only_the_clear_counts(bool isHeadWhole)
    {
        const string Next = "resources/map_files/002/002.webp";
        // A conditional expression cannot stand as a statement, hence the discard. Stage 1 does
        // not suffer from this damage and can be won first.
        _ = isHeadWhole ? _content.Garble(Next) : _content.Spoil(Next, Damage.Noise);
        using var game = Session.InStage(Profiles.At(1) with { Host = _content.Options.Host, AllowsErrors = true });
        game.Player.Finish();

        game.Tap<PopupGameClear>("AnimationRoot/button/button_next");
        game.AnswerMessage(Strings.StageUnreadable);
        game.WaitForLobby();

        // The 300 coins at the start and 50 for the clear make 350. Five hearts show that the
        // refused stage 2 took none, and it stays the open stage.
        Assert.Equal((new Goods(350, 5), 2), (Goods.Saved, PreferenceStore.GetInt("open_stage_no")));
    }

    [Fact]
    public void A_challenge_that_draws_a_damaged_picture_is_refused_too()
    {
        _content.Spoil("resources/map_files/002/002.webp", Damage.Noise);
        var profile = Profiles.Far.With(E_REMOTE_CONFIG.is_challenge_start_ad, 0);
        using var game = Session.InLobby(profile with { Host = _content.Options.Host, AllowsErrors = true });
        var challenge = Challenge.Of(E_GameMode.Speed)!;
        // It draws every picture of the story so far, the damaged one among them.
        challenge.Stage(challenge.Progress).imgset_id = MyInfo.Account.OpenStoryIndex;
        // The layer itself saves that it has been seen.
        game.ShowLayer(LobbyUI.E_LayerType.Challenge);
        // Gives that save time to be written, so that the text read next is a fair one to compare
        // with.
        game.Host.Run(1);
        string saved = SavedProfile(game);

        // The challenge is named by its position in the list, which is looked up here and not
        // assumed from its mode.
        game.StartChallenge(Challenge.All.ToList().IndexOf(challenge));
        game.AnswerMessage(Strings.StageUnreadable);
        game.WaitForLobby();

        Assert.Equal(saved, SavedProfile(game));
    }

    [Fact]
    public void Without_the_message_box_the_player_is_taken_home_all_the_same()
    {
        _content.Spoil("resources/map_files/002/002.webp", Damage.Emptied);
        // With this screen gone there is nothing to answer, so the way home must not depend on the
        // player's tap.
        _content.Remove($"{Screens}/popupnormal");
        using var game = Session.InLobby(Profiles.At(2) with { Host = _content.Options.Host, AllowsErrors = true });
        string saved = SavedProfile(game);

        game.StartStoryStage();
        // Makes sure the lobby was really left. Otherwise the wait below could be met by the lobby
        // the player started from.
        game.Host.RunUntil(() => Session.Global.GameRoomUI.IsActiveSelf);
        game.WaitForLobby();

        Assert.Equal(saved, SavedProfile(game));
        Assert.Contains(game.Host.Errors, error => error.Contains(nameof(PopupNormal)));
    }

    [Theory]
    [InlineData("the album")]
    [InlineData("the clear screen")]
    public void A_photo_whose_sheet_cannot_be_read_is_left_empty_and_its_screen_still_opens_and_closes(string screen)
    {
        _content.Spoil("resources/map_files/002/002.sheet", Damage.Noise);
        // The album opens a chapter once it is done.
        int stage = screen == "the album" ? 11 : Stage.TwoPictures;
        var profile = Profiles.At(stage) with { Host = _content.Options.Host, AllowsErrors = true };
        if (screen == "the album")
        {
            using var game = Session.InLobby(profile);
            game.ShowLayer(LobbyUI.E_LayerType.Album);
            game.Tap(game.Reveal<AlbumItem>(0)["open"]);
            game.Tap<PopupAlbum>("background/back_button");
            game.WaitForLobby();
            Assert.Contains(game.Host.Errors, error => error.Contains("002.sheet"));
        }
        else
        {
            using var game = Session.InStage(profile);
            // RushPicture deals with one picture at a time, and the loop asks the stage itself
            // when the last is done, so no count of pictures is built in.
            while (!Stage.Manager.isGameDone)
            {
                game.RushPicture();
                game.WaitForNextPicture();
            }
            game.Tap<PopupGameClear>("AnimationRoot/button/button_home");
            // Adverts may come up between the clear screen and the lobby and are closed on the
            // way.
            game.CloseAdvertsUntil(() => Session.IsInLobby);
            // The two-picture stage is number 3, so 4 shows that the clear was saved although its
            // photo could not be shown.
            Assert.Equal(4, PreferenceStore.GetInt("open_stage_no"));
            Assert.Contains(game.Host.Errors, error => error.Contains("002.sheet"));
        }
    }

    /// <summary>
    /// Reads the file on disk and not the values in memory, so it tells what has actually been
    /// written. It throws if the file does not exist yet.
    /// </summary>
    static string SavedProfile(Session game) => File.ReadAllText(Path.Combine(game.Host.DataFolder, Preferences.FileName));
}
