/*
 * Turns the input of a frame into clicks and scrolling. Route deals with the back key and the
 * wheel, then passes the pointer to Press, Hold or Release, which share the button and the scroll
 * view found at the press. A drag beyond the threshold takes the press away from the button, so
 * that one press does not both scroll and click.
 */
namespace Tessel.Engine;

/// <summary>Hands the pointer to buttons and scroll views.</summary>
public sealed class Touch
{
    static readonly PerRun<Touch> OfRun = new(() => new());

    readonly DisplayList _targets = new(forTouch: true);
    Button? _pressed;
    ScrollView? _scrolled;
    Vector2 _pressPoint;
    bool _isDragging;

    Touch() { }

    /// <summary>The front-most graphic that takes touches at a point of the world.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        var list = OfRun.Value._targets;
        list.Rebuild();
        var pixel = Camera.WorldToScreen(point);
        // Walks from the end of the list, where the front-most items are, so the first hit is the
        // answer.
        for (int i = list.Items.Length - 1; i >= 0; i--)
        {
            var item = list.Items[i];
            if (item.Visual is not Graphic graphic)
                continue;
            if (item.Contains(pixel, graphic.TouchMargin) && IsInsideMask(list, item.Mask, pixel))
                return graphic;
        }
        return null;
    }

    /// <summary>The button that a tap at a point of the world would click.</summary>
    public static Button? ButtonAt(Vector2 point) => Nearest<Button>(GraphicAt(point)?.Node);

    internal static void Route() => OfRun.Value.RouteFrame();

    void RouteFrame()
    {
        if (Input.BackKeyWentDown && Scene.FindAll<Button>().LastOrDefault(button => button.TakesBackKey) is { } closer)
        {
            // Taken before the click, so that code run by the click no longer sees the key in this
            // frame.
            Runtime.Current.Input.TakeBackKey();
            closer.Click();
        }

        var point = Input.PointerInWorld;
        if (Input.Wheel != 0)
            Nearest<ScrollView>(GraphicAt(point)?.Node)?.TurnWheel(Input.Wheel);
        // PointerIsDown is also true in the frame of a press, so the press has to be tested first.
        if (Input.PointerWentDown)
            Press(point);
        else if (Input.PointerIsDown)
            Hold(point);
        else if (Input.PointerWentUp)
            Release(point);
    }

    void Press(Vector2 point)
    {
        var target = GraphicAt(point)?.Node;
        (_pressed, _scrolled) = (Nearest<Button>(target), Nearest<ScrollView>(target));
        (_pressPoint, _isDragging) = (Input.PointerPosition, false);
        _pressed?.ShowPressed(true);
        _scrolled?.Halt();
    }

    void Hold(Vector2 point)
    {
        // Without a running scroll view the button keeps the press, however far the pointer
        // travels.
        if (_scrolled is not { IsRunning: true })
            return;
        // Measured in screen pixels, not world units: with a threshold of 10, a travel of 10 is
        // still a tap and 11 is a drag.
        if (!_isDragging && Vector2.Distance(_pressPoint, Input.PointerPosition) > Input.DragThreshold)
        {
            _isDragging = true;
            _pressed?.ShowPressed(false);
            _pressed = null;
            _scrolled.BeginDrag(point);
        }
        if (_isDragging)
            _scrolled.DragTo(point);
    }

    void Release(Vector2 point)
    {
        // The fields are cleared before the click, so that code run by it finds no press under
        // way.
        var pressed = _pressed;
        _scrolled?.EndDrag();
        (_pressed, _scrolled) = (null, null);
        pressed?.ShowPressed(false);
        if (pressed is not null && ButtonAt(point) == pressed)
            pressed.Click();
    }

    /// <summary>
    /// A negative index means no mask; otherwise the pixel must lie in the mask and in each mask
    /// around that one.
    /// </summary>
    static bool IsInsideMask(DisplayList list, int mask, Vector2 pixel) =>
        mask < 0 || (list.Items[mask].Contains(pixel) && IsInsideMask(list, list.Items[mask].Mask, pixel));

    /// <summary>
    /// Climbs towards the root and passes over a component that is not running, so one further up
    /// can still answer.
    /// </summary>
    static T? Nearest<T>(Node? node) where T : Component =>
        node is null ? null : node.TryGet<T>() is { IsRunning: true } found ? found : Nearest<T>(node.Parent);
}
