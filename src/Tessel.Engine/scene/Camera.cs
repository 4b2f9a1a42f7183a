namespace Tessel.Engine;

/// <summary>
/// The orthographic view of the scene, centred on the origin. The first camera to wake is the one in use, and the screen is
/// blank while it is switched off. Screen points are pixels from the top-left corner.
/// </summary>
public sealed class Camera : Component
{
    const float DefaultSize = 568;

    static readonly PerRun<Camera?> InUse = new();

    public static Camera? Main => InUse.Value is { IsAlive: true } camera ? camera : null;

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            if (IsAwake)
                FitRoot();
        }
    } = DefaultSize;

    public Color Background { get; set; } = Color.Black;

    internal static float PixelsPerUnit => App.ScreenSize.Y / 2 / (Main?.OrthographicSize ?? DefaultSize);

    internal static Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(App.ScreenSize / 2);

    public static Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public static Vector2 ScreenToWorld(Vector2 pixel) => (pixel - App.ScreenSize / 2) * new Vector2(1, -1) / PixelsPerUnit;

    internal static void FitRoot() => Scene.Root.Size = App.ScreenSize / PixelsPerUnit;

    protected internal override void OnWake()
    {
        InUse.Value = Main ?? this;
        FitRoot();
    }
}
