/*
 * Flattens the scene tree into Placed items, for drawing or for touch. Rebuild walks from
 * Scene.Root through Add, which places a node's graphics, then its mask, then its children, so
 * later items lie in front. Children with a positive SortingOrder wait in a queue until that walk
 * ends. Masks are referred to by their index in the list, so items must keep their positions.
 */
using System.Runtime.InteropServices;

namespace Tessel.Engine;

/// <summary>The scene flattened, back to front. A mask is followed by everything that it masks.</summary>
/// <param name="forTouch">Lists what takes touches, where it rests, instead of what can be seen.</param>
sealed class DisplayList(bool forTouch)
{
    readonly List<Placed> _items = [];
    readonly PriorityQueue<(Node Node, Matrix3x2 Parent, float Alpha), (int Order, int Arrival)> _lifted = new();
    /// <summary>
    /// Breaks ties between equal SortingOrders, since PriorityQueue does not keep arrival order
    /// itself.
    /// </summary>
    int _arrivals;
    bool _onlyDecoded;

    /// <summary>
    /// A view of the list's own storage, so take it anew after each Rebuild.
    /// </summary>
    public ReadOnlySpan<Placed> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>Where the subtrees lifted in front of everything begin, in the order of their lifts.</summary>
    public int LiftedFrom { get; private set; }

    /// <param name="onlyDecoded">Leaves out the graphics whose pictures are still being decoded.</param>
    public void Rebuild(bool onlyDecoded = false)
    {
        _items.Clear();
        (_arrivals, _onlyDecoded, LiftedFrom) = (0, onlyDecoded, 0);
        if (Camera.Main is { Enabled: false })
            return;
        Add(Scene.Root, Camera.ToScreen, 1, mask: -1);
        LiftedFrom = _items.Count;
        // A lifted subtree may enqueue more while it is walked. With mask -1 it escapes its
        // ancestors' masks but keeps their alpha.
        while (_lifted.TryDequeue(out var lifted, out _))
            Add(lifted.Node, lifted.Parent, lifted.Alpha, mask: -1);
    }

    void Add(Node node, Matrix3x2 parentToScreen, float alpha, int mask)
    {
        var toScreen = node.ToParent * parentToScreen;
        var press = forTouch ? null : node.TryGet<Button>();
        if (press is not null)
            toScreen = Matrix3x2.CreateScale(press.Squeeze, node.Rect.Centre) * toScreen;
        alpha *= Math.Min(node.Alpha, 1);

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic && IsListed(graphic))
                Place(graphic, node, toScreen, alpha, mask);
        }
        if (node.TryGet<Mask>() is { IsRunning: true } own)
        {
            var window = own.Window;
            // A mask wholly out of view ends the walk here, since its children could not show
            // either.
            if (!Place(own, window, window == node ? toScreen : window.ToWorld * Camera.ToScreen, 1, mask))
                return;
            mask = _items.Count - 1;
        }

        // Applied after the node's own graphics are placed, so only its children sink.
        if (press is not null)
            toScreen = Matrix3x2.CreateTranslation(0, -press.Sink) * toScreen;
        for (int i = node.SpentChildren; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { IsActiveInScene: true, Alpha: > 0 } child)
                continue;
            if (child.SortingOrder > 0)
                _lifted.Enqueue((child, toScreen, alpha), (child.SortingOrder, _arrivals++));
            else
                Add(child, toScreen, alpha, mask);
        }
    }

    bool IsListed(Graphic graphic) =>
        forTouch ? graphic.TakesTouches : graphic.IsVisible && !(_onlyDecoded && graphic.Texture is { IsDecoded: false });

    bool Place(Visual visual, Node node, Matrix3x2 nodeToScreen, float alpha, int mask)
    {
        var rect = node.Rect;
        // Turns y downward from the rectangle's top-left: with Y 10 and height 40, local y 0 lands
        // on 50 and 40 on 10.
        var toScreen = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Max.Y) * nodeToScreen;
        // Clipping to the mask's already clipped bounds makes nested masks narrow one another.
        var bounds = visual.Reach(rect.Size).Transform(toScreen).Inflate(1)
            .Intersect(mask < 0 ? new Rect(Vector2.Zero, App.ScreenSize) : _items[mask].Bounds);
        if (bounds.IsEmpty)
            return false;
        _items.Add(new Placed(visual, visual.Version, toScreen, rect.Size, alpha, bounds, mask));
        return true;
    }
}
