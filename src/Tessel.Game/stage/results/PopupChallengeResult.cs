/*
 * Counts a finished challenge as soon as the screen wakes, and then shows the outcome. QuarvAwake
 * binds the buttons and calls InitData, which names the level, lets Record log and pay, and sets
 * up the winning or the losing half. Close, home and the back key all lead to OnBack, while the
 * main button leads to GoOn, which uses the outcome kept in isClearChallenge. The buttons share
 * isTouchBtn, so that one action runs at a time.
 */
namespace Tessel.Game;

/// <summary>Ends a challenge, won or lost. Its main button goes on to the next stage, or tries this one again.</summary>
public sealed class PopupChallengeResult : DecisionPopup
{
    bool isClearChallenge;

    static QVData_stageNormalRow _playStageData => IngameManager.Instance.SelectStageData;

    QVText text_mode => Body.Get<QVText>("title_text/mode_text");
    QVText text_success_fail => Body.Get<QVText>("title_text/success_text");
    Button btn_close => Body.Get<Button>("btn_close");
    Button btn_home => Body.Get<Button>("base/btn_home");
    Button btn_ok => Body.Get<Button>("base/btn_ok");
    QVText text_btn_dec => Body.Get<QVText>("base/btn_ok/text");
    Button btn_ad => Body.Get<Button>("base/btn_free_ad");

    Node successObj => Body["base/success"];
    Node reward_frame => successObj["reward_box"];
    QVText text_result_dec => reward_frame.Get<QVText>("text_result_dec");
    QVText text_coin_count => reward_frame.Get<QVText>("text_num");

    Node failObj => Body["base/fail"];
    QVText text_heart_befor => failObj.Get<QVText>("heart/retry_count");
    QVText text_heart_after => failObj.Get<QVText>("heart/heart_icon/count");

    public void UpdateHeartCount() => StageExit.ShowHeartsLeft(text_heart_after);

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        Bind(btn_close, OnBack);
        Bind(btn_home, OnBack);
        Bind(btn_ok, GoOn);
        btn_ad.Node.SetText("text", $"x{GameConfig.ads_ingame_price_coin}");
        // This button does not go through Decide, so it leaves isTouchBtn alone and the others
        // still answer after the advert.
        btn_ad.OnClick(() => AdManager.Instance.ShowAD(() =>
        {
            btn_ad.Node.SetActive(false);
            PopupReward.Offer(E_RewardType.COIN, GameConfig.ads_ingame_price_coin);
        }));
        InitData();
    }

    protected override void OnBack() => StageExit.GoHome(this);

    void InitData()
    {
        // The title names the level that was played, before a win moves it on.
        if (Challenge.Of(MyInfo.Selection.CurrentGameMode) is { } challenge)
            text_mode.text = challenge.Title;
        // Record pays for a win each time it is called, so it must run once for a stage.
        bool won = isClearChallenge = Record();

        successObj.SetActive(won);
        failObj.SetActive(!won);
        btn_ad.Node.SetActive(won);
        // A win comes first: a player with ad_remove_user sees "clear" after a win, and "no_ad"
        // only after a loss.
        Body["base"].Get<Animator>().SetTrigger(won ? "clear" : MyInfo.Account.ad_remove_user ? "no_ad" : "fail");
        text_success_fail.text = Localized.Text(won ? Strings.Success : Strings.Failed);
        text_btn_dec.text = Localized.Text(won ? Strings.Next : Strings.Retry);
        text_result_dec.text = Localized.Text(won ? Strings.ChallengeCleared : Strings.ChallengeFailed);
        text_coin_count.text = $"{(won ? _playStageData.clear_gift_count : _playStageData.fail_gift_count)}";
        if (won)
            Sounds.Play(SoundFileName.stage_clear);
        else
            StageExit.ShowLostHeart(text_heart_befor, text_heart_after);
    }

    /// <summary>What the screen counts, also when it cannot be shown: a win moves the challenge on and pays.</summary>
    /// <returns>Whether the challenge was won.</returns>
    public static bool Record()
    {
        var (stage, challenge) = (IngameManager.Instance, Challenge.Of(MyInfo.Selection.CurrentGameMode));
        bool won = stage.isGameClear;
        // Logged before the progress moves, and for a loss as well.
        challenge?.LogResult(won, _playStageData.index);
        if (!won)
            return false;
        // In a mode that is no challenge, the log and the progress are skipped, but a win still
        // pays.
        challenge?.Progress += 1;
        stage.CurrentCoin = _playStageData.clear_gift_count;
        MyInfo.Account.AddHeartAndCheckMax = 1;
        return true;
    }

    void GoOn()
    {
        // Without a heart the flag falls back to false, so the buttons work again.
        if (!(isTouchBtn = StageExit.HasHeart()))
            return;
        var stage = IngameManager.Instance;
        // Hide runs last and needs isTouchBtn to be true; otherwise it would be taken for the back
        // key and go home.
        Action start = (isClearChallenge ? stage.NextStage : stage.Retry) + (Action)Hide;
        if (RemoteServicesManager.IsOn(E_REMOTE_CONFIG.is_challenge_end_ad))
            AdManager.Instance.ShowInterstitialAD(start);
        else
            start();
    }
}
