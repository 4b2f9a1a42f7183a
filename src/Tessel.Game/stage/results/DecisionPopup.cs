namespace Tessel.Game;

/// <summary>A screen that must be answered: the back key does not hide it, but stands for one of its buttons.</summary>
public abstract class DecisionPopup : AnimatorPopup
{
    /// <summary>A button's action is under way or done.</summary>
    protected bool isTouchBtn;

    protected Node Body => Node["AnimationRoot"];

    public override void Hide()
    {
        if (isTouchBtn)
            base.Hide();
        else
            Decide(OnBack)();
    }

    protected abstract void OnBack();

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    /// <summary>
    /// An action for a button; it is ignored while another is under way. One that comes to nothing clears
    /// <see cref="isTouchBtn"/>.
    /// </summary>
    protected Action Decide(Action action) => () =>
    {
        if (isTouchBtn)
            return;
        isTouchBtn = true;
        Sounds.Click();
        action();
    };

    protected void Bind(Button button, Action action) => button.Clicked = Decide(action);

    /// <summary>While an action is under way, the key must not hide the screen from under it.</summary>
    public override void TakeBackKey() => Decide(OnBack)();
}
