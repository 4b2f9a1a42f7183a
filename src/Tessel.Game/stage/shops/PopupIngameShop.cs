namespace Tessel.Game;

/// <summary>The shop that opens over a stage when coins are needed.</summary>
public sealed class PopupIngameShop : AnimatorPopup
{
    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        Node.OnClick("AnimationRoot/btn_close", Hide);
        new ShopShelf(Node["AnimationRoot"], freeCoinsLabel: "Freecoin_text").Stock();
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;
}
