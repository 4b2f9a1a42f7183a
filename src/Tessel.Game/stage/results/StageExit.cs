namespace Tessel.Game;

/// <summary>
/// The ways on from a screen that ends a stage. Touch is blocked while an advert delays them, so one press is one action.
/// </summary>
static class StageExit
{
    /// <param name="screen">None when the screen that ends the stage could not be shown.</param>
    public static void GoHome(AbstractPopup? screen) => AdManager.Instance.ShowInterstitialAD(() =>
    {
        Sounds.PlayMainMusic();
        PopupLoading.SwitchTo(E_Scene.Lobby, onCovered: screen is null ? null : screen.HideImmediately);
    });

    /// <summary>The story or the hard clear screen; without it, the clear is recorded as it would be, and on home.</summary>
    public static void ShowClear(QVData_stageNormalRow stage)
    {
        if (GlobalManager.Instance.isHardMode)
            Popups.Show<PopupGameClearHard>(onFail: () => GoHomeAfter(() => PopupGameClearHard.RecordWithoutScreen(stage)));
        else
            Popups.Show<PopupGameClear>(onFail: () => GoHomeAfter(() => PopupGameClear.RecordWithoutScreen(stage)));
    }

    /// <summary>After a challenge, won or lost; without the screen, its result is recorded as it would.</summary>
    public static void ShowChallengeResult() =>
        Popups.Show<PopupChallengeResult>(onFail: () => GoHomeAfter(() => PopupChallengeResult.Record()));

    /// <summary>After a story or hard stage that was lost, whose heart is gone already.</summary>
    public static void ShowFailure() => Popups.Show<PopupGameFailed>(onFail: () => GoHome(null));

    static PopupSingleton Popups => PopupSingleton.Instance;

    static void GoHomeAfter(Action record)
    {
        record();
        GoHome(null);
    }

    /// <summary>With no heart to spend, the heart shop opens instead.</summary>
    public static bool HasHeart()
    {
        if (MyInfo.Account.heart <= 0)
            PopupSingleton.Instance.Show<PopupIngameHeartShop>();
        return MyInfo.Account.heart > 0;
    }

    /// <summary>Writes the hearts from before the lost attempt, and those that are left.</summary>
    public static void ShowLostHeart(QVText before, QVText left)
    {
        before.text = $"{MyInfo.Account.AllHearts + 1L}";
        ShowHeartsLeft(left);
    }

    public static void ShowHeartsLeft(QVText label) => label.text = $"{MyInfo.Account.AllHearts}";
}
