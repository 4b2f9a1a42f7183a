namespace Tessel.Game;

// In Speed and Camera each picture has a few seconds of its own.
public sealed partial class IngameManager
{
    float speedModeTime;

    bool HasPictureClock => CurrentStageDataMode is E_GameMode.Speed or E_GameMode.Camera;

    Animator clockAni => field ??= Node.Get<Animator>("ingame_clock/AnimationRoot");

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
        Sounds.Play(SoundFileName._17_se19_wrong_01);
        LoseTime();
        if (!isGameDone)
            ChangeImage();
    }

    void ShowPictureClock(string trigger)
    {
        ShowDigit("time_before", speedModeTime);
        ShowDigit("time_after", speedModeTime - 1);
        clockAni.SetTrigger(trigger);
    }

    void ShowDigit(string path, float seconds)
    {
        var (image, digits) = (clockAni.Node.Get<Image>(path), GlobalManager.Instance.clockSpriteList);
        image.Sprite = digits[Math.Clamp((int)seconds, 0, digits.Count - 1)];
        image.SetNativeSize();
    }
}
