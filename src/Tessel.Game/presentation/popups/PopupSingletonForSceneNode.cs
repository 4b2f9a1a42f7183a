using static Tessel.Game.ContentPackData;

namespace Tessel.Game;

/// <summary>
/// Opens, finds and closes popups by class name. A popup is cloned from the template of that name under the registry's node,
/// where the last child is in front.
/// </summary>
public abstract partial class PopupSingletonForSceneNode<T, TPopup> : QVSingletonForSceneNode<T>
    where T : PopupSingletonForSceneNode<T, TPopup>, new()
    where TPopup : AbstractPopup
{
    public delegate void DelegatePopup<in P>(P popup) where P : TPopup;

    readonly Dictionary<string, TPopup> dicPopups = [];

    public IReadOnlyDictionary<string, TPopup> popups => dicPopups;

    /// <summary>The active popup in front, or none.</summary>
    public TPopup? currentPopup => ActivePopups.MaxBy(popup => popup.Node.SiblingIndex);

    IEnumerable<TPopup> ActivePopups => dicPopups.Values.Where(popup => popup.Node.IsActiveSelf);

    /// <param name="configure">Runs right after the popup's own show, perhaps some frames from now.</param>
    /// <param name="prePopupName">A popup that hides now and comes back when the new one hides.</param>
    /// <param name="onFail">Runs instead, once the blocker is down, when the popup's template is missing or broken.</param>
    public void Show<P>(
        DelegatePopup<P>? configure = null, string prePopupName = "", bool showLoadingImage = true, Action? onFail = null)
        where P : TPopup
    {
        TouchBlocker.Raise();
        Get(typeof(P).Name, popup =>
        {
            Hide(prePopupName);
            popup.prePopupName = prePopupName;
            ShowInFront(popup);
            configure?.Invoke((P)popup);
        }, showLoadingImage, onFail);
    }

    /// <param name="onComplete">Runs when the popup is at hand, just before it shows.</param>
    public void Show(string className, Action? onComplete)
    {
        TouchBlocker.Raise();
        Get(className, popup =>
        {
            onComplete?.Invoke();
            ShowInFront(popup);
        });
    }

    /// <summary>Hands over the popup, cloning it when it is not loaded; it does not show it.</summary>
    /// <param name="onFail">Runs instead when the popup cannot be had.</param>
    public void Get(
        string className, DelegatePopup<TPopup>? configure, bool showLoadingImage = true, Action? onFail = null)
    {
        if (dicPopups.TryGetValue(className, out var loaded))
        {
            configure?.Invoke(loaded);
            return;
        }

        // The blocker that the show raised must not stay up, and the caller hears of it once, to take its way on.
        bool hasFailed = false;
        void Fail()
        {
            if (hasFailed)
                return;
            hasFailed = true;
            string wayOn = onFail is null ? "nothing waits for it" : "going on without it";
            QVDebug.LogError($"The popup {className} cannot be had; {wayOn}.");
            TouchBlocker.Lower();
            onFail?.Invoke();
        }

        FetchTemplate(className, Fail, template =>
        {
            if (template is null)
            {
                QVDebug.LogError($"Popup is null - strClass_: {className}");
                Fail();
                return;
            }
            if ((dicPopups.GetValueOrDefault(className) ?? Register(className, template)) is { } popup)
                configure?.Invoke(popup);
            else
                Fail();
        });
    }

    /// <summary>The loaded popup of that class, or none.</summary>
    public P? Get<P>() where P : TPopup => (P?)dicPopups.GetValueOrDefault(typeof(P).Name);

    public bool IsShow(string className) => Showing(className) is not null;

    public bool IsShow<P>() where P : TPopup => IsShow(typeof(P).Name);

    public void Hide(string className) => Showing(className)?.Hide();

    public void HideImmediately<P>() where P : TPopup => Showing(typeof(P).Name)?.HideImmediately();

    public void Remove(string key) => dicPopups.Remove(key);

    TPopup? Showing(string className) =>
        dicPopups.GetValueOrDefault(className) is { Node.IsActiveInScene: true } popup ? popup : null;

    /// <summary>None, logged, when the template's root does not carry the popup of its name.</summary>
    TPopup? Register(string className, Node template)
    {
        var clone = template.Clone(Node);
        if (clone.Components.OfType<TPopup>().FirstOrDefault(popup => popup.GetType().Name == className) is not { } popup)
        {
            QVDebug.LogError($"The template {className} has no {className} at its root.");
            // Its cover would otherwise take every tap.
            clone.Destroy();
            ResourceManager.Instance.contentPackLoaderResource.UnloadAsset(className);
            return null;
        }
        popup.assetName = className;
        popup.Node.Scale = Vector2.One;
        return dicPopups[className] = popup;
    }

    static void ShowInFront(TPopup popup)
    {
        popup.SetAsLastSibling();
        popup.Show();
    }

    static void FetchTemplate(string className, DelegateContentPackLoadFail? onFail, DelegateAssetLoadComplete<Node> onLoaded) =>
        ResourceManager.Instance.contentPackLoaderResource.GetAssetFromContentPackAsync(className, true, onLoaded, onFail);
}
