namespace Tessel.Game;

/// <summary>Asks before the game closes. The quit banner shows above it.</summary>
public sealed class PopupQuit : AnimatorPopup
{
    static readonly Vector2 BelowBanner = new(0, -200);

    public Node popupBase = null!;
    public Button _buttonQuit = null!, _buttonCancel = null!, _btn_moreGames = null!;

    public override void Hide()
    {
        AdManager.Instance.SetQuitBanner(false);
        base.Hide();
    }

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        _buttonQuit.Clicked = App.Quit;
        _buttonCancel.OnClick(Hide);
        _btn_moreGames.Clicked = StorePages.OpenMoreGames;
        // Set before the label shows its string: a progress that was not kept must not be called saved.
        if (!PreferenceStore.IsSaved)
            popupBase.Get<QVText>("text").stringTableId = Strings.QuitBodyUnsaved;

        if (MyInfo.Account.ad_remove_user)
        {
            AdManager.Instance.HideAllBanner();
        }
        else if (AdManager.Instance.isBannerLoad)
        {
            AdManager.Instance.SetQuitBanner(true);
            popupBase.LocalPosition = BelowBanner;
        }
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
