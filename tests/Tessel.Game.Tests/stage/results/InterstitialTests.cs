/*
 * Checks that a press sent right after an interstitial advert has closed does nothing. Reach
 * brings a game to one of five screens, where the theory taps a leaving button, sits through the
 * advert, then taps the same spot and presses the back key. The sounds, the saved hearts and the
 * selected stage show whether the later presses counted.
 */
namespace Tessel.Game.Tests;

public sealed class InterstitialTests
{
    public enum Screen { Story, Hard, Challenge, Failure, Pause }

    [Theory]
    [InlineData(Screen.Story, "button/button_next", 24, 4)]
    [InlineData(Screen.Hard, "button/button_next", 2, 4)]
    [InlineData(Screen.Challenge, "base/btn_ok", 2, 4)]
    [InlineData(Screen.Story, "button/button_home", null, 5)]
    [InlineData(Screen.Challenge, "base/btn_home", null, 5)]
    [InlineData(Screen.Challenge, "btn_close", null, 5)]
    [InlineData(Screen.Failure, "buttonClose", null, 4)]
    [InlineData(Screen.Pause, "btn_home", null, 4)]
    public void A_second_press_just_after_the_advert_has_closed_does_nothing(
        Screen screen, string path, int? nextStage, int hearts)
    {
        using var game = Reach(screen);
        var button = Session.FrontPopup!.Node["AnimationRoot"][path];
        // Taken before the tap, because the button may be gone once the advert has closed.
        var place = button.WorldCentre;
        // Puts the counter at its interval, so that an advert is due at this tap.
        Stage.Manager.ADIntervalCount = GameConfig.ads_interstitial_interval_1to30;
        game.Tap(button);
        game.WatchAdvert(seconds: 1);
        game.Host.Sounds.Clear();

        game.Host.Tap(place);
        game.Host.PressBackKey();
        game.Host.Run(2);

        Assert.Equal((0, hearts), (game.TimesHeard(SoundFileName.menu_select), Goods.Saved.Hearts));
        // A null stands for the lobby; otherwise the stage now selected must match, such as 24
        // after stage 23.
        Assert.Equal(nextStage, Session.Global.LobbyUI.IsActiveSelf ? null : Stage.Manager.SelectStageData.index);
    }

    static Session Reach(Screen screen)
    {
        var profile = Profiles.At(23);
        var game = screen switch
        {
            Screen.Hard => Stage.StartHard(profile),
            Screen.Challenge => Stage.StartChallenge(profile, E_GameMode.Speed),
            _ => Session.InStage(profile),
        };
        if (screen == Screen.Pause)
            game.Host.PressBackKey();
        else if (screen == Screen.Failure)
            game.Lose();
        else
            game.Player.Finish();
        game.Host.Run(3);
        return game;
    }
}
