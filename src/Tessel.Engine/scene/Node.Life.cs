namespace Tessel.Engine;

public sealed partial class Node
{
    /// <summary>The node's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, like every node above it, and in the scene.</summary>
    public bool IsActiveInScene => Scene is not null;

    /// <summary>False from the moment that it, or a node above it, is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The scene that runs this node; none while it is not active there.</summary>
    internal SceneLoop? Scene { get; private set; }

    /// <summary>
    /// Has nothing left to draw, touch or hit. It goes before its siblings, and the walks over the scene begin after it, so that a
    /// mask that holds a thousand spent stamps costs a frame no more than one that holds none.
    /// </summary>
    internal bool IsSpent
    {
        get => _isSpent;
        set
        {
            if (_isSpent == value || Parent is not { } parent)
                return;
            parent._children.Remove(this);
            parent.SpentChildren += value ? 1 : -1;
            parent._children.Insert(value ? 0 : parent.SpentChildren, this);
            _isSpent = value;
        }
    }

    bool _isSpent;

    /// <summary>Goes up whenever the node goes inactive, which is how its routines learn that they are over.</summary>
    internal int Activation { get; private set; }

    SceneLoop? SceneFromParent => IsActiveSelf && IsAlive ? Parent!.Scene : null;

    internal static Node RootOf(SceneLoop scene) => new("") { Scene = scene };

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Disables the tree at once and removes it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        foreach (var node in Subtree())
            node.IsAlive = false;
        RefreshActivity();
        Runtime.Current.Scene.Doom(this);
    }

    internal void Detach()
    {
        IsSpent = false;
        Parent?._children.Remove(this);
        Parent = null;
    }

    void RefreshActivity()
    {
        if (Parent is null || Scene == SceneFromParent)
            return;

        // The whole subtree changes over before any callback runs, so each callback sees a settled scene.
        var loop = Scene ?? SceneFromParent!;
        var touched = new List<Component>();
        Propagate(touched);
        foreach (var component in touched)
            loop.Refresh(component);
    }

    void Propagate(List<Component> touched)
    {
        if (Scene == SceneFromParent)
            return;
        Scene = SceneFromParent;
        if (Scene is null)
            Activation++;
        touched.AddRange(_components);
        foreach (var child in _children)
            child.Propagate(touched);
    }
}
