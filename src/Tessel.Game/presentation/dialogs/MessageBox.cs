namespace Tessel.Game;

/// <summary>A dialog that stays loaded between uses and closes without a transition.</summary>
public abstract class MessageBox : AnimatorPopup
{
    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        destroyAfterUse = false;
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    /// <summary>Closes the box, then runs the button's callback, which may well open the box again.</summary>
    protected void Answer(ref Action? callback)
    {
        var answer = OneShot.Take(ref callback);
        Sounds.Click();
        HideImmediately();
        answer?.Invoke();
    }
}
