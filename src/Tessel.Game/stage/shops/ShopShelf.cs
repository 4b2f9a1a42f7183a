/*
 * Stock fills the rows under the given shop node: Offer looks up a pack by its id, binds the row's
 * press to Grant and returns the pack, so that the label shows what the press will give. The free
 * coins row holds no pack and plays an advert instead. Grant adds a pack's goods to the account
 * and the purse, with a branch of its own for ad removal, which an account can get only once. The
 * rows are looked up by path at each use, so the layout must keep these names.
 */
namespace Tessel.Game;

/// <summary>The six rows of the stage's shop and the lobby's. A pack is granted when it is pressed; nothing is paid.</summary>
sealed class ShopShelf(Node shop, string freeCoinsLabel)
{
    /// <summary>
    /// The last two are bases, not ids: a row number from 1 to 3 is added, so row 2 sells pack 202,
    /// or 10202 with the bonus.
    /// </summary>
    const int DoublePack = 101, AdRemovalPack = 102, CoinPacks = 200, BonusCoinPacks = 10200;

    /// <summary>The coin packs hold a bonus.</summary>
    public static bool is_shop_remote_flag => RemoteServicesManager.IsOn(E_REMOTE_CONFIG.is_shop_bonus_flag);

    Node Rows => shop["mask/scrollview/viewport/content"];
    Button btn_package => Rows.Get<Button>("double_package_base");
    Button btn_package_ad => Rows.Get<Button>("package_base");
    Button btn_ad => Rows.Get<Button>("free_ad_base");
    Button btn_coin1 => Rows.Get<Button>("coin_package_base1");
    Button btn_coin2 => Rows.Get<Button>("coin_package_base2");
    Button btn_coin3 => Rows.Get<Button>("coin_package_base3");
    QVText text_package_coin_count => btn_package.Node.Get<QVText>("coin_item/text");
    QVText text_package_hint_count => btn_package.Node.Get<QVText>("hint_item/text");
    QVText text_package_ad_hint_count => btn_package_ad.Node.Get<QVText>("coin_icon/coin_text");
    QVText text_coin1_value => btn_coin1.Node.Get<QVText>("coin_text");
    QVText text_coin2_value => btn_coin2.Node.Get<QVText>("coin_text");
    QVText text_coin3_value => btn_coin3.Node.Get<QVText>("coin_text");
    QVText text_ad_dec => btn_ad.Node.Get<QVText>(freeCoinsLabel);

    /// <summary>Writes the labels and binds the buttons.</summary>
    public void Stock()
    {
        var mixed = Offer(btn_package, DoublePack);
        text_package_coin_count.text = Amount(mixed.sell_coin_count, Strings.Coins);
        text_package_hint_count.text = Amount(mixed.sell_hints_count, Strings.Hints);

        var adRemoval = Offer(btn_package_ad, AdRemovalPack);
        text_package_ad_hint_count.text = Amount(adRemoval.sell_hints_count, Strings.Hints);
        OfferAdRemoval();

        OfferCoins(btn_coin1, text_coin1_value, 1);
        OfferCoins(btn_coin2, text_coin2_value, 2);
        OfferCoins(btn_coin3, text_coin3_value, 3);

        text_ad_dec.text = Localized.Format(Strings.FreeCoinsForAd, GameConfig.ads_clear_price_coin);
        btn_ad.OnClick(OnClickBtnAD);
    }

    /// <summary>Ad removal is offered only to an account that still has adverts.</summary>
    public void OfferAdRemoval() => btn_package_ad.Node.SetActive(!MyInfo.Account.ad_remove_user);

    static void OnClickBtnAD() =>
        AdManager.Instance.ShowAD(AdPlace.ShopCoins, () => PopupReward.Offer(E_RewardType.COIN, GameConfig.ads_card_price_coin));

    /// <summary>
    /// The flag is read while stocking and the chosen pack is bound to the button, so a later
    /// change of the flag shows only when Stock runs again.
    /// </summary>
    static void OfferCoins(Button row, QVText amount, int number) =>
        amount.text = $"{Offer(row, (is_shop_remote_flag ? BonusCoinPacks : CoinPacks) + number).sell_coin_count:N0}";

    static QVData_shopRow Offer(Button row, int packId)
    {
        // The id must be in the shop table: Stock reads the counts of the returned pack at once
        // and would fail on a missing one.
        var pack = QVDataManager.Instance.GetshopRow(packId)!;
        row.OnClick(() => Grant(pack, row.Node));
        return pack;
    }

    static void Grant(QVData_shopRow purchaseData, Node row)
    {
        if (purchaseData.id == AdRemovalPack)
        {
            row.SetActive(false);
            // An account already free of adverts gets nothing here, not even the hints; the row is
            // hidden before this check, so it goes either way.
            if (MyInfo.Account.ad_remove_user)
                return;
            MyInfo.Account.ad_remove_user = true;
            AdManager.Instance.HideAllBanner();
        }
        MyInfo.Account.AddHintItem = purchaseData.sell_hints_count;
        Purse.AddHearts(purchaseData.sell_heart_count);
        Purse.AddCoins(purchaseData.sell_coin_count);
        Purse.CoinCounter.SetTrigger("scale");
    }

    static string Amount(int count, int goodsId) => $"{count} {Localized.Text(goodsId)}";
}
