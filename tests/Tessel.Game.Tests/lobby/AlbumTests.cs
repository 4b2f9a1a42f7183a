/*
 * Plays through the album layer of the lobby: opening a chapter's photos, scrolling them, and
 * taking the gift for its hard stages. Both tests enter through InAlbum with a prepared profile,
 * then follow the popups as a player would and read the result from the nodes on screen.
 */
namespace Tessel.Game.Tests;

public sealed class AlbumTests
{
    const string Photos = "background/scrollview/viewport/content", Cover = $"{Photos}/photo_ending/next_photo";

    [Fact]
    public void A_chapter_opens_at_its_last_stage_and_shows_every_photo()
    {
        using var game = InAlbum(Profiles.At(10).With("hardChapterInfoList",
            """{"hardChapterInfoList":[{"chapterIndex":1,"giftBox":0,"clearStageIndexList":"1,2,3,4"}]}"""));
        Assert.True(game.Reveal<AlbumItem>(1)["lock"].IsActiveInScene);
        game.AssertRefuses(game.Reveal<AlbumItem>(1)["giftBox/off"]);

        game.Tap(game.Reveal<AlbumItem>(0)["open"]);
        var album = game.WaitFor<PopupAlbum>().Node;
        game.Host.Run(1);

        var photos = album[Photos].Children.Select(frame => frame.Get<Image>("photo").Sprite?.Texture).OfType<Texture>();
        // Frames without a picture fall out and repeats count once, so eleven different textures
        // must be there.
        Assert.Equal(1 + 9 + 1, photos.Distinct().Count());
        var gauge = album[$"{Cover}/gauge_base/full_gauge"];
        // The profile has four hard stages cleared out of ten, hence a gauge of 0.4. The gift's
        // button stays hidden until the gauge is full.
        Assert.Equal(("4/10", 0.4f), (gauge.Reads("text"), gauge.Get<Image>().Fill));
        Assert.False(album[$"{Cover}/button"].IsActiveInScene);

        game.Host.TurnWheel(Vector2.Zero, -3);
        game.Host.Run(1);
        Assert.True(album.Get<ScrollView>("background/scrollview").Distance > 0);
        game.Tap(album["background/back_button"]);
        game.WaitForLobby();
    }

    [Fact]
    public void The_hard_gift_pays_once_and_uncovers_the_ending()
    {
        // Starting without coins makes the 500 shown at the end the gift alone.
        using var game = InAlbum(Profiles.Far.With("coin", 0));
        game.Tap(game.Reveal<AlbumItem>(0)["giftBox/on"]);
        var album = game.WaitFor<PopupAlbum>().Node;

        game.Tap(album[$"{Cover}/button"]);
        // The second tap follows at once, through the host itself; a gift paid twice would show as
        // 1000 coins.
        game.Host.Tap(album[$"{Cover}/button"]);
        game.OpenBox<PopupGiftBox>();
        game.WaitFor<PopupAlbum>();
        Assert.False(album[Cover].IsActiveSelf);
        game.Host.PressBackKey();

        var card = game.Reveal<AlbumItem>(0);
        Assert.Equal(("500", false), (Lobby.Text(Lobby.CoinLine), card["giftBox"].IsActiveSelf));
        game.Tap(card["open"]);
        // Opening the chapter afresh shows that the uncovered ending was stored and not just
        // hidden in the old popup.
        Assert.False(game.WaitFor<PopupAlbum>().Node[Cover].IsActiveSelf);
    }

    static Session InAlbum(SessionOptions profile)
    {
        var game = Session.InLobby(profile);
        game.ShowLayer(LobbyUI.E_LayerType.Album);
        return game;
    }
}
