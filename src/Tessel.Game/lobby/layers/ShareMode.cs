using static Tessel.Game.MyInfo.LocalizationProperties;

namespace Tessel.Game;

/// <summary>The layer with three banners that lead out of the game; the comic's is for Korean only.</summary>
public sealed class ShareMode : Component
{
    Node Share => Node["Content/share_banner/Image"];
    Node MoreGames => Node["Content/more_game_banner/Image"];

    protected override void OnWake()
    {
        Share.Get<Button>().OnClick(() => new GeneralShare().shareText("MyGameApp", "Message"));
        MoreGames.Get<Button>().OnClick(StorePages.OpenMoreGames);
        Node.OnClick("Content/comics_banner/Image", () => App.OpenAddress(Settings.Current.ComicPage));
    }

    protected override void OnEnable()
    {
        Node["Content/comics_banner"].SetActive(currentLanguage == E_LanguageIndex.KOR);
        ShowVersion(Share["kr_text_image"], Share["jp_text_image"], Share["en_text_image"]);
        ShowVersion(MoreGames["Kr_text"], MoreGames["jp_text"], MoreGames["en_text"]);
    }
}

public sealed class GeneralShare
{
    /// <summary>Opens the share sheet with the game's store address; the message is not used.</summary>
    public void shareText(string subject, string message)
    {
        string title = currentLanguage == E_LanguageIndex.KOR ? Settings.Current.KoreanTitle : Settings.Current.EnglishTitle;
        Clients.Current.Device.Share(subject: title, title: subject, StorePages.ThisGame);
    }
}
