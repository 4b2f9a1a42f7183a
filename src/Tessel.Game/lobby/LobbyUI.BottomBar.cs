namespace Tessel.Game;

// Six buttons, each of which shows its layer. The layer last chosen is still there after a stage.
public sealed partial class LobbyUI
{
    public enum E_LayerType
    {
        Story,
        Challenge,
        Share,
        Album,
        Shop,
        Ranking,
    }

    /// <summary>A button of the bar, the layer that it shows, and what analytics calls it.</summary>
    sealed record GNBItem(Node Button, Node Layer, string? MenuName)
    {
        public Node newIconObj => Button["new_icon"];
    }

    static readonly (string Path, string? MenuName)[] Layers =
    [
        ("storyMode", null), ("challengeMode", "도전모드"), ("shareMode", "공유하기"),
        ("albumMode", "앨범"), ("shopMode", "상점"), ("rankingMode", "랭킹"),
    ];

    readonly List<GNBItem> btnGNBItemList = [];

    public void CheckIsNewIcon()
    {
        btnGNBItemList[(int)E_LayerType.Challenge].newIconObj.SetActive(MyInfo.Options.isNewSpecialMode);
        btnGNBItemList[(int)E_LayerType.Album].newIconObj.SetActive(MyInfo.Options.isNewAlbumMode);
    }

    void InitBottomBar()
    {
        foreach (var (index, button) in Body["BottomUI/bg"].Children.Index())
        {
            btnGNBItemList.Add(new GNBItem(button, Body[Layers[index].Path], Layers[index].MenuName));
            button.Get<Button>().Clicked = () => OnClickGNBBtn((E_LayerType)index);
        }
    }

    void OnClickGNBBtn(E_LayerType layer)
    {
        var chosen = btnGNBItemList[(int)layer];
        if (chosen.MenuName is { } item)
            Analytics.Menu(item);
        MyInfo.Options.isNewSpecialMode &= layer != E_LayerType.Challenge;
        MyInfo.Options.isNewAlbumMode &= layer != E_LayerType.Album;
        MyInfo.Options.SaveData();

        Sounds.Click();
        chosen.newIconObj.SetActive(false);
        foreach (var each in btnGNBItemList)
        {
            each.Button["click_bt"].SetActive(each == chosen);
            each.Layer.SetActive(each == chosen);
        }
    }
}
