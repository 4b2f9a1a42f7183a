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

    /// <summary>A button of the bar.</summary>
    sealed record GNBItem(Button btn_gnb, E_LayerType LayerType)
    {
        public Node clickBGObj => btn_gnb.Node["click_bt"];
        public Node newIconObj => btn_gnb.Node["new_icon"];
    }

    /// <summary>Where each layer is, and what analytics calls it.</summary>
    static readonly (string Path, string? MenuName)[] Layers =
    [
        ("storyMode", null), ("challengeMode", "도전모드"), ("shareMode", "공유하기"),
        ("albumMode", "앨범"), ("shopMode", "상점"), ("rankingMode", "랭킹"),
    ];

    readonly List<GNBItem> btnGNBItemList = [];
    readonly List<Node> layerObjList = [];

    public void CheckIsNewIcon()
    {
        btnGNBItemList[(int)E_LayerType.Challenge].newIconObj.SetActive(MyInfo.Options.isNewSpecialMode);
        btnGNBItemList[(int)E_LayerType.Album].newIconObj.SetActive(MyInfo.Options.isNewAlbumMode);
    }

    /// <summary>A loaded backup may have ad removal, which the shop must then stop offering, even while it is shown.</summary>
    public void RestockShop() => layerObjList[(int)E_LayerType.Shop].Get<ShopMode>().OfferAdRemoval();

    void InitBottomBar()
    {
        foreach (var (index, button) in Body["BottomUI/bg"].Children.Index())
        {
            var item = new GNBItem(button.Get<Button>(), (E_LayerType)index);
            item.btn_gnb.Clicked = () => OnClickGNBBtn(item);
            btnGNBItemList.Add(item);
            layerObjList.Add(Body[Layers[index].Path]);
        }
    }

    void OnClickGNBBtn(GNBItem chosen)
    {
        if (Layers[(int)chosen.LayerType].MenuName is { } name)
            Analytics.Menu(name);
        MyInfo.Options.isNewSpecialMode &= chosen.LayerType != E_LayerType.Challenge;
        MyInfo.Options.isNewAlbumMode &= chosen.LayerType != E_LayerType.Album;
        MyInfo.Options.SaveData();

        Sounds.Click();
        chosen.newIconObj.SetActive(false);
        foreach (var each in btnGNBItemList)
        {
            each.clickBGObj.SetActive(each == chosen);
            layerObjList[(int)each.LayerType].SetActive(each == chosen);
        }
    }
}
