namespace Tessel.Game;

// Offered by the framework; the game does not call these.
public sealed partial class PopupNormal
{
    /// <summary>The close button stays hidden for every later use of the box.</summary>
    public PopupNormal Set(E_PopupNormalType size, E_ButtonType layout, Action? onOk)
    {
        closeButtton.Node.SetActive(false);
        return Set(size, layout, onOk, _delegateOnClose);
    }

    /// <summary>The box has no left and right buttons, so only the close callback is kept.</summary>
    public PopupNormal Set(E_PopupNormalType size, E_ButtonType layout, Action? onLeft, Action? onRight, Action? onClose) =>
        Set(size, layout, _delegateOnOneButton, onClose);

    public PopupNormal Set(E_PopupNormalType size, float closeTime, Action? onClose)
    {
        StartRoutine(DelayClose(closeTime));
        return Set(size, E_ButtonType.NONE, _delegateOnOneButton, onClose);
    }

    public void SetMessage(string message, string buttonText) => SetText(message);

    public void OnClickLeftButton() => CloseWithoutAnswer();

    public void OnClickRightButton() => CloseWithoutAnswer();

    void CloseWithoutAnswer()
    {
        Action? none = null;
        Answer(ref none);
    }

    IEnumerator DelayClose(float seconds)
    {
        yield return WaitCache.WaitSeconds(seconds);
        Hide();
    }
}
