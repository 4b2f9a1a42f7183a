/*
 * Counts down one picture's own seconds and shows them on the clock's two faces. SetUpPictureClock
 * refills them for a new picture or a continue, and the timer's Tick then calls TickPictureClock
 * once a second.
 */
namespace Tessel.Game;

// In Speed and Camera each picture has a few seconds of its own.
public sealed partial class IngameManager
{
    float speedModeTime;

    bool HasPictureClock => CurrentStageDataMode is E_GameMode.Speed or E_GameMode.Camera;

    Animator clockAni => field ??= Node.Get<Animator>("ingame_clock/AnimationRoot");
    Image clockImgBefore => clockAni.Node.Get<Image>("time_before");
    Image clockImgAfter => clockAni.Node.Get<Image>("time_after");

    void SetUpPictureClock()
    {
        speedModeTime = SelectStageData.img_time;
        clockAni.Node.SetActive(true);
        ShowPictureClock(isMissionAni ? "clock_idle" : "clock_move");
    }

    void TickPictureClock()
    {
        speedModeTime--;
        Sounds.Play(SoundFileName.timer);
        ShowPictureClock("clock_move");
        if (speedModeTime > 0)
            return;
        // LoseTime can empty the gauge and so fail the stage, which is why isGameDone is checked
        // before another picture is laid.
        Sounds.Play(SoundFileName._17_se19_wrong_01);
        LoseTime();
        if (!isGameDone)
            ChangeImage();
    }

    void ShowPictureClock(string trigger)
    {
        // With 5 left the faces show 5 and 4; at 0 the second would be -1, which ShowDigit clamps
        // to 0.
        ShowDigit(clockImgBefore, speedModeTime);
        ShowDigit(clockImgAfter, speedModeTime - 1);
        clockAni.SetTrigger(trigger);
    }

    static void ShowDigit(Image image, float seconds)
    {
        var digits = GlobalManager.Instance.clockSpriteList;
        image.Sprite = digits[Math.Clamp((int)seconds, 0, digits.Count - 1)];
        image.SetNativeSize();
    }
}
