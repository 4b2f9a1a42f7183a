namespace Tessel.Game;

/// <summary>A silent popup over the board that closes by an event of its clip, never by the back key.</summary>
public abstract class StageOverlay : AnimatorPopup
{
    protected override void QuarvAwake()
    {
        _bApplyAndroidBackButton = false;
        SetSilent();
        base.QuarvAwake();
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;
}

/// <summary>The banner when the gauge has emptied.</summary>
public sealed class PopupTimeOver : StageOverlay
{
    public void PopupTimeOverHide() => Hide();
}
