/*
 * Holds three callbacks, of which Answer takes and runs the one for the pressed button after
 * closing the box. The others stay stored until the next Show clears them.
 */
namespace Tessel.Game;

/// <summary>The confirmation box: OK, cancel and close.</summary>
public sealed class PopupOkCancel : MessageBox
{
    public QVText _textMessage = null!;
    public Button _butttonClose = null!, _butttonOk = null!, _butttonCancel = null!;

    Action? _ActionOnClose, _ActionOnOk, _ActionOnCancel;

    public PopupOkCancel Set(Action? onClose, Action? onOk, Action? onCancel)
    {
        (_ActionOnClose, _ActionOnOk, _ActionOnCancel) = (onClose, onOk, onCancel);
        return this;
    }

    public void SetMessage(string message) => _textMessage.text = message;

    public override void Show()
    {
        base.Show();
        // Callbacks set before Show are lost here, so call Set after it.
        Set(null, null, null);
    }

    public override void Hide() => Answer(ref _ActionOnClose);

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        _butttonClose.Clicked = Hide;
        _butttonOk.Clicked = () => Answer(ref _ActionOnOk);
        _butttonCancel.Clicked = () => Answer(ref _ActionOnCancel);
    }
}
