/*
 * Enters stages and checks the screens that lie over the board: mission card, tutorial, ready
 * curtain, time-over notice and pause popup. A test opens a session in the state it needs, waits
 * for a popup by its type, then reads its nodes alongside the static Stage and StagePlayer, which
 * tell how the board and clock stand. On entry the mission card comes first, a tutorial may
 * follow, and play begins after them with the full time on the clock.
 */
namespace Tessel.Game.Tests;

public sealed class StageOverlayTests
{
    [Theory]
    [InlineData(Stage.Normal, Strings.NormalMode, "tutorial_normal")]
    [InlineData(Stage.Rotation, Strings.RotationMode, "tutorial_rotation")]
    [InlineData(Stage.Speed, Strings.SpeedMode, "tutorial_speed")]
    [InlineData(Stage.Camera, Strings.CameraMode, "tutorial_camera")]
    [InlineData(Stage.Scratch, Strings.ScratchMode, "tutorial_scratch")]
    [InlineData(Stage.Pair, Strings.PairMode, "tutorial_pair")]
    [InlineData(Stage.Sameness, Strings.SamenessMode, "tutorial_pair")]
    [InlineData(Stage.Focus, Strings.FocusMode, null)]
    public void A_mode_has_its_mission_card_every_time_and_its_tutorial_once(int stage, int title, string? key)
    {
        using var game = Session.EnteringStage(Profiles.BeforeTutorials(stage));

        // Two visits are made. With a key the first expects the tutorial and the second does not;
        // Focus has a null key, so it runs as false, false and expects the card alone both times.
        foreach (bool isTaught in new[] { key is not null, false })
        {
            var card = game.WaitFor<PopupGameMission>().Node["AnimationRoot"];
            Assert.Equal(Localized.Text(title), card.Reads("layout/title"));
            Assert.Equal($"{Stage.Left}", card.Reads("info/mission_count"));
            // Stops at whichever comes first, so that the assertion below decides whether it was
            // the right one.
            game.Host.RunUntil(() => StagePlayer.IsInPlay || Session.FrontPopup is PopupTutorial);
            Assert.Equal(isTaught, !StagePlayer.IsInPlay);
            if (isTaught)
            {
                // The advice covers the hint button.
                Assert.True(PreferenceStore.GetFlag(key!));
                // The flag is already saved while the tutorial is still up. The tap then lands
                // where the hint button lies and has to end the tutorial; the coins are checked
                // afterwards to be untouched.
                game.Host.Run(5);
                game.Host.Tap(Stage.At(Stage.Hint));
            }

            Assert.Equal((true, GameConfig.default_coin), (StagePlayer.IsInPlay, Stage.Coins));
            // The clock still shows the whole time, so neither the card nor the tutorial has used
            // any of it.
            Stage.AssertSeconds(Stage.Manager.SelectStageData.total_time);
            game.Host.PressBackKey();
            game.LeaveAndComeBack();
        }
    }

    [Theory]
    [InlineData(Stage.Normal, "normal")]
    [InlineData(Stage.Rotation, "rotation")]
    [InlineData(Stage.Pair, "samepiece/move_1", "samepiece/move_2")]
    public void Tapping_where_the_tutorial_points_is_the_first_move(int stage, params string[] hands)
    {
        using var game = Session.EnteringStage(Profiles.BeforeTutorials(stage));
        var tutorial = game.WaitFor<PopupTutorial>().Node;
        // A move shows either in the count that is left or in the angles of the lower pieces, so
        // both are kept and a change in one is enough.
        var before = (Stage.Left, Stage.Lower.Sum(Stage.AngleOf));

        // ToList reads all the positions before the first tap. Left lazy, the second hand of a
        // pair would be looked up after a tap that may have changed the tutorial.
        foreach (var place in hands.Select(hand => tutorial[hand].WorldPosition).ToList())
            game.Host.Tap(place);
        game.Host.Run(0.8f);

        Assert.NotEqual(before, (Stage.Left, Stage.Lower.Sum(Stage.AngleOf)));
        Assert.Empty(Stage.Crosses);
        game.Player.Finish();
        game.WaitFor<PopupGameClear>();
    }

    public enum Overlay { MissionCard, Curtain, TimeOver }

    [Theory]
    [InlineData(Overlay.MissionCard)]
    [InlineData(Overlay.Curtain)]
    [InlineData(Overlay.TimeOver)]
    public void The_back_key_neither_closes_an_overlay_nor_gets_past_it(Overlay overlay)
    {
        // Time runs out in a stage that is already being played, while the other two overlays
        // belong to the entry and would be missed if play were awaited first.
        using var game = overlay == Overlay.TimeOver
            ? Stage.Start(Stage.Normal)
            : Session.EnteringStage(Profiles.At(overlay == Overlay.Curtain ? Stage.Rotation : Stage.Normal));
        AbstractPopup shown = overlay switch
        {
            Overlay.MissionCard => game.WaitFor<PopupGameMission>(),
            Overlay.Curtain => game.WaitFor<PopupSlateReady>(),
            _ => game.WaitFor<PopupTimeOver>(seconds: 300),
        };

        // Well within the shortest of their clips.
        for (var end = game.Host.Now.AddSeconds(0.3); game.Host.Now < end;)
        {
            // About six presses fit into 0.3 seconds at 0.05 a step, and the same popup must be in
            // front after each of them.
            game.Host.PressBackKey();
            game.Host.Run(0.05f);
            Assert.Equal((shown, false), (Session.FrontPopup, shown.IsHide()));
        }

        // Time over leads to the offer to continue and not to play, so its check ends here.
        if (overlay == Overlay.TimeOver)
        {
            game.WaitFor<PopupContinue>();
            return;
        }
        game.Player.WaitForPlay();
        // No pause sound means that the presses were dropped, not kept and carried out once play
        // began.
        Assert.Equal((true, 0), (StagePlayer.IsInPlay, game.TimesHeard(SoundFileName.btn_pause)));
        if (overlay == Overlay.Curtain)
            Assert.Contains(Stage.Lower, tile => tile.CheckRotationObj);
        Stage.AssertSeconds(Stage.Manager.SelectStageData.total_time);
    }

    [Theory]
    [InlineData("btn_sound", "isBGM")]
    [InlineData("btn_eff_sound", "isEffect")]
    public void The_pause_popup_switches_a_sound_off_and_on_and_saves_it(string button, string key)
    {
        using var game = Stage.Start(Stage.Normal);
        QVSoundPlayerBase player = key == "isBGM" ? QVSound.Instance.bgm : QVSound.Instance.effect;
        game.TapInStage(Stage.Pause);

        foreach (bool isOff in new[] { true, false })
        {
            game.Tap<PopupPause>($"AnimationRoot/{button}");
            Assert.Equal(isOff, Session.FrontPopup!.Node[$"AnimationRoot/{button}/off"].IsActiveInScene);
            // The saved flag is the reverse of mute: after the first tap mute is true and the flag
            // false, after the second the other way round.
            Assert.Equal((isOff, !isOff), (player.mute, PreferenceStore.GetFlag(key)));
        }
    }
}
