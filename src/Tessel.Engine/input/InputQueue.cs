namespace Tessel.Engine;

/// <summary>
/// Where a host reports what the player does, in screen pixels. However fast the reports come, a frame sees at most one press
/// or release, at the point where it happened.
/// </summary>
public sealed class InputQueue
{
    enum Kind
    {
        Move,
        Press,
        Release,
    }

    readonly Queue<(Kind Kind, Vector2 Point)> _pointer = [];
    InputFrame _next = InputFrame.Idle;

    internal InputFrame Frame { get; private set; } = InputFrame.Idle;

    public void Move(Vector2 point) => _pointer.Enqueue((Kind.Move, point));

    public void Press(Vector2 point) => _pointer.Enqueue((Kind.Press, point));

    public void Release(Vector2 point) => _pointer.Enqueue((Kind.Release, point));

    public void TurnWheel(float notches) => _next.Wheel += notches;

    public void PressBackKey() => _next.BackKey = true;

    /// <summary>A backspace is the character <c>\b</c>.</summary>
    public void Type(string text) => _next.Typed += text;

    internal void TakeBackKey() => Frame = Frame with { BackKey = false };

    internal void BeginFrame()
    {
        var frame = _next with { Point = Frame.Point, Held = Frame.Held };
        _next = InputFrame.Idle;
        while (!frame.Down && !frame.Up && _pointer.TryPeek(out var report))
        {
            // A drag gets a frame of its own before its release, so that it is known as a drag when the click comes.
            if (report.Kind == Kind.Release && frame.Point != Frame.Point)
                break;
            _pointer.Dequeue();
            frame.Point = report.Point;
            frame.Down = report.Kind == Kind.Press && !frame.Held;
            frame.Up = report.Kind == Kind.Release && frame.Held;
            frame.Held = frame.Down || (frame.Held && !frame.Up);
        }
        Frame = frame;
    }
}

record struct InputFrame(Vector2 Point, bool Down, bool Held, bool Up, float Wheel, bool BackKey, string Typed)
{
    public static InputFrame Idle => new() { Typed = "" };
}
