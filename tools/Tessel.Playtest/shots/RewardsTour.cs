namespace Tessel.Playtest;

/// <summary>The first minutes, the shops, the adverts and everything that hands goods over.</summary>
sealed class RewardsTour : ITour
{
    public void Walk(Photographer camera)
    {
        FirstMinutes(camera);
        using var game = Session.InLobby(camera.Speaking(Profiles.Far));
        game.TapInLobby("storyMode/LeftUI/reward/hard_star_box");
        camera.Take(game, "box-closed", after: 1.5f);
        game.Tap<PopupStarBox>("background");
        camera.Take(game, "box-open", after: 1.4f);
        game.Tap<PopupStarBox>("AnimationRoot/AdRewardGet/button_get");

        game.TapInLobby("TopUI/Top_heart/heart_base");
        camera.Take(game, "shop-hearts");
        game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_ad");
        camera.Take(game, "advert-rewarded", after: 2.5f);
        game.WatchAdvert();
        camera.Take(game, "reward", after: 1.5f);
        game.Tap<PopupReward>("AnimationRoot/button_claim");
        game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_close");

        game.WaitForLobby();
        game.Host.PressBackKey();
        camera.Take(game, "advert-quit");
        game.Tap<PopupQuit>("AnimationRoot/stay");
        game.TapInLobby("storyMode/btn/btn_story_stage");
        game.Player.WaitForPlay();
        game.Tap(IngameManager.Instance.Node["TopUI/Top_icon/Top_coin/coin_base"]);
        camera.Take(game, "shop-in-stage");
        game.Tap<PopupIngameShop>("AnimationRoot/btn_close");
        game.Tap(IngameManager.Instance.Node["TopUI/Top_icon/stop_button"]);
        game.Tap<PopupPause>("AnimationRoot/btn_home");
        camera.Take(game, "advert-interstitial");
    }

    static void FirstMinutes(Photographer camera)
    {
        using var game = Session.OnTitle(camera.Speaking(Profiles.New));
        game.Tap(Session.Global.PopupTitle["background"]);
        camera.Take(game, "card-dealt", after: 1.2f);
        game.Tap<PopupCard>("AnimationRoot/card_2_2/Root/card/card_1");
        camera.Take(game, "card-turned", after: 1.5f);
        game.Tap<PopupCard>("AnimationRoot/button/button_close");
        camera.Take(game, "story-chapter", after: 1.2f);
        game.TapInLobby("storyMode/chapter_intro/chapter_image");
        camera.Take(game, "story-intro", after: 1);
    }
}
