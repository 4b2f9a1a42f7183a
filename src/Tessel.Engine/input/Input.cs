namespace Tessel.Engine;

/// <summary>What the player does in this frame. There is one pointer: a second finger is ignored.</summary>
public static class Input
{
    static readonly PerRun<int> Threshold = new(() => 10);

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition => Frame.Point;

    public static Vector2 PointerInWorld => Camera.ScreenToWorld(Frame.Point);

    public static bool PointerWentDown => Frame.Down;
    public static bool PointerIsDown => Frame.Held;
    public static bool PointerWentUp => Frame.Up;

    /// <summary>Notches, positive away from the player.</summary>
    public static float Wheel => Frame.Wheel;

    public static bool BackKeyWentDown => Frame.BackKey;

    /// <summary>The characters typed since the last frame; a backspace is <c>\b</c>.</summary>
    public static string Typed => Frame.Typed;

    /// <summary>How many pixels the pointer must travel before a scroll view takes it.</summary>
    public static ref int DragThreshold => ref Threshold.Value;

    static InputFrame Frame => Runtime.Current.Input.Frame;
}
