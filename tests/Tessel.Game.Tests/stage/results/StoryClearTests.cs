/*
 * Plays stages to their clear screen and checks what it pays, shows and leads to: first clears,
 * replays, chapter ends, the photo album and the request for a review. Cleared plays a first clear
 * picture by picture until PopupGameClear is up, while ClearedToSee also covers hard stages and
 * replays and stops as soon as a clear screen is in front. The tests then go on by tapping, and
 * compare the saved goods and progress with the figures on show. The profiles start with 300
 * coins, on which the expected sums rest.
 */
namespace Tessel.Game.Tests;

public sealed class StoryClearTests
{
    const string Next = "AnimationRoot/button/button_next", Home = "AnimationRoot/button/button_home";
    const string Finish = "AnimationRoot/button/button_fin";

    static Node Screen => PopupSingleton.Instance.Get<PopupGameClear>()!.Node["AnimationRoot"];
    static int SavedProgress => PreferenceStore.GetInt("open_stage_no");

    /// <summary>
    /// The names of the buttons that can be tapped, in child order and without the seven characters
    /// of "button_", so that button_home and button_next read "home next".
    /// </summary>
    static string Buttons => string.Join(' ', Screen["button"].Children.Where(Session.CanTap).Select(button => button.Name[7..]));

    [Fact]
    public void A_first_clear_pays_and_returns_the_heart_and_next_spends_it_again()
    {
        using var game = Cleared(Profiles.At(2));
        // The clear adds 50 coins to 300 and gives back the heart that the stage took, so five are
        // saved.
        Assert.Equal((new Goods(350, 5), 350, 3), (Goods.Saved, Stage.Coins, SavedProgress));
        Assert.Equal("x50 Coins", Screen.Reads("button/coin_gain/text"));

        game.Tap<PopupGameClear>("AnimationRoot/button/button_ad");
        game.EarnAdvertCoins();
        Assert.Equal("home next", Buttons);

        game.Tap<PopupGameClear>(Next);
        game.Player.WaitForPlay();
        // The advert adds 100 to the 350 coins, and entering stage 3 takes one of the five hearts.
        Assert.Equal((new Goods(450, 4), 3, 6), (Goods.Saved, Stage.Manager.SelectStageData.index, Stage.Left));
    }

    /// <summary>A gap between two lines that still reads as one group.</summary>
    const float Together = 30;

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_coins_and_the_buttons_close_up_under_the_page_whatever_is_not_there(
        bool isHard, bool isReplay, bool isAdvertPaid)
    {
        using var game = ClearedToSee(isHard, isReplay);
        var screen = Session.FrontPopup!.Node["AnimationRoot"];
        if (isAdvertPaid)
        {
            game.Tap(screen["button/button_ad"]);
            game.EarnAdvertCoins();
        }
        else
        {
            game.Host.Run(3);
        }

        // The coin line may be missing from the tree or merely inactive, and both count as not
        // there.
        var coins = screen.Find("button/coin_gain") is { IsActiveInScene: true } line ? line : null;
        Assert.Equal(!isReplay, coins is not null);
        var buttons = screen["button"].Children.Where(button => button.IsActiveInScene && button.TryGet<Button>() is not null);
        // OfType drops a null coin line, and LinesDown makes one line of buttons that stand side
        // by side.
        var lines = LinesDown.Of(buttons.Append(coins).OfType<Node>().Select(node => node.WorldRect));
        var gaps = LinesDown.Gaps(lines);
        // Y grows upwards, so both distances are an upper edge less a lower one: from the page
        // down to the first line, and from the last line down to the card's bottom edge.
        float above = screen["page"].WorldRect.Min.Y - lines[0].Max.Y, below = lines[^1].Min.Y - screen["card"].WorldRect.Min.Y;
        Assert.All(gaps, gap => Assert.InRange(gap, 0, Together));
        // The group may sit at the middle of its room or higher: 20 above and 40 below passes, 40
        // above and 20 below fails.
        Assert.InRange(above, 0, below);
    }

    [Fact]
    public void A_replay_pays_nothing_even_at_a_chapters_end_and_next_needs_a_heart()
    {
        // The single heart is spent on entering the replay and does not come back, which leaves
        // none for the next stage.
        using var game = Session.InLobby(Profiles.At(11).With("heart", 1));
        game.TapInLobby("storyMode/RightUI/chapter_story/prev");
        game.Tap(game.Reveal<StageItem>(9)["storyItem"]);
        game.Player.Finish();
        game.Host.Run(4);
        Assert.Equal((new Goods(300, 0), 11, false), (Goods.Saved, SavedProgress, Screen["button/coin_gain"].IsActiveInScene));

        // Without a heart this press opens the heart shop instead of the stage. The heart bought
        // there for 100 coins is spent by the second press, which leaves 200 coins and no heart.
        game.Tap<PopupGameClear>(Next);
        game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_buy_1");
        game.Tap<PopupGameClear>(Next);
        game.Player.WaitForPlay();

        Assert.Equal((11, 2), (Stage.Manager.SelectStageData.index, MyInfo.Selection.GetSelectChapterData.id));
        Assert.Equal(new Goods(200, 0), Goods.Saved);
    }

