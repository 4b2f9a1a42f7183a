namespace Tessel.Game;

/// <summary>The shop layer. Its labels are written once, when it is first shown.</summary>
public sealed class ShopMode : Component
{
    ShopShelf? _shelf;

    /// <summary>Ad removal may have been bought over a stage, or come with a backup, since the shelf was stocked.</summary>
    public void OfferAdRemoval() => _shelf?.OfferAdRemoval();

    protected override void OnWake()
    {
        Log.Warning($"상점 보너스 : {ShopShelf.is_shop_remote_flag}");
        _shelf = new ShopShelf(Node, freeCoinsLabel: "coin_text");
        _shelf.Stock();
    }

    protected override void OnEnable() => OfferAdRemoval();
}
