/*
 * Keeps one callback for each of its two buttons and runs it through Answer, which closes the box
 * first. Show clears what an earlier use left, so Set must follow Show, as it does in the
 * configure step of PopupSingleton.
 */
namespace Tessel.Game;

/// <summary>The message box: a text, OK and close. It looks the same whatever size and layout are asked for.</summary>
public sealed partial class PopupNormal : MessageBox
{
    public enum E_PopupNormalType
    {
        SMALL,
        BIG,
    }

    public enum E_ButtonType
    {
        NONE,
        OK,
        RETRY,
        CANCEL_OK,
        MOVE_TO_MYFRIENDS,
        CANCEL_RETRY,
        REVIEW_POPUP,
        OK_NON_CLOSE,
    }

    public QVText descText = null!;
    public Button closeButtton = null!, oneButtton = null!;

    E_ButtonType _currentButtonType;
    Action? _delegateOnClose, _delegateOnOneButton;

    public PopupNormal Set(E_PopupNormalType size, E_ButtonType layout, Action? onOk, Action? onClose)
    {
        (_currentButtonType, _delegateOnOneButton, _delegateOnClose) = (layout, onOk, onClose);
        return this;
    }

    public void SetText(string text) => descText.text = text;

    public override void Show()
    {
        base.Show();
        (_delegateOnClose, _delegateOnOneButton) = (null, null);
    }

    /// <summary>
    /// The back key comes here too, so it runs the close callback just as the close button does.
    /// </summary>
    public override void Hide() => Answer(ref _delegateOnClose);

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        closeButtton.Clicked = Hide;
        // The field is read at the click, so the callback of the latest Set runs.
        oneButtton.Clicked = () => Answer(ref _delegateOnOneButton);
    }
}
