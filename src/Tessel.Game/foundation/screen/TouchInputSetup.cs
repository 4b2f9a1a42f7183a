namespace Tessel.Game;

/// <summary>
/// Makes a drag begin after the same physical distance on every screen. The engine tracks only one finger anyway.
/// </summary>
public sealed class TouchInputSetup : Component
{
    const float dragThresholdCM = 0.5f, inchToCm = 2.54f;

    protected override void OnWake() => Input.DragThreshold = (int)(dragThresholdCM * App.Device.DotsPerInch / inchToCm);
}
