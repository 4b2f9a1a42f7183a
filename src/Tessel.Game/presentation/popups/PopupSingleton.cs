using static Tessel.Game.PopupNormal;

namespace Tessel.Game;

/// <summary>
/// The game's popup registry, with shortcuts for the message box. Either button closes the box before its callback runs; a box
/// that cannot be shown runs its close callback, or its cancel one, so that no caller waits for it.
/// </summary>
public sealed partial class PopupSingleton : PopupSingletonForSceneNode<PopupSingleton, AbstractPopup>
{
    public void ShowNormal(string text) => ShowNormal(text, E_PopupNormalType.SMALL);

    public void ShowNormal(int stringId) => ShowNormal(stringId, onOk: null);

    public void ShowNormal(string text, Action? onOkClose) => ShowNormal(text, onOkClose, onOkClose);

    /// <param name="onOk">Runs for either button.</param>
    public void ShowNormal(int stringId, Action? onOk) => ShowNormal(stringId, onOk, onOk);

    public void ShowNormal(int stringId, Action? onOk, Action? onClose) => ShowNormal(Localized.Text(stringId), onOk, onClose);

    public void ShowNormal(string text, Action? onOk, Action? onClose) =>
        ShowNormal(text, E_PopupNormalType.SMALL, onOk, onClose);

    public void ShowNormal(string text, E_PopupNormalType size) => ShowNormal(text, size, onOk: null, onClose: null);

    /// <remarks>A box that cannot be shown counts as closed.</remarks>
    public void ShowNormal(string text, E_PopupNormalType size, Action? onOk, Action? onClose) =>
        Show<PopupNormal>(box => box.Set(size, E_ButtonType.OK, onOk, onClose).SetText(text), onFail: onClose ?? onOk);
}
