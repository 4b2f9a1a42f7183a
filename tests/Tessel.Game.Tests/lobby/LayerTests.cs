/*
 * Checks the lobby's layers and what can be done on them: tabs and their marks, scrolling lists,
 * challenge cards, banners and the ranking screens. A test starts a session with a profile that
 * brings about the case, shows a layer, taps, and then looks at the nodes, the account or what the
 * host has recorded. Paths are relative to the lobby's animation root, unless a popup is in front.
 */
using static Tessel.Game.LobbyUI;

namespace Tessel.Game.Tests;

public sealed class LayerTests
{
    [Fact]
    public void Each_tab_shows_its_own_layer_alone_and_clears_its_mark()
    {
        using var game = Session.InLobby(Profiles.Far.With("isNewSpecialMode", 1).With("isNewAlbumMode", 1));
        var tabs = Lobby.At("BottomUI/bg").Children;
        var layers = Enum.GetValues<E_LayerType>();
        // A tab is found by its layer's enum value, so the tabs in the scene must stand in the
        // order of the enum.
        E_LayerType[] Having(string part) => [.. layers.Where(layer => tabs[(int)layer][part].IsActiveInScene)];
        Assert.Equal([E_LayerType.Challenge, E_LayerType.Album], Having("new_icon"));

        foreach (var layer in layers.Reverse())
        {
            game.ShowLayer(layer);
            Assert.Equal([layer], layers.Where(each => Lobby.Shows($"{each.ToString().ToLowerInvariant()}Mode")));
            Assert.Equal([layer], Having("click_bt"));
        }

        Assert.Empty(Having("new_icon"));
        Assert.False(PreferenceStore.GetFlag("isNewSpecialMode") || PreferenceStore.GetFlag("isNewAlbumMode"));
        // Lines without a menu entry do not split in two and are dropped.
        var menus = File.ReadLines(Path.Combine(game.Host.DataFolder, "logs", "analytics.log"))
            .Select(line => line.Split(" menu menu=")).Where(halves => halves.Length == 2).Select(halves => halves[1]);
        // The names are ranking, shop, album, share and challenge, in the order of the visits. The
        // story layer leaves no entry.
        Assert.Equal(["랭킹", "상점", "앨범", "공유하기", "도전모드"], menus);
    }

    [Theory]
    [InlineData(E_LayerType.Story, null, "storyMode/RightUI/chapter_story/Mask/ScrollView")]
    [InlineData(E_LayerType.Album, null, "albumMode/chapter_menu/Mask/ScrollView")]
    [InlineData(E_LayerType.Shop, null, "shopMode/mask/scrollview")]
    [InlineData(E_LayerType.Story, "storyMode/LeftUI/minimap", "AnimationRoot/Mask/ScrollView")]
    public void Lists_scroll_by_drag_and_by_wheel_without_pressing_what_is_on_them(E_LayerType layer, string? opener, string path)
    {
        using var game = Session.InLobby();
        game.ShowLayer(layer);
        if (opener is not null)
            game.TapInLobby(opener);
        game.Host.Run(1);
        var front = Session.FrontPopup;
        var list = (front is null ? Lobby.At(path) : front.Node[path]).Get<ScrollView>();
        var middle = list.Node.WorldCentre;
        // A reversed list moves on with the opposite gesture, so one sign turns both the drag and
        // the wheel.
        int onward = list.Reversed ? -1 : 1;

        game.Host.Drag(middle, middle + (list.Axis == Axis.Vertical ? new Vector2(0, 150) : new(-150, 0)) * onward);
        game.Host.Run(2);
        // A drag of 150 must carry the list at least 100, with room above for it to glide on.
        Assert.InRange(list.Distance, 100, 2000);

        // Twenty notches back are more than the way travelled, so the list must stop exactly at
        // its start.
        game.Host.TurnWheel(middle, 20 * onward);
        game.Host.Run(1);
        Assert.Equal(0, list.Distance);
        Assert.Same(front, Session.FrontPopup);
        // The drag began on top of the list's items. An unchanged popup, coins and hearts show
        // that none of them took it as a press.
        Assert.Equal((GameConfig.default_coin, GameConfig.MAX_HEART), (MyInfo.Account.coin, MyInfo.Account.heart));
    }

