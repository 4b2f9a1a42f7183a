namespace Tessel.Game;

/// <summary>The shop that opens over a stage when coins are needed.</summary>
public sealed class PopupIngameShop : AnimatorPopup
{
    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        Node.OnClick("AnimationRoot/btn_close", Hide);
        ShopShelf.Stock(Node["AnimationRoot"], freeCoinsLabel: "Freecoin_text");
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;
}
