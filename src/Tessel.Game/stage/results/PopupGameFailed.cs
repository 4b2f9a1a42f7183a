namespace Tessel.Game;

/// <summary>Ends a story or hard stage that was lost: it shows the heart that this cost, and offers another try.</summary>
public sealed class PopupGameFailed : DecisionPopup
{
    const float CoverSeconds = 0.3f;

    QVText befoHeartCount => Body.Get<QVText>("heart/retry_count");
    QVText currentHeartCount => Body.Get<QVText>("heart/heart_icon/count");
    Button btnClose => Body.Get<Button>("buttonClose");
    Button btnReTry => Body.Get<Button>("buttonRetry");

    public void UpdateHeartCount() => StageExit.ShowHeartsLeft(currentHeartCount);

    protected override void QuarvAwake()
    {
        SetSilent();
        base.QuarvAwake();
        Bind(btnClose, OnBack);
        Bind(btnReTry, () =>
        {
            if (isTouchBtn = StageExit.HasHeart())
                QVUtility.SetStartRoutine(Retry());
        });

        var account = MyInfo.Account;
        Body.Get<Animator>().SetTrigger(account.ad_remove_user ? "no_ad" : "normal");
        if (!account.ad_remove_user)
        {
            Sounds.Play(SoundFileName.spring_ready);
            // A heart that arrived during the stage is the player's; only then does the wait start again from now.
            account.GrantOverdueHearts();
            StageExit.ShowLostHeart(befoHeartCount, currentHeartCount);
            account.RestartHeartWait();
            account.SaveData();
        }
        string kind = GlobalManager.Instance.isHardMode ? "hard_stage" : "stage";
        Analytics.StageEnded(kind, cleared: false, IngameManager.Instance.SelectStageData.index);
    }

    protected override void OnBack() => StageExit.GoHome(this);

    /// <summary>The board is rebuilt under cover, and the mission card waits until the cover has gone.</summary>
    IEnumerator Retry()
    {
        GlobalManager.Instance.isChangeScene = true;
        IngameManager.Instance.Retry();
        SetBlockingBgAlphaImmediately(1);
        yield return WaitCache.WaitSeconds(CoverSeconds);
        delegateOnHideComplete = () => GlobalManager.Instance.isChangeScene = false;
        Hide();
    }
}
