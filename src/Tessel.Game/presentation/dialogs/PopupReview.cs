/*
 * Records the request as answered in the account when Hide runs, then tells its opener through the
 * callback of SetData once the hide transition has ended.
 */
namespace Tessel.Game;

/// <summary>Asks for a rating, once: closing it in any way counts as the answer.</summary>
public sealed class PopupReview : AnimatorPopup
{
    public Button buttonOK = null!, buttonCancel = null!, buttonClose = null!;

    Action? _onHide;

    public void SetData(Action? onHide) => _onHide = onHide;

    public override void Hide()
    {
        MyInfo.Account.review = 1;
        MyInfo.Account.SaveData();
        base.Hide();
    }

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        buttonOK.OnClick(Review);
        buttonCancel.OnClick(Hide);
        buttonClose.OnClick(Hide);
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    protected override void OnHide()
    {
        // The base goes first, so delegateOnHideComplete fires before _onHide.
        base.OnHide();
        _onHide?.Invoke();
    }

    void Review()
    {
        App.OpenAddress(Settings.Current.StorePage);
        Hide();
    }
}
