/*
 * Shows a message box and fills it in the configure step, which runs after the box's own Show has
 * cleared the old callbacks. When the box cannot be had, onFail runs instead: onClose where the
 * overload takes one and it is given, otherwise another of the caller's callbacks.
 */
using static Tessel.Game.PopupNormal;

namespace Tessel.Game;

// Offered by the framework; the game does not call these.
public sealed partial class PopupSingleton
{
    public void ShowNormal(Action? onLoadStart, string text, Action? onOkClose) => Show<PopupNormal>(box =>
    {
        // Runs once the box is loaded and its show has begun, and not at all when the box cannot
        // be had.
        onLoadStart?.Invoke();
        box.Set(E_PopupNormalType.SMALL, E_ButtonType.OK, onOkClose, onOkClose).SetText(text);
    }, onFail: onOkClose);

    /// <summary>
    /// Of the three callbacks PopupNormal.Set keeps only onClose; onCancel runs only when the box
    /// cannot be had and onClose is null.
    /// </summary>
    public void ShowNormal(string text, E_PopupNormalType size, Action? onCancel, Action? onOk, Action? onClose) =>
        Show<PopupNormal>(
            box => box.Set(size, E_ButtonType.CANCEL_OK, onCancel, onOk, onClose).SetText(text), onFail: onClose ?? onCancel);

    public void ShowNormal(string text, E_ButtonType layout, Action? onCancel, Action? onOk, Action? onClose) =>
        Show<PopupNormal>(
            box => box.Set(E_PopupNormalType.SMALL, layout, onCancel, onOk, onClose).SetText(text), onFail: onClose ?? onCancel);

    public void ShowNormal(string text, E_ButtonType layout, Action? onOk, Action? onClose) =>
        Show<PopupNormal>(box => box.Set(E_PopupNormalType.SMALL, layout, onOk, onClose).SetText(text), onFail: onClose ?? onOk);

    /// <summary>
    /// The box does not display buttonText, and its close button runs no callback.
    /// </summary>
    public void ShowPopup(string message, string buttonText, Action? onOk = null) =>
        Show<PopupNormal>(
            box => box.Set(E_PopupNormalType.BIG, E_ButtonType.OK, onOk, null).SetMessage(message, buttonText), onFail: onOk);

    public void ShowPopup(string message, Action? onClose, Action? onOk, Action? onCancel) =>
        Show<PopupOkCancel>(box => box.Set(onClose, onOk, onCancel).SetMessage(message), onFail: onClose ?? onCancel);
}
