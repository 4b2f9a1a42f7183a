/*
 * Leads players to the share sheet, the comic's page and the store's other games. OnWake wires the
 * three buttons, while OnEnable chooses the banners' pictures by language, so a changed language
 * shows the next time the layer is activated. Sharing goes through GeneralShare, which takes the
 * game's title from the settings and hands it to the device together with the store address.
 */
using static Tessel.Game.MyInfo.LocalizationProperties;

namespace Tessel.Game;

/// <summary>The layer with three banners that lead out of the game; the comic's is for Korean only.</summary>
public sealed class ShareMode : Component
{
    Node comicsLinkObj => Node["Content/comics_banner"];
    Button btn_ComicsLink => comicsLinkObj.Get<Button>("Image");
    Button btn_Share => Node.Get<Button>("Content/share_banner/Image");
    Node titleObj_kr => btn_Share.Node["kr_text_image"];
    Node titleObj_en => btn_Share.Node["en_text_image"];
    Node titleObj_jp => btn_Share.Node["jp_text_image"];
    Button btn_MoreGames => Node.Get<Button>("Content/more_game_banner/Image");
    Node moregameObj_kr => btn_MoreGames.Node["Kr_text"];
    Node moregameObj_en => btn_MoreGames.Node["en_text"];
    Node moregameObj_jp => btn_MoreGames.Node["jp_text"];

    protected override void OnWake()
    {
        btn_Share.OnClick(OnClickShare);
        btn_ComicsLink.OnClick(OnClickComics);
        btn_MoreGames.OnClick(OnClickMoreGames);
    }

    protected override void OnEnable()
    {
        comicsLinkObj.SetActive(currentLanguage == E_LanguageIndex.KOR);
        // Both calls pass the nodes as Korean, Japanese, English, which is not the order in which
        // they are declared above; a swapped pair would show the wrong language.
        ShowVersion(titleObj_kr, titleObj_jp, titleObj_en);
        ShowVersion(moregameObj_kr, moregameObj_jp, moregameObj_en);
    }

    static void OnClickShare() => new GeneralShare().shareText("MyGameApp", "Message");

    static void OnClickComics() => App.OpenAddress(Settings.Current.ComicPage);

    static void OnClickMoreGames() => StorePages.OpenMoreGames();
}

public sealed class GeneralShare
{
    /// <summary>Opens the share sheet with the game's store address; the message is not used.</summary>
    public void shareText(string subject, string message)
    {
        // Only Korean has its own title; Japanese and the other languages share the English one.
        string title = currentLanguage == E_LanguageIndex.KOR ? Settings.Current.KoreanTitle : Settings.Current.EnglishTitle;
        Clients.Current.Device.Share(subject: title, title: subject, StorePages.ThisGame);
    }
}
