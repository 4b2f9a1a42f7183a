/*
 * Checks what the loading screen shows and how long it stays, for story stages, challenges and the
 * way home. Each test starts a switch and calls WaitForScreen, then compares the pictures and
 * texts. After that AssertRootsSwitchBehindTheScreen has to come before
 * AssertGaugeFillsWhileTheSwitchRuns, because the first looks at the frame in which the old root
 * is still active and steps once, and the second steps until the screen has closed.
 */
namespace Tessel.Game.Tests;

/// <summary>The screen that covers every switch between the lobby and a stage.</summary>
public sealed class LoadingScreenTests
{
    const string Gauge = "Basic/gauge_bar/gauge_full", Title = "Basic/Title/Text_LEVEL", Number = "Basic/Title/Text_Number";
    const string Island = "island";
    /// <summary>
    /// The time for a full gauge, which the measured duration is compared with.
    /// </summary>
    const double SwitchSeconds = 0.5;

    /// <summary>
    /// Looked up again at each use, and the cast throws if another kind of popup is in front. Code
    /// that follows one screen over several frames therefore keeps it in a local.
    /// </summary>
    static PopupLoading Screen => (PopupLoading)Session.FrontPopup!;

    [Theory]
    [InlineData(Stage.Normal, E_GameMode.Normal)]
    [InlineData(Stage.Speed, E_GameMode.Speed)]
    [InlineData(Stage.Camera, E_GameMode.Camera)]
    [InlineData(Stage.Sameness, E_GameMode.Sameness)]
    public void A_story_stage_shows_its_mode_and_number_while_the_roots_switch_behind_the_screen(int stage, E_GameMode mode)
    {
        using var game = Session.InLobby(Profiles.At(stage));

        game.StartStoryStage();

        WaitForScreen(game);
        Assert.Equal([PictureOf(mode)], ShownPictures());
        Assert.Equal((Localized.Text(Strings.Level), $"{stage}"), (Screen.Node.Reads(Title), Screen.Node.Reads(Number)));
        AssertRootsSwitchBehindTheScreen(game, E_Scene.InGame);
        AssertGaugeFillsWhileTheSwitchRuns(game, E_Scene.InGame);
        game.WaitFor<PopupGameMission>();
    }

    [Theory]
    [InlineData(Stage.Normal, E_GameMode.Normal)]
    [InlineData(Stage.Pair, E_GameMode.Pair)]
    public void Going_home_from_a_story_stage_adds_the_island_to_the_stage_s_own_picture(int stage, E_GameMode mode)
    {
        using var game = Stage.Start(stage);
        // The way home goes through the pause dialog, so the loading screen replaces a popup here
        // and not the bare lobby.
        game.TapInStage(Stage.Pause);

        game.Tap<PopupPause>("AnimationRoot/btn_home");

        WaitForScreen(game);
        // The order counts: the pictures are compared in the order of loadTypeList, with the
        // island after the mode's own.
        Assert.Equal([PictureOf(mode), Island], ShownPictures());
        Assert.Equal((Localized.Text(Strings.Level), $"{stage}"), (Screen.Node.Reads(Title), Screen.Node.Reads(Number)));
        AssertRootsSwitchBehindTheScreen(game, E_Scene.Lobby);
        AssertGaugeFillsWhileTheSwitchRuns(game, E_Scene.Lobby);
        game.WaitForLobby();
    }

    [Theory]
    [InlineData(E_GameMode.Speed, Strings.SpeedLevel, 12)]
    [InlineData(E_GameMode.Camera, Strings.CameraLevel, 4)]
    [InlineData(E_GameMode.Rotation, Strings.RotationLevel, 1)]
    [InlineData(E_GameMode.Pair, Strings.PairLevel, 1)]
    public void A_challenge_shows_its_level_in_the_title_and_no_number(E_GameMode mode, int title, int level)
    {
        using var game = Session.InLobby(Profiles.Far.With(E_REMOTE_CONFIG.is_challenge_start_ad, 0));

        // StartChallenge takes a position in Challenge.All, so the mode is looked up there; a mode
        // missing from the list would give -1.
        game.StartChallenge(Challenge.All.ToList().FindIndex(challenge => challenge.Mode == mode));

        WaitForScreen(game);
        Assert.Equal([PictureOf(mode)], ShownPictures());
        // A challenge puts its level into the title's text and leaves the number empty, whereas a
        // story stage splits the two.
        Assert.Equal((Localized.Format(title, level), ""), (Screen.Node.Reads(Title), Screen.Node.Reads(Number)));
        AssertRootsSwitchBehindTheScreen(game, E_Scene.InGame);
        AssertGaugeFillsWhileTheSwitchRuns(game, E_Scene.InGame);
    }

