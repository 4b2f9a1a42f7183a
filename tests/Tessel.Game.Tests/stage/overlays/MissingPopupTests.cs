/*
 * Spoils or removes one popup or advert screen in a copy of the game's content and checks that
 * play still reaches a fair end: the clock runs, goods are paid or kept as they should be, and the
 * right stage is open. The content has to be damaged before the session starts, and the profile
 * has to point at the copy and allow errors. Each popup is sent down the road on which the game
 * would open it, by one of the helpers below. Every road ends in AssertLogged, which proves that
 * the popup was really asked for and failed.
 */
using static Tessel.Game.Tests.ContentCopy;

namespace Tessel.Game.Tests;

/// <summary>A popup on a stage's road that cannot be had is logged, and the stage goes on or ends fairly without it.</summary>
public sealed class MissingPopupTests : IDisposable
{
    /// <summary>The story stage whose clear asks for a review.</summary>
    const int ReviewStage = 16;

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own copy and no damage carries
    /// over to the next.
    /// </summary>
    readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData(nameof(PopupLoading), Damage.Removed)]
    [InlineData(nameof(PopupLoading), Damage.CutInHalf)]
    [InlineData(nameof(PopupGameMission), Damage.Removed)]
    [InlineData(nameof(PopupTutorial), Damage.Removed)]
    [InlineData(nameof(PopupSlateReady), Damage.Noise)]
    [InlineData(nameof(PopupPause), Damage.Removed)]
    [InlineData(nameof(PopupIngameShop), Damage.Removed)]
    [InlineData(nameof(PopupReward), Damage.Removed)]
    [InlineData(nameof(PopupTimeOver), Damage.Removed)]
    [InlineData(nameof(PopupContinue), Damage.Removed)]
    [InlineData(nameof(PopupGameFailed), Damage.Removed)]
    [InlineData(nameof(PopupGameClear), Damage.Removed)]
    [InlineData(nameof(PopupGameClear), Damage.CutInHalf)]
    [InlineData(nameof(PopupGameClear), Damage.Noise)]
    [InlineData(nameof(PopupGameClearHard), Damage.Emptied)]
    [InlineData(nameof(PopupChallengeResult), Damage.Removed)]
    [InlineData(nameof(PopupReview), Damage.Removed)]
    [InlineData(nameof(PopupGiftBox), Damage.Removed)]
    [InlineData(nameof(PopupIngameHeartShop), Damage.Removed)]
    public void Without_the_popup_the_stage_goes_on_or_ends_fairly(string popup, Damage damage)
    {
        // The packs are named after the popup's class in lower case.
        string pack = $"{Screens}/{popup.ToLowerInvariant()}";
        _content.Spoil($"streaming/{pack}", damage);
        // Picks a stage at which the popup comes up. PopupGameClear is tried at 10, the end of a
        // chapter, when its pack is noise, and at 2 for its other kinds of damage. The host and
        // the allowance for errors are then set on whichever profile was chosen.
        var profile = popup switch
        {
            nameof(PopupTutorial) => Profiles.BeforeTutorials(2),
            nameof(PopupSlateReady) => Profiles.At(Stage.Rotation),
            nameof(PopupGameClearHard) => Profiles.At(3),
            nameof(PopupGameClear) when damage == Damage.Noise => Profiles.At(10),
            nameof(PopupReview) => Profiles.At(ReviewStage),
            nameof(PopupGiftBox) => Profiles.At(10),
            _ => Profiles.At(2),
        } with
        { Host = _content.Options.Host, AllowsErrors = true };

        switch (popup)
        {
            case nameof(PopupLoading):
                StartsAndEndsAtHome(profile);
                break;
            case nameof(PopupPause):
                PlayGoesOn(profile, popup, Stage.Pause);
                break;
            case nameof(PopupIngameShop):
                PlayGoesOn(profile, popup, Stage.CoinShop);
                break;
            case nameof(PopupReward):
                PlayGoesOn(profile, popup, Stage.CoinAdvert);
                break;
            case nameof(PopupTimeOver):
            case nameof(PopupContinue):
            case nameof(PopupGameFailed):
                LosesFairly(profile, popup);
                break;
            case nameof(PopupGameClear):
            case nameof(PopupGameClearHard):
                ClearsAndGoesHome(profile, hard: popup == nameof(PopupGameClearHard));
                break;
            case nameof(PopupReview):
            case nameof(PopupGiftBox):
                LeavesTheClearScreen(profile, popup);
                break;
            case nameof(PopupChallengeResult):
                WinsAChallengeAndGoesHome(profile);
                break;
            case nameof(PopupIngameHeartShop):
                // Without a heart the play button leads to the heart shop instead of a stage.
                LobbyStaysWithNoHeart(profile.With("heart", 0));
                break;
            // The popups left over come up on the way into play, so playing the stage through is
            // enough to meet them.
            default:
                PlaysThrough(profile, popup);
                break;
        }
    }

    [Theory]
    [InlineData(nameof(PopupCard))]
    [InlineData(nameof(PopupSetting))]
    [InlineData(nameof(PopupMinimap))]
    [InlineData(nameof(PopupGDPR))]
    [InlineData(nameof(PopupGameData))]
    public void Without_a_popup_of_the_lobby_the_lobby_is_reached_and_answers(string popup)
    {
        _content.Remove($"{Screens}/{popup.ToLowerInvariant()}");
        // The daily bonus is set to 0 only for PopupCard, and the other cases keep the value that
        // the profile has.
        var profile = Profiles.At(2).With("DailyBonus", popup == nameof(PopupCard) ? 0 : Profiles.At(2).Profile["DailyBonus"]);
        if (popup == nameof(PopupGDPR))
            profile = profile with { Country = "DE" };
        using var game = Session.InLobby(profile with { Host = _content.Options.Host, AllowsErrors = true });

        // PopupCard and PopupGDPR need no tap, since the lobby asks for them by itself. The others
        // are opened from their buttons.
        if (popup == nameof(PopupSetting))
            game.TapInLobby("TopUI/setting_icon");
        else if (popup == nameof(PopupMinimap))
            game.TapInLobby("storyMode/LeftUI/minimap");
        else if (popup == nameof(PopupGameData))
        {
            game.TapInLobby("TopUI/setting_icon");
            game.TapInSettings("button_data");
            // The data popup is asked for from within the settings, so these are still open after
            // it fails and must be closed to reach the lobby.
            game.WaitFor<PopupSetting>();
            game.Host.PressBackKey();
        }
        game.WaitForLobby();

        // Starting a stage shows that no unseen popup is left to block the lobby's buttons.
        game.StartStoryStage();
        game.AssertStageStarts(E_GameMode.Normal, 2);
        AssertLogged(game, popup);
    }

    [Theory]
    [InlineData("AdvertTopBanner", false)]
    [InlineData("AdvertRewardedVideo", true)]
    public void Without_an_advert_s_screen_the_stage_goes_on_and_pays_nothing_for_it(string screen, bool isAsked)
    {
        // An advert's screen is a single file under resources, unlike the popups, which are packs
        // under streaming.
        _content.Spoil($"resources/screens/{screen}.screen", Damage.CutInHalf);
        using var game = Session.InStage(Profiles.At(2) with { Host = _content.Options.Host, AllowsErrors = true });

        // The banner comes without being asked for, while the video plays only after a tap on its
        // button.
        if (isAsked)
        {
            game.TapInStage(Stage.CoinAdvert);
            game.Player.WaitForPlay();
        }
        float before = Stage.Seconds;
        game.Host.Run(2);

        // Two seconds were run, and a fall of more than one is enough to tell a running clock from
        // one still paused.
        Assert.True(Stage.Seconds < before - 1, "the clock runs again");
        Assert.Equal(300, Goods.Saved.Coins);
        game.Player.Finish();
        game.WaitFor<PopupGameClear>();
        AssertLogged(game, $"{screen}.screen");
    }

    /// <summary>
    /// Takes back the allowance for errors once the expected one is found. Call it last, after the
    /// steps in which the missing popup may still be logged.
    /// </summary>
    static void AssertLogged(Session game, string popup)
    {
        Assert.Contains(game.Host.Errors, error => error.Contains(popup));
        game.Host.AllowsErrors = false;
    }

    static void StartsAndEndsAtHome(SessionOptions profile)
    {
        using var game = Session.InLobby(profile);
        game.StartStoryStage();
        game.AssertStageStarts(E_GameMode.Normal, 2);
        game.Player.WaitForPlay();
        // The start has taken one heart, which leaves 4. Going home gives none back, so the same
        // goods are expected below.
        Assert.Equal(new Goods(300, 4), Goods.Saved);

        game.TapInStage(Stage.Pause);
        game.Tap<PopupPause>("AnimationRoot/btn_home");
        game.CloseAdvertsUntil(() => Session.IsInLobby);
        Assert.Equal((new Goods(300, 4), 2), (Goods.Saved, PreferenceStore.GetInt("open_stage_no")));
        AssertLogged(game, nameof(PopupLoading));
    }

    /// <summary>An advert's coins are paid all the same.</summary>
    static void PlayGoesOn(SessionOptions profile, string popup, string button)
    {
        using var game = Session.InStage(profile);
        game.TapInStage(button);
        // Of the three popups only the reward stands behind an advert, which has to be watched
        // before play can resume.
        if (popup == nameof(PopupReward))
            game.WatchAdvert();
        game.Player.WaitForPlay();
        Assert.Equal(popup == nameof(PopupReward) ? 300 + GameConfig.ads_ingame_price_coin : 300, Goods.Saved.Coins);
        float before = Stage.Seconds;
        game.Host.Run(2);
        Assert.True(Stage.Seconds < before - 1, "the clock runs again");

        game.Player.Finish();
        game.WaitFor<PopupGameClear>();
        AssertLogged(game, popup);
    }

    static void LosesFairly(SessionOptions profile, string popup)
    {
        using var game = Session.InStage(profile);
        // Each popup is met at another point of a lost game, so each case goes only as far as it
        // needs to show that the game moves on.
        switch (popup)
        {
            case nameof(PopupTimeOver):
                game.RunOutOfTime();
                break;
            case nameof(PopupContinue):
                // Nobody plays, so the whole clock has to run down first, which is why the wait is
                // long. The failure must then follow without the offer to continue.
                game.WaitFor<PopupGameFailed>(seconds: 300);
                break;
            default:
                game.Lose();
                game.CloseAdvertsUntil(() => Session.IsInLobby);
                // The heart stays spent, no coins are lost, and stage 2 is still the one to play.
                Assert.Equal((new Goods(300, 4), 2), (Goods.Saved, PreferenceStore.GetInt("open_stage_no")));
                break;
        }
        AssertLogged(game, popup);
    }

    static void PlaysThrough(SessionOptions profile, string popup)
    {
        using var game = Session.InStage(profile);
        game.Player.Finish();
        game.WaitFor<PopupGameClear>();
        AssertLogged(game, popup);
    }

    static void ClearsAndGoesHome(SessionOptions profile, bool hard)
    {
        using var game = hard ? Stage.StartHard(profile) : Session.InStage(profile);
        // The number is read while the stage is on, for the checks made after the return to the
        // lobby.
        int stage = Stage.Manager.SelectStageData.index;
        while (!Stage.Manager.isGameDone)
        {
            game.RushPicture();
            game.WaitForNextPicture();
        }
        // There is no clear popup to tap, so the game has to find its own way home, past any
        // adverts.
        game.CloseAdvertsUntil(() => Session.IsInLobby);
        // The end of a chapter gives its gift too.
        var goods = hard ? new Goods(370, 5) : stage == 10 ? new Goods(300 + 100 + 200, 6, 2) : new Goods(350, 5);
        // Stage 2 opens 3 and stage 10 opens 11. Hard stages have a counter of their own, which
        // moves to 2.
        var (open, key) = hard ? (2, "open_hard_no") : (stage + 1, "open_stage_no");
        Assert.Equal((goods, open), (Goods.Saved, PreferenceStore.GetInt(key)));
        AssertLogged(game, hard ? nameof(PopupGameClearHard) : nameof(PopupGameClear));
    }

    /// <summary>A chapter's gift is granted all the same, and its ending told.</summary>
    static void LeavesTheClearScreen(SessionOptions profile, string popup)
    {
        using var game = Session.InStage(profile);
        int stage = Stage.Manager.SelectStageData.index;
        while (!Stage.Manager.isGameDone)
        {
            game.RushPicture();
            game.WaitForNextPicture();
        }
        var screen = game.WaitFor<PopupGameClear>().Node["AnimationRoot"];
        if (popup == nameof(PopupGiftBox))
        {
            // The chapter's ending must have come to rest before the back key can turn its pages,
            // one press for each of its texts.
            game.Host.RunUntil(() => screen.Get<Animator>().CurrentClip.Name == "ending_idle");
            game.Host.Run(3.5f);
            foreach (int _ in MyInfo.Selection.GetSelectChapterData.end_string_id)
                game.Host.PressBackKey();
        }
        // The end of a chapter has a button of its own in place of the one that leads home.
        game.Tap(screen[popup == nameof(PopupGiftBox) ? "button/button_fin" : "button/button_home"]);
        game.CloseAdvertsUntil(() => Session.IsInLobby);

        Assert.Equal(stage + 1, PreferenceStore.GetInt("open_stage_no"));
        if (popup == nameof(PopupGiftBox))
            Assert.Equal(new Goods(300 + 100 + 200, 6, 2), Goods.Saved);
        AssertLogged(game, popup);
    }

    static void WinsAChallengeAndGoesHome(SessionOptions profile)
    {
        // Only the host is taken from the given profile, because challenges need the further
        // progress of Profiles.Far.
        using var game = Stage.StartChallenge(Profiles.Far with { Host = profile.Host, AllowsErrors = true }, E_GameMode.Speed);
        // Read after the start, when the heart is already spent, so the win is expected to add one
        // heart as well as the stage's coins.
        var before = Goods.Saved;
        game.Player.Finish();
        game.CloseAdvertsUntil(() => Session.IsInLobby);
        Assert.Equal((before + new Goods(Stage.Manager.SelectStageData.clear_gift_count, 1), 13),
            (Goods.Saved, PreferenceStore.GetInt("open_speed_no")));
        AssertLogged(game, nameof(PopupChallengeResult));
    }

    static void LobbyStaysWithNoHeart(SessionOptions profile)
    {
        using var game = Session.InLobby(profile);
        game.TapInLobby(Lobby.Play);
        // Gives a stage time to begin, so that still being in the lobby means something.
        game.Host.Run(1);
        Assert.True(Session.IsInLobby);
        Assert.Equal(new Goods(300, 0), Goods.Saved);
        AssertLogged(game, nameof(PopupIngameHeartShop));
    }
}
