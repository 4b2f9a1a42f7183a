/*
 * Reaches popups by type, whose class name is the key in dicPopups, and closes the active ones
 * together.
 */
namespace Tessel.Game;

// Offered by the framework; the game does not call these.
public abstract partial class PopupSingletonForSceneNode<T, TPopup>
{
    public void Get<P>(DelegatePopup<P>? configure, bool showLoadingImage) where P : TPopup =>
        Get(typeof(P).Name, popup => configure?.Invoke((P)popup), showLoadingImage);

    /// <summary>
    /// Clones the popup if it is not registered yet, but does not show it.
    /// </summary>
    public void Create<P>(DelegatePopup<P>? configure) where P : TPopup => Get(configure, showLoadingImage: true);

    /// <summary>
    /// Fetches the template only; nothing is cloned or registered.
    /// </summary>
    public void PreloadAsync<P>(Action? onComplete) where P : TPopup =>
        FetchTemplate(typeof(P).Name, onFail: null, _ => onComplete?.Invoke());

    public void SetAsLastSibling<P>() where P : TPopup => Get<P>()?.SetAsLastSibling();

    public void Hide<P>() where P : TPopup => Hide(typeof(P).Name);

    /// <summary>
    /// Hiding can add or remove entries of dicPopups, so the loop walks a copy.
    /// </summary>
    public void HideAll() => ActivePopups.ToList().ForEach(popup => popup.HideImmediately());

    public void ShowInvite() { }
}
