using static Tessel.Game.LobbyUI;

namespace Tessel.Playtest;

/// <summary>
/// What a player opens on the way to a stage, so that each screen and picture on it is read; the same ways as the shots' tours
/// take. Each looks a while at what it opened, since a picture is read when it is first drawn.
/// </summary>
static class Errands
{
    const int Chapters = 8;

    public static void StartStory(Session game) => game.StartStoryStage();

    public static void StartHard(Session game)
    {
        game.SwitchDifficulty();
        game.TapInLobby("storyMode/btn/btn_stage");
    }

    public static void StartChallenge(Session game) => game.StartChallenge(0);

    public static void StartFirstHard(Session game)
    {
        game.SwitchDifficulty();
        game.Tap(game.Reveal<StageItem>(0)["hardItem"]);
    }

    /// <summary>The star chest of the hard clear screen, opened and taken.</summary>
    public static void StarChest(Session game)
    {
        game.Tap<PopupGameClearHard>("AnimationRoot/stars/star_box");
        var box = game.WaitFor<PopupStarBox>().Node;
        Look(game);
        game.Host.RunUntil(() => box["AnimationRoot/get_item/touck_text"].IsActiveInScene);
        game.Tap(box["background"]);
        Look(game);
        game.Tap(box["AnimationRoot/AdRewardGet/button_get"]);
        game.Host.RunUntil(() => Session.FrontPopup is ClearScreen && !Session.IsBlocked);
    }

    /// <summary>Turns a card of the day's, and takes it.</summary>
    public static void TakeCard(Session game)
    {
        var card = game.WaitFor<PopupCard>().Node["AnimationRoot"];
        Look(game);
        // The cards take no taps while they are dealt.
        game.TapUntil(card["card_1_3/Root/card/card_1"], () => card["button/button_close"].IsActiveInScene);
        Look(game);
        game.Tap(card["button/button_close"]);
        game.WaitForLobby();
    }

    /// <summary>Lets the screen settle, and draws it.</summary>
    public static void Look(Session game)
    {
        const float Settle = 1;
        game.Host.Run(Settle);
        game.Host.Draw();
    }

    /// <summary>Every layer of the lobby, ending on the story.</summary>
    public static void Layers(Session game)
    {
        foreach (var layer in Enum.GetValues<E_LayerType>().Reverse())
        {
            game.ShowLayer(layer);
            Look(game);
        }
    }

    /// <summary>Back to the lobby's story layer, if another is shown.</summary>
    public static void ShowStory(Session game)
    {
        if (!LobbyUI.Instance!.Node["AnimationRoot/storyMode"].IsActiveInScene)
            game.ShowLayer(E_LayerType.Story);
    }

    /// <summary>Every chapter's card on the map.</summary>
    public static void Minimap(Session game)
    {
        game.TapInLobby("storyMode/LeftUI/minimap");
        game.WaitFor<PopupMinimap>();
        for (int chapter = 0; chapter < Chapters; chapter++)
        {
            game.Reveal<MinimapItem>(chapter);
            Look(game);
        }
        Back(game);
    }

    /// <summary>The settings, the backup and the consent in them.</summary>
    public static void Settings(Session game)
    {
        game.TapInLobby("TopUI/setting_icon");
        game.WaitFor<PopupSetting>();
        Look(game);
        game.TapInSettings("button_data");
        game.WaitFor<PopupGameData>();
        Look(game);
        game.Tap<PopupGameData>("base/btn_save");
        Look(game);
        game.Tap<PopupNormal>("AnimationRoot/ok");
        game.Tap<PopupGameData>("base/btn_close");
        game.TapInSettings("button_gdpr");
        game.WaitFor<PopupGDPR>();
        Look(game);
        Back(game);
        Back(game);
    }

    /// <summary>The first picture of the album.</summary>
    public static void Album(Session game)
    {
        game.ShowLayer(E_LayerType.Album);
        game.Tap(game.Reveal<AlbumItem>(0)["open"]);
        game.WaitFor<PopupAlbum>();
        Look(game);
        Back(game);
        game.ShowLayer(E_LayerType.Story);
    }

    /// <summary>The quit dialog, by the back key, and stay.</summary>
    public static void Quit(Session game)
    {
        game.Host.PressBackKey();
        game.WaitFor<PopupQuit>();
        Look(game);
        game.Tap<PopupQuit>("AnimationRoot/stay");
        game.WaitForLobby();
    }

    public static void HeartShop(Session game)
    {
        game.TapInLobby("TopUI/Top_heart/heart_base");
        game.WaitFor<PopupIngameHeartShop>();
        Look(game);
        Back(game);
    }

    /// <summary>The club's toast, the achievements and the leaderboard.</summary>
    public static void Club(Session game)
    {
        game.ShowLayer(E_LayerType.Share);
        game.TapInLobby("shareMode/Content/share_banner/Image");
        Look(game);
        game.ShowLayer(E_LayerType.Ranking);
        foreach (string button in new[] { "BtnAchievements", "BtnRanking" })
        {
            game.TapInLobby($"rankingMode/Title/{button}");
            game.Host.RunUntil(() => Session.IsOverlayUp);
            Look(game);
            game.Host.PressBackKey();
            game.Host.RunUntil(() => !Session.IsOverlayUp);
        }
        game.ShowLayer(E_LayerType.Story);
    }

    /// <summary>A new chapter's story, line by line, after its announcement.</summary>
    public static void ChapterStory(Session game)
    {
        game.TapInLobby("storyMode/chapter_intro/chapter_image");
        var line = game.WaitFor<PopupIntro>().Node["intro_scene/text_box"];
        const int MostTaps = 40;
        for (int taps = 0; Session.FrontPopup is PopupIntro; taps++)
        {
            if (taps == MostTaps)
                throw new TimeoutException("Taps on the story's lines do not end it.");
            game.Host.Tap(line);
            Look(game);
        }
        game.WaitForLobby();
    }

    /// <summary>Looks at a picture's clock as it counts down, without a find.</summary>
    public static void WatchPictureClock(Session game)
    {
        const int Seconds = 12;
        for (int second = 0; second < Seconds; second++)
            Look(game);
        game.Player.WaitForPlay();
    }

    /// <summary>The coin shop, from the stage's purse.</summary>
    public static void CoinShop(Session game)
    {
        game.Tap(IngameManager.Instance.Node["TopUI/Top_icon/Top_coin/coin_base"]);
        game.WaitFor<PopupIngameShop>();
        Look(game);
        Back(game);
    }

    /// <summary>The clear screen's advert, watched for its reward.</summary>
    public static void ClearAdvert(Session game)
    {
        var clear = Session.FrontPopup!;
        game.Tap(clear.Node[clear is PopupChallengeResult ? "AnimationRoot/base/btn_free_ad" : "AnimationRoot/button/button_ad"]);
        // Its review and critic pop up a while after it opens, and its reward is earned after five seconds.
        const int Seconds = 6;
        game.Host.RunUntil(() => Session.IsOverlayUp);
        for (int second = 0; second < Seconds; second++)
            Look(game);
        game.Host.PressBackKey();
        game.Tap<PopupReward>("AnimationRoot/button_claim");
        game.Host.RunUntil(() => Session.FrontPopup == clear && !Session.IsBlocked);
    }

    /// <summary>Closes what is in front with the back key.</summary>
    static void Back(Session game)
    {
        var front = Session.FrontPopup;
        game.Host.RunUntil(() => !Session.IsBlocked);
        game.Host.PressBackKey();
        game.Host.RunUntil(() => Session.FrontPopup != front && !Session.IsBlocked, what: $"{front} to close");
    }
}
