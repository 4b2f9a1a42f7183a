namespace Tessel.Game;

/// <summary>A screen component that sets its node's depth.</summary>
public class TransformBehaviour : DisplayBehaviour
{
    /// <summary>A node is its own transform.</summary>
    public Node trans => Node;

    public virtual void SetLocalZ(float z) => trans.Depth = z;

    /// <summary>Sets the depth in the world, whatever the depths of the nodes above.</summary>
    public void SetZ(int z) => trans.Depth = z - WorldDepth(trans.Parent);

    static float WorldDepth(Node? node) => node is null ? 0 : node.Depth + WorldDepth(node.Parent);
}
