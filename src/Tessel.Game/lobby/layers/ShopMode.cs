namespace Tessel.Game;

/// <summary>The shop layer. Its labels are written once, when it is first shown.</summary>
public sealed class ShopMode : Component
{
    protected override void OnWake()
    {
        Log.Warning($"상점 보너스 : {ShopShelf.is_shop_remote_flag}");
        new ShopShelf(Node, freeCoinsLabel: "coin_text").Stock();
    }
}
