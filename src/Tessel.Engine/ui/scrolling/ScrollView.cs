namespace Tessel.Engine;

/// <summary>Slides its content behind its rectangle, by drag and wheel. Its node needs a mask and a graphic to touch.</summary>
public class ScrollView : Component
{
    const float WheelStep = 140, WheelRate = 14, Friction = 3.5f, SpringRate = 12, OverdragShare = 0.35f, RestingSpeed = 8;

    float _speed, _wheelLeft, _lastPoint, _placedLength;
    bool _isDragged;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Starts at the bottom (or the right) instead of the top (or the left).</summary>
    public bool Reversed { get; set; }

    /// <summary>By default the node's first child.</summary>
    public Node Content { get => field ??= Node.Children[0]; set; }

    /// <summary>Gets <see cref="NormalizedPosition"/> whenever the content has moved.</summary>
    public Action<Vector2>? Scrolled { get; set; }

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Distance { get; private set; }

    /// <summary>From 0 when the content's left or bottom end shows to 1 at its other end.</summary>
    public Vector2 NormalizedPosition =>
        Vector2.Zero.WithElement(Along, MaxDistance > 0 ? (Forward > 0 ? Distance : MaxDistance - Distance) / MaxDistance : 0);

    private protected int Along => (int)Axis;

    /// <summary>The direction on the axis in which the content runs from its start.</summary>
    private protected float Forward => (Axis == Axis.Horizontal) != Reversed ? 1 : -1;

    float MaxDistance => Math.Max(Content.Size[Along] - Node.Size[Along], 0);
    float Overshoot => Distance - Math.Clamp(Distance, 0, MaxDistance);

    /// <summary>Jumps there, as far as the content allows.</summary>
    public void ScrollTo(float distance)
    {
        Halt();
        Place(Math.Clamp(distance, 0, MaxDistance));
    }

    internal void Halt() => (_speed, _wheelLeft) = (0, 0);

    internal void BeginDrag(Vector2 point) => (_isDragged, _lastPoint) = (true, Node.WorldToLocal(point)[Along]);

    internal void DragTo(Vector2 point)
    {
        float here = Node.WorldToLocal(point)[Along], moved = (_lastPoint - here) * Forward;
        _lastPoint = here;
        _speed = float.Lerp(_speed, moved / Clock.DeltaTime, 0.6f);
        Place(Distance + moved * (Overshoot == 0 ? 1 : OverdragShare));
    }

    internal void EndDrag() => _isDragged = false;

    internal void TurnWheel(float notches) =>
        (_speed, _wheelLeft) = (0, _wheelLeft + notches * WheelStep * (Axis == Axis.Vertical ? Forward : -Forward));

    protected internal override void OnEnable() => Place(Distance);

    protected internal override void OnDisable() => (_speed, _wheelLeft, _isDragged) = (0, 0, false);

    protected internal override void OnLateUpdate()
    {
        if (_isDragged)
            return;
        if (_wheelLeft != 0)
        {
            float step = Math.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * (1 - Decay(WheelRate));
            _wheelLeft -= step;
            Place(Math.Clamp(Distance + step, 0, MaxDistance));
        }
        else if (Overshoot != 0)
        {
            _speed = 0;
            float edge = Math.Clamp(Distance, 0, MaxDistance);
            Place(Math.Abs(Overshoot) < 0.5f ? edge : edge + Overshoot * Decay(SpringRate));
        }
        else if (Math.Abs(_speed *= Decay(Friction)) > RestingSpeed)
        {
            Place(Distance + _speed * Clock.DeltaTime);
        }
    }

    /// <summary>Content that grows or shrinks keeps its start where it was.</summary>
    internal override void OnLayout()
    {
        Content.TryGet<Layout>()?.Arrange();
        if (Content.Size[Along] != _placedLength)
            Place(Math.Clamp(Distance, 0, MaxDistance));
    }

    private protected virtual void Place(float distance)
    {
        (Distance, _placedLength) = (distance, Content.Size[Along]);
        float slack = (Content.Size[Along] - Node.Size[Along]) / 2;
        float middle = Node.Rect.Centre[Along] + Forward * (slack - distance);
        Content.LocalPosition = Content.LocalPosition.WithElement(Along, middle - Content.Rect.Centre[Along]);
        Scrolled?.Invoke(NormalizedPosition);
    }

    static float Decay(float rate) => MathF.Exp(-rate * Clock.DeltaTime);
}