    /// <summary>
    /// The stage is the next one to play, and a chapter has ten: at 10 the first chapter is
    /// unfinished, at 11 it is done, and at 41 four are.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(40, 3)]
    [InlineData(41, 4)]
    public void Each_finished_chapter_unlocks_a_challenge(int stage, int open)
    {
        using var game = Session.InLobby(Profiles.At(stage));

        game.ShowLayer(E_LayerType.Challenge);

        foreach (var (index, card) in Lobby.At("challengeMode/layout").Children.Index())
        {
            // The two marks must exclude each other: a card is either ready or locked.
            Assert.Equal((index < open, index >= open), (card["mode_ready"].IsActiveInScene, card["mode_lock"].IsActiveInScene));
            Assert.Contains($"Chapter {index + 1}", card.Reads("mode_lock/lock_text"));
        }
    }

    [Theory]
    [InlineData(0, E_GameMode.Speed, 12)]
    [InlineData(1, E_GameMode.Camera, 4)]
    [InlineData(2, E_GameMode.Rotation, 1)]
    [InlineData(3, E_GameMode.Pair, 1)]
    public void A_challenge_card_starts_the_next_stage_of_its_kind(int card, E_GameMode mode, int stage)
    {
        // Adverts before challenges are switched off, so the stage follows the card directly.
        using var game = Session.InLobby(Profiles.Far.With(E_REMOTE_CONFIG.is_challenge_start_ad, 0));

        game.StartChallenge(card);

        game.AssertStageStarts(mode, stage);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void An_advert_comes_before_a_challenge_only_when_it_can_be_played(int hearts)
    {
        using var game = Session.InLobby(Profiles.Far.With("heart", hearts));
        game.ShowLayer(E_LayerType.Challenge);
        game.Host.Run(2);

        game.StartChallenge(0);

        if (hearts == 0)
        {
            // Without a heart the stage cannot start, so the heart shop must come up and no advert
            // may be shown for nothing.
            game.WaitFor<PopupIngameHeartShop>();
            Assert.False(Session.IsOverlayUp);
            return;
        }
        game.WatchAdvert();
        game.AssertStageStarts(E_GameMode.Speed, 12);
    }

    [Theory]
    [InlineData("en", "en_text")]
    [InlineData("ko", "Kr_text")]
    [InlineData("ja", "jp_text")]
    public void The_banners_lead_out_of_the_game_and_the_comic_is_for_Korean_only(string language, string lettering)
    {
        using var game = Session.InLobby(Profiles.At(1) with { Language = language });
        game.ShowLayer(E_LayerType.Share);
        Assert.True(Lobby.Shows($"shareMode/Content/more_game_banner/Image/{lettering}"));
        Assert.Equal(language == "ko", Lobby.Shows("shareMode/Content/comics_banner"));

        // Hidden banners are left out, since a player could not tap them.
        foreach (var banner in Lobby.At("shareMode/Content").Children.Where(banner => banner.IsActiveSelf))
            game.Tap(banner["Image"]);

        const string OtherGames = "https://example.org/games";
        string[] pages = language == "ko" ? [Settings.Current.ComicPage, OtherGames] : [OtherGames];
        // Every visible banner was tapped, in the order of the scene, and the comic page comes
        // first in Korean. The shared link goes to the clipboard and opens no page.
        Assert.Equal(pages, game.Host.OpenedAddresses.Select(address => $"{address}"));
        Assert.Equal("https://example.org/tessel", game.Host.Clipboard);
    }

    [Theory]
    [InlineData("BtnAchievements", "Achievements")]
    [InlineData("BtnRanking", "Leaderboard")]
    public void One_tap_signs_in_and_opens_the_service_screen(string button, string screen)
    {
        using var game = Session.InLobby(Profiles.Far);
        game.ShowLayer(E_LayerType.Ranking);

        game.TapInLobby($"rankingMode/Title/{button}");

        // The overlay alone is not enough: the block must be lifted too, which shows that signing
        // in has ended.
        game.Host.RunUntil(() => Session.IsOverlayUp && !Session.IsBlocked);
        // The service screen is added last under the root, so it is the final child.
        Assert.StartsWith(screen, Scene.Root.Children[^1].Name);
    }

    [Theory]
    [InlineData(Strings.Offline)]
    [InlineData(Strings.ServicesFolderBlocked)]
    public void The_ranking_says_why_it_cannot_open(int message)
    {
        using var game = Session.InLobby();
        (message == Strings.Offline ? game.GoOffline : (Action)game.BreakGameService)();
        // The service is cut off before the layer opens, so neither the layer nor the button can
        // rely on an earlier sign-in.
        game.ShowLayer(E_LayerType.Ranking);

        game.TapInLobby("rankingMode/Title/BtnRanking");

        game.AnswerMessage(Localized.Format(message, Settings.Current.SavedGamesFolder));
        game.WaitForLobby();
    }
}
