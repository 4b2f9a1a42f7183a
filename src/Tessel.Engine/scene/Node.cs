namespace Tessel.Engine;

/// <summary>
/// A rectangle in a tree, carrying components. A tree that does not hang under <see cref="Engine.Scene.Root"/> is a template:
/// nothing in it wakes, but it can be cloned.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Node> _children = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "";

    /// <summary>A clock of its own, which this node and everything under it follow; none to follow the parent's.</summary>
    public TimeScope? TimeScope { get; set; }

    /// <summary>The clock that this node follows: its own, or else the nearest above it.</summary>
    public TimeScope Time => TimeScope ?? Parent?.Time ?? Runtime.Current.Everywhere;

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>How many of the first children are spent.</summary>
    internal int SpentChildren { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings; later ones are drawn in front. Spent siblings stay before any other.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            IsSpent = false;
            if (Parent is { _children: var siblings } parent && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, parent.SpentChildren, siblings.Count), this);
        }
    }

    /// <summary>The descendant at a path such as "panel/button", active or not.</summary>
    /// <exception cref="KeyNotFoundException">There is none.</exception>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"{Path} has no \"{path}\".");

    /// <summary>The node at a path, active or not; "." is this node and ".." its parent.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
        {
            node = path[step] switch
            {
                "" or "." => node,
                ".." => node?.Parent,
                var child => node?.Child(child),
            };
        }
        return node;
    }

    /// <summary>This node and everything under it, in drawing order, active or not.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the parent's last child.</summary>
    /// <param name="stayInPlace">Keeps the place and size on the screen, instead of the position and scale values.</param>
    public void SetParent(Node parent, bool stayInPlace = false)
    {
        var (position, scale) = stayInPlace ? (WorldPosition, WorldScale) : default;
        IsSpent = false;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (stayInPlace && parent.WorldScale is { X: not 0, Y: not 0 } inherited)
            (WorldPosition, Scale) = (position, scale / inherited);
        RefreshActivity();
    }

    /// <summary>A copy of this tree, awake already, as the last child of the parent (by default the scene's root).</summary>
    public Node Clone(Node? parent = null)
    {
        var copy = Cloner.Copy(this);
        copy.SetParent(parent ?? Engine.Scene.Root);
        return copy;
    }

    public override string ToString() => Path;

    Node? Child(ReadOnlySpan<char> childName)
    {
        foreach (var child in _children)
        {
            if (child.IsAlive && childName.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }
}
