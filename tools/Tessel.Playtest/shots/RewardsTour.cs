/*
 * Photographs the daily card and a run of reward popups in a single session. Walk goes from the
 * title through the card popup to the lobby, then opens the remaining popups directly. Each must
 * be closed before the next is shown, which is why the back key and WaitForLobby keep returning
 * between them. The intro comes last and is left open when the session is disposed.
 */
namespace Tessel.Playtest;

/// <summary>The daily card, a chapter's opening, the heart shop, the rewards and the two boxes.</summary>
sealed class RewardsTour : ITour
{
    public void Walk(Photographer camera)
    {
        using var game = Session.OnTitle(camera.Speaking(Profiles.At(1).With("DailyBonus", 0)));
        game.Tap(Session.Global.PopupTitle["background"]);
        game.WaitFor<PopupCard>();
        camera.Take(game, "card-dealing");
        // Taken straight after the picture before it, so it shows the same popup one default delay
        // later.
        camera.Take(game, "card");
        game.Tap<PopupCard>("AnimationRoot/card_1_3/Root/card/card_1");
        camera.Take(game, "card-turned", after: 1);
        game.Tap<PopupCard>("AnimationRoot/button/button_ad");
        // The advert has to be watched before another card can be turned.
        game.WatchAdvert();
        game.Tap<PopupCard>("AnimationRoot/card_3_1/Root/card/card_1");
        camera.Take(game, "card-extra", after: 1);
        game.Tap<PopupCard>("AnimationRoot/button/button_close");
        game.WaitForLobby();

        // The ways to these are long, so they are opened by hand.
        var popups = PopupSingleton.Instance;
        popups.Show<PopupIngameHeartShop>();
        camera.Take(game, "heart-shop");
        game.Host.PressBackKey();
        foreach (var (type, count) in new[] { (E_RewardType.COIN, 100), (E_RewardType.HEART, 1), (E_RewardType.HINT, 3) })
        {
            game.WaitForLobby();
            PopupReward.Offer(type, count);
            // The enum name is lowercased for the picture, so COIN gives "reward-coin".
            camera.Take(game, $"reward-{type}".ToLowerInvariant());
            game.Host.PressBackKey();
        }

        game.WaitForLobby();
        PopupGiftBox.Open(QVDataManager.Instance.GetgiftBoxRow(1), () => { });
        OpenBox<PopupGiftBox>(camera, game, "gift-box");
        popups.Show<PopupStarBox>();
        OpenBox<PopupStarBox>(camera, game, "star-box");

        popups.Show<PopupIntro>();
        camera.Take(game, "intro", after: 1);
        game.Tap<PopupIntro>("intro_scene/text_box");
        camera.Take(game, "intro-reply");
    }

    /// <summary>
    /// Expects the box to be open already and takes two pictures, such as "gift-box" and
    /// "gift-box-open". It collects the reward and returns in the lobby, ready for the next popup.
    /// </summary>
    static void OpenBox<TBox>(Photographer camera, Session game, string name) where TBox : BoxPopup
    {
        camera.Take(game, name, after: 1);
        game.Tap<TBox>("background");
        camera.Take(game, $"{name}-open", after: 1.7f);
        game.Tap<TBox>("AnimationRoot/AdRewardGet/button_get");
        game.WaitForLobby();
    }
}
