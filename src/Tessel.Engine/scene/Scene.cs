namespace Tessel.Engine;

/// <summary>The tree of nodes that runs and is drawn.</summary>
public static class Scene
{
    /// <summary>Covers what the camera shows.</summary>
    public static Node Root => Runtime.Current.Scene.Root;

    /// <summary>A new empty node, by default under the root.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent ?? Root);
        return node;
    }

    /// <summary>The first active node of that name, at any depth.</summary>
    public static Node? Find(string name) => Root.Subtree().FirstOrDefault(node => node.IsActiveInScene && node.Name == name);

    /// <summary>The components of a kind on active nodes, in drawing order.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component =>
        Root.GetInSubtree<T>().Where(component => component.Node.IsActiveInScene);
}
