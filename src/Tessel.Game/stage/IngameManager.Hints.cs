/*
 * Turns a tap on the hint button into a hint: OnClickHintBtn finds a way to pay, and HintProccess
 * then starts a routine on a puzzle board or marks pieces on the others. While isHintAni is set,
 * another tap buys nothing; EndHintOn drops it at a marked piece, and PairHintProccess when its
 * matches are done. OfferContinue also calls HintProccess, without payment, and the timer's Tick
 * drives the idle countdown.
 */
namespace Tessel.Game;

// A hint is paid with a hint item, or else with coins, or else with an advert; when none of that works, the shop opens.
public sealed partial class IngameManager
{
    float hint_idle_timer;
    bool isRemoteHintAD;

    /// <summary>A hint is running.</summary>
    public bool isHintAni { get; set; }

    Node HintBox => field ??= Node["BottomUI/Hint_box"];
    Animator hint_ani => HintBox.Get<Animator>("hint_icon");
    QVText text_hint_coin => HintBox.Get<QVText>("Text_hint_coin");
    Node icon_coin_obj => HintBox["coin_icon"];
    Node hint_ad_obj => HintBox["ad_icon"];

    public void UpdateHintCostAndIcon()
    {
        // With 3 items the button shows "3" and no icon; with none, the price and the coin icon.
        // The advert icon replaces both when coins fall short and adverts are on; if they are off,
        // the price stays up.
        int items = MyInfo.Account.hint;
        bool needsAdvert = items <= 0 && isRemoteHintAD && CurrentCoin < GameConfig.hint_item_price;
        hint_ad_obj.SetActive(needsAdvert);
        icon_coin_obj.SetActive(items <= 0 && !needsAdvert);
        text_hint_coin.Node.SetActive(!needsAdvert);
        text_hint_coin.text = $"{(items > 0 ? items : GameConfig.hint_item_price)}";
    }

    /// <summary>A tap on a hinted piece, or its removal, ends the hint.</summary>
    public void EndHintOn(PieceItem piece)
    {
        if (!piece.Marker.isPlay)
            return;
        piece.InitCheckItem();
        isHintAni = false;
    }

    void InitHintButton() =>
        HintBox.Get<Button>("hint_icon").Clicked = HintBox.Get<Button>("hint_base").Clicked = WhilePlayable(OnClickHintBtn);

    void ResetHints()
    {
        (isRemoteHintAD, isHintAni) = (RemoteServicesManager.OffersAdvert(E_REMOTE_CONFIG.is_hint_ad), false);
        ResetIdleTime();
        CurrentCoin = 0;
    }

    void ResetIdleTime() => hint_idle_timer = GameConfig.hint_timer;

    /// <summary>After a spell without taps, the hint button draws attention to itself.</summary>
    void CountIdleSecond()
    {
        // With a hint_timer of 5, the fifth call reaches 0, sets the trigger and starts the count
        // again.
        if (--hint_idle_timer > 0)
            return;
        hint_ani.SetTrigger("Idle");
        ResetIdleTime();
    }

    void OnClickHintBtn()
    {
        ResetIdleTime();
        if (isHintAni)
            return;
        Sounds.Click();
        if (MyInfo.Account.hint > 0)
        {
            MyInfo.Account.AddHintItem = -1;
            GivePaidHint("힌트");
        }
        else if (CurrentCoin >= GameConfig.hint_item_price)
        {
            // The setter is handed a change, not a new balance: minus the price here, 0 in
            // ResetHints.
            CurrentCoin = -GameConfig.hint_item_price;
            GivePaidHint("코인");
        }
        else if (isRemoteHintAD)
        {
            LogHint("광고");
            // In the combined action resume runs first, so the stage's clock is let go before the
            // hint begins; a cancelled advert only resumes.
            var resume = Interrupt();
            AdManager.Instance.ShowAD(AdPlace.Hint, resume + (() => HintProccess(isTimeOver: false)), onCancel: resume);
        }
        else
        {
            InterruptWith<PopupIngameShop>();
        }
    }

    void GivePaidHint(string payment)
    {
        UpdateHintCostAndIcon();
        LogHint(payment);
        HintProccess(isTimeOver: false);
    }

    static void LogHint(string payment) => RemoteServicesManager.EventLog("use_hint", "name", payment);

    /// <param name="isTimeOver">The free look at the answer when the time is up.</param>
    void HintProccess(bool isTimeOver)
    {
        isHintAni = true;
        if (IsPuzzle)
        {
            bool isPair = CurrentStageDataMode == E_GameMode.Pair;
            StartRoutine(isPair ? PairHintProccess() : HintRotation(GameConfig.hint_rotation_piece));
            return;
        }

        var targets = HintTargets();
        foreach (var (piece, place) in targets)
        {
            if (isTimeOver)
                piece.Marker.GameOverHint(place);
            else
                piece.Marker.UseHintItem(place);
        }
        // Without targets there is no marker whose tap could end the hint, and a flag left set
        // would keep the button blocked.
        isHintAni = targets.Count > 0;
    }

    List<(PieceItem Piece, Vector2 Place)> HintTargets()
    {
        if (CurrentStageDataMode == E_GameMode.Sameness)
        {
            // A piece belongs to the picture at the same index, so both lists must keep the same
            // order.
            return [.. comparePieceItems.Zip(samePicImageList).Where(pair => IsAnswer(pair.Second))
                .Select(pair => (pair.First, pair.Second.Node["pos"].WorldPosition))];
        }

        // In Camera the original side holds only the magnified crop, so Take(0) leaves it out; the
        // other modes mark the first piece of each side.
        bool marksBothSides = CurrentStageDataMode != E_GameMode.Camera;
        if (marksBothSides && orignalPieceItems.Count == 0 && refreshCount > 0)
            QVDebug.LogError("힌트 버튼 사용 - 원본 아이템 없음");
        if (marksBothSides && comparePieceItems.Count == 0 && refreshCount > 0)
            QVDebug.LogError("힌트 버튼 사용 - 비교 아이템 없음");
        var first = orignalPieceItems.Take(marksBothSides ? 1 : 0).Concat(comparePieceItems.Take(1));
        return [.. first.Select(piece => (piece, piece.GetRotationImgPos))];
    }
}
