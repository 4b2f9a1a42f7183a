/*
 * Shows and hides a component by switching its node on and off, and routes the sealed wake and
 * destroy hooks to overridable ones. TransformBehaviour adds the node's depth, set either locally
 * or against the summed depths of its ancestors.
 */
namespace Tessel.Game;

/// <summary>A component that is shown and hidden with its node.</summary>
public class DisplayBehaviour : Component
{
    public virtual void Show() => SetShown(true);

    public virtual void Hide() => SetShown(false);

    public bool IsShowInHierachy() => IsAlive && Node.IsActiveInScene;

    public bool IsShowSelf() => IsAlive && Node.IsActiveSelf;

    protected virtual void QuarvAwake() { }

    protected virtual void QuarvOnDestroy() { }

    protected sealed override void OnWake() => QuarvAwake();

    protected sealed override void OnDestroy() => QuarvOnDestroy();

    void SetShown(bool shown)
    {
        if (IsAlive)
            Node.SetActive(shown);
    }
}

/// <summary>Nothing in the game derives from it.</summary>
public class TransformBehaviour : DisplayBehaviour
{
    public Node trans => Node;

    public virtual void SetLocalZ(float z) => Node.Depth = z;

    /// <summary>
    /// With ancestors at depths 3 and 2, SetZ(10) stores 5, which makes the sum 10.
    /// </summary>
    public void SetZ(int z) => Node.Depth = z - DepthOf(Node.Parent);

    static float DepthOf(Node? node) => node is null ? 0 : node.Depth + DepthOf(node.Parent);
}
