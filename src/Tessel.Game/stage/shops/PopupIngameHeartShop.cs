/*
 * Fills two buy buttons from the heart packs of the shop table and binds each to Buy, which checks
 * the coins and then trades them for hearts. Over a stage the trade happens at once; elsewhere it
 * waits until a flying heart has landed. A player who is short of coins is sent on to a coin shop
 * instead.
 */
namespace Tessel.Game;

/// <summary>Sells hearts for coins, and gives one for an advert. It opens both in the lobby and over a stage.</summary>
public sealed class PopupIngameHeartShop : AnimatorPopup
{
    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        var body = Node["AnimationRoot"];
        body.OnClick("btn_close", Hide);
        body.OnClick("btn_ad", () => AdManager.Instance.ShowAD(AdPlace.Heart, () => PopupReward.Offer(E_RewardType.HEART, 1)));

        var shopDataList = QVDataManager.Instance.GetshopDatabase().GetShopTypeList(E_Shop_type.Heart);
        // Zip pairs buttons and packs in order and stops at the shorter side, so a third pack
        // would get no button.
        foreach (var (button, pack) in new[] { body["btn_buy_1"], body["btn_buy_2"] }.Zip(shopDataList))
        {
            button.SetText("heart_icon/Text_heart_number", $"{pack.sell_heart_count}");
            button.SetText("coin_icon/Text_coin_number", $"{pack.price_coin}");
            button.Get<Button>().OnClick(() => Buy(pack));
        }
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    void Buy(QVData_shopRow pack)
    {
        // Holding exactly the price is enough: 100 coins buy a pack that costs 100, 99 do not.
        if (MyInfo.Account.coin < pack.price_coin)
        {
            SendToCoinShop();
            return;
        }

        void Trade()
        {
            Purse.AddCoins(-pack.price_coin);
            Purse.AddHearts(pack.sell_heart_count);
        }

        Sounds.Play(SoundFileName.heart_move);
        if (Purse.IsInStage)
        {
            Trade();
            Hide();
            return;
        }

        // The coins are taken when the heart lands, so nothing else may spend them until then.
        HideImmediately();
        TouchBlocker.Raise();
        // The trade comes first in the combined delegate, so touch returns only after coins and
        // hearts have changed.
        RewardFlight.Heart(onLanded: Trade + (Action)TouchBlocker.Lower);
    }

    void SendToCoinShop()
    {
        if (Purse.IsInStage)
        {
            PopupSingleton.Instance.Show<PopupIngameShop>(prePopupName: nameof(PopupIngameHeartShop));
            return;
        }
        LobbyUI.Instance!.OnClickBtnCoin();
        Hide();
    }
}
