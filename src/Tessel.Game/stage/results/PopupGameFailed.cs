namespace Tessel.Game;

/// <summary>Ends a story or hard stage that was lost: it shows the heart that this cost, and offers another try.</summary>
public sealed class PopupGameFailed : DecisionPopup
{
    const float CoverSeconds = 0.3f;

    public void UpdateHeartCount() => StageExit.ShowHeartsLeft(Body);

    protected override void QuarvAwake()
    {
        SetSilent();
        base.QuarvAwake();
        Bind("buttonClose", OnBack);
        Bind("buttonRetry", () =>
        {
            if (isTouchBtn = StageExit.HasHeart())
                QVUtility.SetStartRoutine(Retry());
        });

        var account = MyInfo.Account;
        Body.Get<Animator>().SetTrigger(account.ad_remove_user ? "no_ad" : "normal");
        if (!account.ad_remove_user)
        {
            Sounds.Play(SoundFileName.spring_ready);
            StageExit.ShowLostHeart(Body);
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
