namespace Tessel.Game;

/// <summary>The six rows of the stage's shop and the lobby's. A pack is granted when it is pressed; nothing is paid.</summary>
static class ShopShelf
{
    const int DoublePack = 101, AdRemovalPack = 102, CoinPacks = 200, BonusCoinPacks = 10200, CoinPackCount = 3;

    public static bool HasBonus => RemoteServicesManager.IsOn(E_REMOTE_CONFIG.is_shop_bonus_flag);

    /// <summary>Writes the labels and binds the buttons.</summary>
    public static void Stock(Node shop, string freeCoinsLabel)
    {
        var rows = shop["mask/scrollview/viewport/content"];
        var mixed = Offer(rows["double_package_base"], DoublePack);
        rows.SetText("double_package_base/coin_item/text", Amount(mixed.sell_coin_count, Strings.Coins));
        rows.SetText("double_package_base/hint_item/text", Amount(mixed.sell_hints_count, Strings.Hints));

        var adRemoval = Offer(rows["package_base"], AdRemovalPack);
        rows.SetText("package_base/coin_icon/coin_text", Amount(adRemoval.sell_hints_count, Strings.Hints));
        rows["package_base"].SetActive(!MyInfo.Account.ad_remove_user);

        for (int i = 1; i <= CoinPackCount; i++)
        {
            var row = rows[$"coin_package_base{i}"];
            row.SetText("coin_text", $"{Offer(row, (HasBonus ? BonusCoinPacks : CoinPacks) + i).sell_coin_count:N0}");
        }

        rows["free_ad_base"].SetText(freeCoinsLabel, Localized.Format(Strings.FreeCoinsForAd, GameConfig.ads_clear_price_coin));
        rows.OnClick("free_ad_base", () => AdManager.Instance.ShowAD(
            AdPlace.ShopCoins, () => PopupReward.Offer(E_RewardType.COIN, GameConfig.ads_card_price_coin)));
    }

    static QVData_shopRow Offer(Node row, int packId)
    {
        var pack = QVDataManager.Instance.GetshopRow(packId)!;
        row.Get<Button>().OnClick(() => Grant(pack, row));
        return pack;
    }

    static void Grant(QVData_shopRow pack, Node row)
    {
        if (pack.id == AdRemovalPack)
        {
            row.SetActive(false);
            if (MyInfo.Account.ad_remove_user)
                return;
            MyInfo.Account.ad_remove_user = true;
            AdManager.Instance.HideAllBanner();
        }
        MyInfo.Account.AddHintItem = pack.sell_hints_count;
        Purse.AddHearts(pack.sell_heart_count);
        Purse.AddCoins(pack.sell_coin_count);
        Purse.CoinCounter.SetTrigger("scale");
    }

    static string Amount(int count, int goodsId) => $"{count} {Localized.Text(goodsId)}";
}
