/*
 * Shows and hides a component by switching its node, and seals the wake and destroy hooks so that
 * subclasses override the Quarv pair instead.
 */
namespace Tessel.Game;

/// <summary>A screen component that is shown and hidden by switching its node.</summary>
public class DisplayBehaviour : Component
{
    public virtual void Show() => Switch(true);

    public virtual void Hide() => Switch(false);

    public bool IsShowInHierachy() => Node.IsActiveInScene;

    public bool IsShowSelf() => Node is { IsAlive: true, IsActiveSelf: true };

    protected virtual void QuarvAwake() { }

    protected virtual void QuarvOnDestroy() { }

    protected sealed override void OnWake() => QuarvAwake();

    protected sealed override void OnDestroy() => QuarvOnDestroy();

    void Switch(bool active)
    {
        // Once the component is no longer alive, showing or hiding does nothing.
        if (IsAlive)
            Node.SetActive(active);
    }
}
