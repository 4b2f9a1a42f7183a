/*
 * Drives stages to their different ends and photographs the screens along the way. Walk runs six
 * scenes in turn, and each one opens its own session from a chosen profile and disposes it on
 * return, so the scenes share the camera but no session. Inside a scene the order is fixed, since
 * a picture shows whatever the taps and waits before it led to. An exception in one scene leaves
 * the later ones unphotographed.
 */
namespace Tessel.Playtest;

/// <summary>Every way in which a stage is interrupted or ends.</summary>
sealed class ResultsTour : ITour
{
    public void Walk(Photographer camera)
    {
        WinAndLose(camera);
        EndChapter(camera);
        Replay(camera);
        HardStage(camera);
        LastChest(camera);
        Challenge(camera);
    }

    /// <summary>
    /// Covers a win and a loss in one session: the first stage is finished, and the one that
    /// button_next leads to is left unplayed until its time runs out.
    /// </summary>
    static void WinAndLose(Photographer camera)
    {
        using var game = Session.InStage(camera.Speaking(Profiles.At(4)));
        game.Tap(IngameManager.Instance.Node["BottomUI/Hint_box/hint_base"]);
        game.Host.Tap(StagePlayer.EmptySpot);
        camera.Take(game, "stage-hint-and-miss", after: 0.45f);
        game.Host.PressBackKey();
        camera.Take(game, "stage-pause");
        // The second press closes the pause screen again, so that the stage can be played to its
        // end.
        game.Host.PressBackKey();

        game.Player.Finish();
        camera.Take(game, "result-clear", after: 3.5f);
        game.Tap<PopupGameClear>("AnimationRoot/illustration_collect/collection2/inner/back_base");
        camera.Take(game, "result-clear-photo");
        game.Tap<PopupGameClear>("AnimationRoot/chapter_image/button");
        game.EarnAdvertReward<PopupGameClear>("AnimationRoot/button/button_ad");
        camera.Take(game, "result-clear-advert-paid", after: 1.5f);
        game.Tap<PopupGameClear>("AnimationRoot/button/button_next");

        game.Player.WaitForPlay();
        // Nobody plays here, so the gauge drains by itself until it is under 7.5.
        game.Host.RunUntil(() => IngameManager.Instance.GaugeSeconds < 7.5f, seconds: 300);
        // A delay of 0 takes the picture where the wait stopped; a longer one would use up the
        // little time left before the time-over popup.
        camera.Take(game, "stage-hurry", after: 0);
        game.WaitFor<PopupTimeOver>();
        camera.Take(game, "result-time-over");
        game.WaitFor<PopupContinue>();
        camera.Take(game, "result-continue");
        // Going back turns down the offer to continue, which brings up the failed result; the next
        // press leaves that for home.
        game.Host.PressBackKey();
        camera.Take(game, "result-failed", after: 1.5f);
        game.Host.PressBackKey();
        camera.Take(game, "loading-home", after: 0.35f);
    }

    static void EndChapter(Photographer camera)
    {
        using var game = Session.InStage(camera.Speaking(Profiles.At(10)));
        game.Player.Finish();
        // The gift box comes before the ending story, so it has to be opened before there is a
        // scene to skip.
        game.OpenBox<PopupGiftBox>();
        camera.Take(game, "story-ending", after: 2);
        game.Tap<PopupGameClear>("AnimationRoot/ending_scene/skip");
        camera.Take(game, "result-chapter-complete", after: 1.5f);
    }

    /// <summary>A stage played again pays no coins.</summary>
    static void Replay(Photographer camera)
    {
        using var game = Session.InLobby(camera.Speaking(Profiles.At(4)));
        game.Tap(game.Reveal<StageItem>(0)["storyItem"]);
        game.Player.Finish();
        camera.Take(game, "result-clear-replay", after: 3.5f);
        game.EarnAdvertReward<PopupGameClear>("AnimationRoot/button/button_ad");
        camera.Take(game, "result-clear-replay-advert-paid", after: 1.5f);
    }

    static void HardStage(Photographer camera)
    {
        // Starts in the lobby rather than in a stage, because the difficulty is switched there.
        using var game = Session.InLobby(camera.Speaking(Profiles.At(2)));
        game.SwitchDifficulty();
        game.TapInLobby("storyMode/btn/btn_stage");
        game.Player.Finish();
        camera.Take(game, "result-hard-clear", after: 3.5f);
    }

    /// <summary>The last star chest, opened from the clear screen, leaves no chest to earn stars for.</summary>
    static void LastChest(Photographer camera)
    {
        using var game = Session.InLobby(camera.Speaking(Profiles.Finished.With("star_reward", 10).With("star_count", 12)));
        game.SwitchDifficulty();
        game.Tap(game.Reveal<StageItem>(0)["hardItem"]);
        game.Player.Finish();
        // Gives the clear screen the same 3.5 that the other scenes allow before their picture, so
        // that the star box is tapped once it is in place.
        game.Host.Run(3.5f);
        game.Tap<PopupGameClearHard>("AnimationRoot/stars/star_box");
        game.OpenBox<PopupStarBox>();
        camera.Take(game, "result-hard-last-chest", after: 2);
    }

    static void Challenge(Photographer camera)
    {
        using var game = Session.InLobby(camera.Speaking(Profiles.At(12)));
        game.StartChallenge(0);
        game.Player.Finish();
        camera.Take(game, "result-challenge-won", after: 3.5f);
        game.EarnAdvertReward<PopupChallengeResult>("AnimationRoot/base/btn_free_ad");
        camera.Take(game, "result-challenge-advert-paid", after: 1.5f);
        game.Tap<PopupChallengeResult>("AnimationRoot/base/btn_ok");
        // No move is made after btn_ok, so the wait of up to 300 seconds lets play run out into
        // the offer to continue, which the back key then declines.
        game.WaitFor<PopupContinue>(seconds: 300);
        game.Host.PressBackKey();
        camera.Take(game, "result-challenge-lost", after: 1.5f);
    }
}
