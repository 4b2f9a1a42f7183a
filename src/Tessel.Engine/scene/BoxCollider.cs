namespace Tessel.Engine;

/// <summary>An area that a ray from the camera can hit, whether or not anything is drawn there.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>From the node's origin to the middle of the box.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Without a size of its own, the box is the node's rectangle.</summary>
    public Vector2? Size { get; set; }

    Rect Box => Size is { } size ? new Rect(Offset - size / 2, size) : Node.Rect;

    /// <summary>The front-most collider that a ray from the camera through the screen point hits.</summary>
    public static BoxCollider? Raycast(Vector2 screenPoint) => FrontMost(Scene.Root, Camera.ScreenToWorld(screenPoint));

    static BoxCollider? FrontMost(Node node, Vector2 point)
    {
        if (!node.IsActiveInScene)
            return null;
        for (int i = node.Children.Count - 1; i >= node.SpentChildren; i--)
        {
            if (FrontMost(node.Children[i], point) is { } hit)
                return hit;
        }
        return node.TryGet<BoxCollider>() is { IsRunning: true, Box.IsEmpty: false } collider
            && collider.Box.Contains(node.WorldToLocal(point)) ? collider : null;
    }
}
