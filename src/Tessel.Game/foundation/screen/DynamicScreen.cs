namespace Tessel.Game;

/// <summary>Sizes the camera on its node so that the whole design canvas is seen, whatever the screen's shape.</summary>
public sealed class DynamicScreen : Component
{
    const float Width = GameConfig.DESIRED_WIDTH, Height = GameConfig.DESIRED_HEIGHT;

    /// <summary>Keeps the camera off until the frame after it has been sized.</summary>
    public bool refreshEnabled = true;

    public float PIXELS_TO_UNITS = 1;

    protected override void OnWake()
    {
        if (Node.TryGet<Camera>() is not { } camera)
        {
            QVDebug.LogError("Camera컴포넌트가 노드에 없습니다.");
            return;
        }

        var screen = App.ScreenSize;
        bool isNarrow = screen.X / screen.Y < Width / Height;
        camera.OrthographicSize = Height / 2 * (isNarrow ? Width / screen.X * (screen.Y / Height) : 1 / PIXELS_TO_UNITS);
        if (refreshEnabled)
            StartRoutine(SetResolution(camera));
    }

    static IEnumerator SetResolution(Camera camera)
    {
        camera.Enabled = false;
        yield return null;
        camera.Enabled = true;
    }
}
