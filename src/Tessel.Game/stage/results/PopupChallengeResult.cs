namespace Tessel.Game;

/// <summary>Ends a challenge, won or lost. Its main button goes on to the next stage, or tries this one again.</summary>
public sealed class PopupChallengeResult : DecisionPopup
{
    bool isClearChallenge;

    public void UpdateHeartCount() => StageExit.ShowHeartsLeft(Body["base/fail"]);

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        Bind("base/btn_close", OnBack);
        Bind("base/btn_home", OnBack);
        Bind("base/btn_ok", GoOn);
        Body.SetText("base/btn_free_ad/text", $"x{GameConfig.ads_ingame_price_coin}");
        Body.OnClick("base/btn_free_ad", () => AdManager.Instance.ShowAD(() =>
        {
            Body["base/btn_free_ad"].SetActive(false);
            PopupReward.Offer(E_RewardType.COIN, GameConfig.ads_ingame_price_coin);
        }));
        InitData();
    }

    protected override void OnBack() => StageExit.GoHome(this);

    void InitData()
    {
        var stage = IngameManager.Instance;
        var (row, challenge) = (stage.SelectStageData, Challenge.Of(MyInfo.Selection.CurrentGameMode));
        bool won = isClearChallenge = stage.isGameClear;
        if (challenge is not null)
            Body.SetText("title_text/mode_text", challenge.Title);
        challenge?.LogResult(won, row.index);

        Body.ShowEither(won, "base/success", "base/fail");
        Body["base/btn_free_ad"].SetActive(won);
        Body["base"].Get<Animator>().SetTrigger(won ? "clear" : MyInfo.Account.ad_remove_user ? "no_ad" : "fail");
        Body.SetText("title_text/success_text", Localized.Text(won ? Strings.Success : Strings.Failed));
        Body.SetText("base/btn_ok/text", Localized.Text(won ? Strings.Next : Strings.Retry));
        var reward = Body["base/success/reward_box"];
        reward.SetText("text_result_dec", Localized.Text(won ? Strings.ChallengeCleared : Strings.ChallengeFailed));
        reward.SetText("text_num", $"{(won ? row.clear_gift_count : row.fail_gift_count)}");
        if (!won)
        {
            StageExit.ShowLostHeart(Body["base/fail"]);
            return;
        }

        Sounds.Play(SoundFileName.stage_clear);
        challenge?.Progress += 1;
        stage.CurrentCoin = row.clear_gift_count;
        MyInfo.Account.AddHeartAndCheckMax = 1;
    }

    void GoOn()
    {
        if (!(isTouchBtn = StageExit.HasHeart()))
            return;
        var stage = IngameManager.Instance;
        Action start = HideImmediately + (Action)(isClearChallenge ? stage.NextStage : stage.Retry);
        if (RemoteServicesManager.IsOn(E_REMOTE_CONFIG.is_challenge_end_ad))
            AdManager.Instance.ShowInterstitialAD(start);
        else
            start();
    }
}
