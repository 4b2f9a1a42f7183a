/*
 * Drives the stage's time bars. GaugeEffAni fills the trailing bar, and FlashAndPlay then fills
 * the main one and decides how the stage goes on. TimerAni drains the main bar, and UpdateTimer
 * pulls the trailing bar along unless a penalty is being shown. Each bar's tween belongs to its
 * own node, so cancelling one leaves the other running.
 */
namespace Tessel.Game;

// The main bar, the bar that trails it to show a penalty, and the warning when time is short.
public sealed partial class IngameManager
{
    const float FillSeconds = 0.5f, FlashSeconds = 0.15f, CatchUpSeconds = 0.5f;

    Image remainTimeImage = null!, remainTimeImage_bg = null!;
    Node remainTimeImage_white = null!, hurry_up_caution = null!;
    Node? gauge_eff;
    Animator gauge_ani = null!;
    /// <summary>
    /// Keeps WarnOfHurry from repeating its sound and triggers until ResetGauge clears it.
    /// </summary>
    bool isHurryUP;

    /// <summary>A penalty is shown, and the trailing bar goes its own way.</summary>
    bool isTimeDecrease;

    Node gauge_startPos => gauge_ani.Node["startPos"];
    Node gauge_endPos => gauge_ani.Node["endPos"];

    void InitGauge()
    {
        var gauge = Node["BottomUI/gauge"];
        (remainTimeImage, remainTimeImage_bg) = (gauge.Get<Image>("gauge_bar"), gauge.Get<Image>("gauge_bar_yellow"));
        (remainTimeImage_white, gauge_ani) = (gauge["gauge_bar_white"], gauge.Get<Animator>());
        hurry_up_caution = Node["hurry_up_redline"];
        // The spark arrives by callback and may be missing, so gauge_eff can still be null when
        // the gauge is filled.
        ResourceManager.Instance.contentPackLoaderResource.GetAssetFromContentPackAsync<Node>("gauge_full", false, template =>
        {
            gauge_eff = template?.Clone(gauge);
            gauge_eff?.Name = nameof(gauge_eff);
            gauge_eff?.SetActive(false);
        });
    }

    void ResetGauge()
    {
        remainTimeImage.Fill = remainTimeImage_bg.Fill = 0;
        isHurryUP = isTimeDecrease = false;
        remainTimeImage_white.SetActive(false);
        hurry_up_caution.SetActive(false);
        gauge_ani.SetFlag("Hurry_up", false);
        gauge_ani.SetTrigger("Idle");
    }

    void WarnOfHurry()
    {
        if (isHurryUP)
            return;
        isHurryUP = true;
        gauge_ani.SetTrigger("Hurry_up");
        hurry_up_caution.SetActive(true);
        Sounds.Play(SoundFileName.all_warning);
    }

    /// <summary>Stops the drain where it is.</summary>
    void TimerInit() => Tween.Cancel(remainTimeImage.Node);

    /// <summary>Drains the gauge from so many seconds.</summary>
    void TimerAni(float seconds)
    {
        TimerInit();
        // With a maximum of 60, a start from 45 seconds sets the bar to 0.75 and empties it after
        // 45 seconds.
        remainTimeImage.Fill = seconds / maxTimeValue;
        Tween.Value(remainTimeImage.Node, remainTimeImage.Fill, 0, seconds, UpdateTimer);
    }

    void UpdateTimer(float fill)
    {
        remainTimeImage.Fill = fill;
        // During a penalty the trailing bar has its own tween, and writing it here too would make
        // the two fight over it.
        if (!isTimeDecrease)
            remainTimeImage_bg.Fill = fill;
    }

    void UpdateDecreaseTimer(float fill) => remainTimeImage_bg.Fill = fill;

    void TimeDecreaseMinus()
    {
        Tween.Cancel(remainTimeImage_bg.Node);
        // The target is the main bar's fill at this moment. The main bar may drain on meanwhile,
        // and once the flag is cleared the next UpdateTimer closes the small gap.
        Tween.Value(remainTimeImage_bg.Node, remainTimeImage_bg.Fill, remainTimeImage.Fill, CatchUpSeconds, UpdateDecreaseTimer)
            .Then(() => isTimeDecrease = false);
    }

    /// <summary>Fills the gauge, before the play and after a continue.</summary>
    void GaugeEffAni()
    {
        if (gauge_eff is { } spark)
        {
            spark.WorldPosition = gauge_startPos.WorldPosition;
            spark.SetActive(true);
            // Takes as long as the fill below, so spark and bar arrive together.
            Tween.Move(spark, gauge_endPos.WorldPosition, FillSeconds).Then(() => spark.SetActive(false));
        }
        remainTimeImage.Fill = remainTimeImage_bg.Fill = 0;
        Tween.Value(remainTimeImage_bg.Node, 0, 1, FillSeconds, UpdateDecreaseTimer).Then(() => StartRoutine(FlashAndPlay()));
    }

    IEnumerator FlashAndPlay()
    {
        remainTimeImage_white.SetActive(true);
        yield return WaitCache.WaitSeconds(FlashSeconds);
        remainTimeImage_white.SetActive(false);
        // Only the trailing bar grew during the fill; the main bar jumps to full after the flash.
        remainTimeImage.Fill = 1;

        // Finds lower both counts before they are settled, so either may already be 0 here. The
        // stage is tested first: 0 left in both clears it, while 3 left in the stage and 0 in the
        // picture changes the picture.
        if (remainWrongCount <= 0)
            ClearStage();
        else if (refreshCount > 0)
            GameStart();
        else
            ImageBaseChange();
    }
}