    [Fact]
    public void The_album_enlarges_only_the_photos_that_are_earned()
    {
        using var game = Cleared(Profiles.At(2));
        game.Host.Run(2);
        var photo = Screen["chapter_image/chapterImage"].Get<Image>();

        // A null picture marks an icon whose photo is not earned after stage 2, so a tap on it
        // must leave the large image hidden.
        foreach (var (icon, picture) in new[] { (3, null), (10, null), (1, "001_o"), (2, "002_o") })
        {
            game.Tap(Screen[$"illustration_collect/collection{icon}/inner/back_base"]);
            Assert.Equal(picture, photo.Node.IsActiveInScene ? photo.Sprite!.Name : null);
            // An enlarged photo is closed again before the next icon is tapped.
            if (picture is not null)
                game.Tap(Screen["chapter_image/button"]);
        }
    }

    [Theory]
    [InlineData(10, 100 + 200, 1, 2, true)]
    [InlineData(80, 170 + 550, 4, 4, false)]
    public void A_chapters_end_gives_its_gift_and_tells_its_ending_before_it_can_be_left(
        int stage, int coins, int hearts, int hints, bool opensChallenge)
    {
        using var game = Cleared(Profiles.At(stage));
        var lines = MyInfo.Selection.GetSelectChapterData.end_string_id;
        // Neither the back key nor the finish button may leave yet. If one did, the gift box
        // opened next would not be there.
        game.Host.PressBackKey();
        game.Host.Tap(Screen["button/button_fin"]);

        game.OpenBox<PopupGiftBox>();
        game.Host.Run(3.5f);
        // The back key moves the ending on by one line, so each line is checked before it is
        // pressed.
        foreach (int line in lines)
        {
            Assert.Equal(Localized.Text(line), Screen.Reads("ending_scene/text_box/text"));
            game.Host.PressBackKey();
        }
        game.Host.Run(1);
        Assert.Equal(("ad fin", 300 + coins), (Buttons, Stage.Coins));

        game.Tap<PopupGameClear>(Finish);
        game.CloseAdvertsUntil(() => Session.Global.LobbyUI.IsActiveSelf);
        // The gift comes on top of the five hearts that a first clear leaves: stage 10 ends with
        // 300 + 300 coins, 6 hearts and 2 hints.
        Assert.Equal((new Goods(300 + coins, 5 + hearts, hints), stage + 1), (Goods.Saved, SavedProgress));
        Assert.Equal(opensChallenge, PreferenceStore.GetFlag("isNewSpecialMode"));
    }

    [Fact]
    public void The_review_is_asked_for_once()
    {
        using var game = Cleared(Profiles.At(16));

        game.Tap<PopupReview>("AnimationRoot/cancel");
        game.Tap<PopupGameClear>(Home);

        // A second request for the review would stand in the way here, and the lobby would not be
        // reached.
        game.WaitForLobby();
    }

    [Fact]
    public void Home_at_the_review_stage_asks_for_the_review_and_stays_and_the_next_home_leaves()
    {
        using var content = new ContentCopy();
        // Moves the review to stage 10, a chapter's end, so that the gift, the ending and the
        // review meet on one clear screen.
        content.EditData("jsontable", "common", json =>
            json.Replace("\"evaluation_popup_stage_1\",\"value\":16", "\"evaluation_popup_stage_1\",\"value\":10"));
        using var game = Cleared(Profiles.At(10) with { Host = content.Options.Host });
        // Replace changes nothing when its text is not found, so this proves that the edited table
        // is in use.
        Assert.Equal(10, GameConfig.evaluation_popup_stage_1);
        game.OpenBox<PopupGiftBox>();
        game.Host.Run(3.5f);
        foreach (int _ in MyInfo.Selection.GetSelectChapterData.end_string_id)
            game.Host.PressBackKey();

        game.Tap<PopupGameClear>(Finish);
        game.Tap<PopupReview>("AnimationRoot/cancel");
        game.Host.Run(1);
        // The first press was used up by the review, which is now noted as asked for, and the
        // clear screen is still there.
        Assert.Equal((false, 1), (Session.Global.LobbyUI.IsActiveSelf, PreferenceStore.GetInt("review")));

        game.Tap<PopupGameClear>(Finish);
        game.CloseAdvertsUntil(() => Session.Global.LobbyUI.IsActiveSelf);
    }

    /// <summary>A first clear or a replay, of a story or a hard stage, at its clear screen.</summary>
    static Session ClearedToSee(bool isHard, bool isReplay)
    {
        const string Record = """{"hardChapterInfoList":[{"chapterIndex":1,"giftBox":0,"clearStageIndexList":"1"}]}""";
        // First clears start straight in the stage. Replays start in the lobby from a profile that
        // has the first stage behind it, for which a hard replay also needs the chapter record.
        var game = (isHard, isReplay) switch
        {
            (false, false) => Session.InStage(Profiles.At(2)),
            (true, false) => Stage.StartHard(Profiles.At(3)),
            _ => Session.InLobby(Profiles.At(3).With("open_hard_no", 2).With("hardChapterInfoList", Record)),
        };
        if (isReplay)
        {
            if (isHard)
                game.SwitchDifficulty();
            game.Tap(game.Reveal<StageItem>(0)[isHard ? "hardItem" : "storyItem"]);
            game.Player.WaitForPlay();
        }
        game.Player.Finish();
        game.Host.RunUntil(() => Session.FrontPopup is ClearScreen);
        return game;
    }

    static Session Cleared(SessionOptions profile)
    {
        var game = Session.InStage(profile);
        // A stage can hold several pictures, so they are completed one after another until the
        // manager reports the game as done.
        while (!Stage.Manager.isGameDone)
        {
            game.RushPicture();
            game.WaitForNextPicture();
        }
        game.WaitFor<PopupGameClear>();
        return game;
    }
}
