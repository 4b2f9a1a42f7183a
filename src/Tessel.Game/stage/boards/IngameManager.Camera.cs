using static Tessel.Game.GameConfig;

namespace Tessel.Game;

// The original side shows only a magnified crop; the player taps where it lies on the other.
public sealed partial class IngameManager
{
    const float ZoomRestSeconds = 0.5f;

    Animator cameraAni => field ??= Node.Get<Animator>("camera_mode/AnimationRoot");

    void SetCameraPieceItem()
    {
        refreshCount = 1;
        cameraAni.Node.SetActive(true);
        ShowPictureOnBothBoards();
        (orignal_image.Sprite, orignal_image.Color) = (null, Color.Clear);
        orignal_image.Node.Get<Button>().Enabled = false;
        SetUpPictureClock();

        var corner = new Vector2(Rng.Range(0, DEFAULT_WIDTH - ZOOM_SQUARE_SIZE), Rng.Range(0, DEFAULT_HEIGHT - ZOOM_SQUARE_SIZE));
        var square = new Rect(Vector2.Round(corner), new(ZOOM_SQUARE_SIZE));
        var (zoom, hotspot) = (GetPieceItemPool(), GetPieceItemPool());
        // It shrinks on the picture's own clock, so neither the mission card nor a pause nor the slide gives a look ahead.
        zoom.SetZoomPieceData(orignal_image.Node, _currentMapfile.Crop(square), SelectStageData.img_time - ZoomRestSeconds,
            _pictureClock);
        hotspot.SetZoomPieceData(compare_image.Node, square);
        orignalPieceItems.Add(zoom);
        comparePieceItems.Add(hotspot);
    }
}