    [Theory]
    [InlineData(E_Scene.InGame)]
    [InlineData(E_Scene.Lobby)]
    public void The_back_key_does_nothing_while_the_screen_is_up(E_Scene target)
    {
        // The switch has to start from the opposite side: from the lobby to enter a stage, from a
        // stage to go home.
        using var game = target == E_Scene.InGame ? Session.InLobby(Profiles.At(Stage.Normal)) : Stage.Start(Stage.Normal);
        if (target == E_Scene.InGame)
        {
            game.StartStoryStage();
        }
        else
        {
            game.TapInStage(Stage.Pause);
            game.Tap<PopupPause>("AnimationRoot/btn_home");
        }
        WaitForScreen(game);
        var screen = Screen;

        // One frame is run so that the key has a chance to act before the screen is compared with
        // the one from before.
        game.Host.PressBackKey();
        game.Host.Step();

        Assert.Same(screen, Session.FrontPopup);
        AssertGaugeFillsWhileTheSwitchRuns(game, target);
        if (target == E_Scene.InGame)
            game.WaitFor<PopupGameMission>();
        else
            game.WaitForLobby();
    }

    /// <summary>
    /// Being in front is not enough: the wait also lasts until input is free, and the checks that
    /// follow start from that frame.
    /// </summary>
    static void WaitForScreen(Session game) => game.Host.RunUntil(() => Session.FrontPopup is PopupLoading && !Session.IsBlocked);

    static string PictureOf(E_GameMode mode) => $"{mode}".ToLowerInvariant();

    /// <summary>
    /// Only active pictures are listed, by node name, so a leftover from another mode would show up
    /// as an extra entry.
    /// </summary>
    static List<string> ShownPictures() =>
        [.. Screen.loadTypeList.Where(picture => picture.IsActiveSelf).Select(picture => picture.Name)];

    /// <summary>The screen's first frame shows it over the root of before; the roots switch behind it in the next.</summary>
    static void AssertRootsSwitchBehindTheScreen(Session game, E_Scene target)
    {
        bool toStage = target == E_Scene.InGame;
        // On the way to a stage the lobby is active and the game room is not; after the one step
        // below the pair is reversed.
        Assert.Equal((toStage, !toStage), (Session.Global.LobbyUI.IsActiveSelf, Session.Global.GameRoomUI.IsActiveSelf));
        game.Host.Step();
        Assert.Same(Screen, Session.FrontPopup);
        Assert.Equal((!toStage, toStage), (Session.Global.LobbyUI.IsActiveSelf, Session.Global.GameRoomUI.IsActiveSelf));
    }

    /// <summary>
    /// The switch is flagged, and its target known, until the gauge is full, which it is at an even pace in its time; the flag
    /// drops as the screen closes.
    /// </summary>
    static void AssertGaugeFillsWhileTheSwitchRuns(Session game, E_Scene target)
    {
        var screen = Screen;
        var gauge = screen.Node.Get<Image>(Gauge);
        var fills = new List<float>();
        var start = game.Host.Now;
        // Ends when another popup is in front or the screen's node is switched off. The flag and
        // the target are checked before each step, so they must hold in every frame that is
        // sampled.
        while (Session.FrontPopup == screen && screen.Node.IsActiveSelf)
        {
            Assert.Equal((true, target), (Session.Global.isChangeScene, Session.Global.currentScene));
            fills.Add(gauge.Fill);
            game.Host.Step();
        }

        Assert.False(Session.Global.isChangeScene);
        // The gauge may have begun to fill before the first sample, so only the rest is expected:
        // a first reading of 0.2 leaves 0.5 * 0.8 = 0.4 seconds.
        double left = SwitchSeconds * (1 - fills[0]);
        // Time advances in whole frames, so two frames of difference are allowed.
        Assert.Equal(left, (game.Host.Now - start).TotalSeconds, tolerance: 2.0 / App.TargetFrameRate);
        Assert.Equal(fills.Order(), fills);
        // The last sample precedes the step that closes the screen, so it may fall just short of
        // 1.
        Assert.InRange(fills[^1], 0.9f, 1);
    }
}
