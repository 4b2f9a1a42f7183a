namespace Tessel.Engine;

// The player's hand. Points are in world units, and each gesture runs the frames that it takes.
public sealed partial class HeadlessHost
{
    public void Press(Vector2 point) => Point(Runtime.Input.Press, point);

    public void MoveTo(Vector2 point) => Point(Runtime.Input.Move, point);

    public void Release(Vector2 point) => Point(Runtime.Input.Release, point);

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Taps the middle of the node; whatever is in front there gets the tap.</summary>
    public void Tap(Node node) => Tap(node.WorldCentre);

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(Vector2 point, float notches)
    {
        Runtime.Input.TurnWheel(notches);
        MoveTo(point);
    }

    public void PressBackKey()
    {
        Runtime.Input.PressBackKey();
        Step();
    }

    void Point(Action<Vector2> report, Vector2 point)
    {
        Runtime.MakeCurrent();
        report(Camera.WorldToScreen(point));
        Step();
    }
}
