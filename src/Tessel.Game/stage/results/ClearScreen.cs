/*
 * Runs the screen after a won stage, up to the choice of home or next. QuarvAwake looks up the
 * stage and its chapter, fills the texts and binds the buttons, so a subclass must call it before
 * it reads either row. The subclass tells through HasNextStage whether the next button may act,
 * and can override OnClickHome and Leave to change the way out. Paying the coins and showing them
 * are separate steps, and the coins stay hidden until they are asked for.
 */
namespace Tessel.Game;

/// <summary>What the story and the hard clear screens share: the level, the coins, the advert, next and home.</summary>
public abstract class ClearScreen : AbstractPopup
{
    /// <summary>
    /// TakeBackKey compares the running clip with this name; if the clip were renamed in the
    /// animator alone, the key would do nothing.
    /// </summary>
    protected const string IdleClip = "game_clear_idle";

    protected QVData_stageNormalRow _stageData = null!;
    protected QVData_chapterRow _chapterData = null!;

    protected Node Body => Node["AnimationRoot"];
    protected Animator _popupAni => Body.Get<Animator>();
    protected Button btn_nextStage => Body.Get<Button>("button/button_next");
    protected Button btn_home => Body.Get<Button>("button/button_home");

    protected abstract bool HasNextStage { get; }

    QVText level_num => Body.Get<QVText>("level_num");
    Button btn_ad => Body.Get<Button>("button/button_ad");
    QVText text_adCoin => Body.Get<QVText>("button/button_ad/text_coin");
    Node rewardCoinObj => Body["button/coin_gain"];
    QVText rewardCoinText => Body.Get<QVText>("button/coin_gain/text");

    /// <summary>The key means home, but only once the buttons are there.</summary>
    public override void TakeBackKey()
    {
        if (_popupAni.CurrentClip.Name == IdleClip)
            OnClickHome();
    }

    protected override void QuarvAwake()
    {
        _bApplyAndroidBackButton = false;
        base.QuarvAwake();
        _stageData = IngameManager.Instance.SelectStageData;
        _chapterData = ChapterOf(_stageData);
        level_num.text = Localized.Numbered(Strings.Level, _stageData.index);
        text_adCoin.text = $"x{GameConfig.ads_clear_price_coin}";
        rewardCoinObj.SetActive(false);
        btn_ad.OnClick(OnClickAdvert);
        btn_nextStage.Clicked = OnClickNext;
        btn_home.Clicked = OnClickHome;
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    protected override void OnShow()
    {
        Sounds.Play(SoundFileName.stage_clear);
        base.OnShow();
    }

    /// <summary>The stage's coins, and the heart that it cost. Record the progress first: it is saved with them.</summary>
    protected void PayFirstClear()
    {
        PayFirstClear(_stageData);
        ShowFirstClearCoins();
    }

    protected void ShowFirstClearCoins()
    {
        // This pays nothing. PopupGameClear calls it alone, because its Record has paid already.
        rewardCoinObj.SetActive(true);
        rewardCoinText.text = $"x{_stageData.clear_gift_count} {Localized.Text(Strings.ClearCoins)}";
    }

    protected static void PayFirstClear(QVData_stageNormalRow stage)
    {
        // The number assigned is a change and not a balance: PopupContinue assigns -Price to pay.
        IngameManager.Instance.CurrentCoin = stage.clear_gift_count;
        MyInfo.Account.AddHeartAndCheckMax = 1;
    }

    protected static QVData_chapterRow ChapterOf(QVData_stageNormalRow stage) =>
        QVDataManager.Instance.GetchapterDatabase().GetCurrentChapterByStageIndex(stage.index)!;

    protected virtual void OnClickHome()
    {
        Analytics.GameResult("닫기");
        Sounds.Click();
        Leave();
    }

    protected virtual void Leave() => StageExit.GoHome(this);

    void OnClickNext()
    {
        Analytics.GameResult("다음");
        // The heart is asked for only when there is a stage to go to.
        if (!HasNextStage || !StageExit.HasHeart())
            return;
        Sounds.Click();
        // The joined delegate runs in order: the screen hides first, then the next stage starts.
        AdManager.Instance.ShowInterstitialAD(Hide + (Action)IngameManager.Instance.NextStage, checkInterval: true);
    }

    void OnClickAdvert()
    {
        Analytics.GameResult("광고 보기");
        AdManager.Instance.ShowAD(AdPlace.Result, () =>
        {
            // With the button gone, the reward can be earned once for each showing.
            btn_ad.Node.SetActive(false);
            PopupReward.Offer(E_RewardType.COIN, GameConfig.ads_card_price_coin);
        });
    }
}
