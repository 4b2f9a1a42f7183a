namespace Tessel.Game;

/// <summary>
/// The ways on from a screen that ends a stage. Touch is blocked while an advert delays them, so one press is one action.
/// </summary>
static class StageExit
{
    public static void GoHome(AbstractPopup screen) => AdManager.Instance.ShowInterstitialAD(() =>
    {
        Sounds.PlayMainMusic();
        PopupLoading.SwitchTo(E_Scene.Lobby, onCovered: screen.HideImmediately);
    });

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
