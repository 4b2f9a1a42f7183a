namespace Tessel.Game;

/// <summary>While it is up, no touch reaches the screens and the back key does nothing.</summary>
public static class TouchBlocker
{
    public static void Raise() => GlobalManager.Instance.TouchBlockPopup.SetActive(true);

    public static void Lower() => GlobalManager.Instance.TouchBlockPopup.SetActive(false);
}
