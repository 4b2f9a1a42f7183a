namespace Tessel.Game;

public sealed partial class AdManager
{
    /// <summary>A reward may be reported a little after the video has closed.</summary>
    const float CancelDelay = 1;

    /// <summary>The callbacks of one video. Exactly one of them runs.</summary>
    sealed class VideoRequest(Action onRewarded, Action? onCancel)
    {
        Action? _delegateOnAdRewarded = onRewarded, _delegateOnAdRewardCancel = onCancel;

        public void End(bool rewarded)
        {
            var (reward, cancel) = (OneShot.Take(ref _delegateOnAdRewarded), OneShot.Take(ref _delegateOnAdRewardCancel));
            if (reward is null)
                return;
            Resume();
            (rewarded ? reward : cancel)?.Invoke();
        }
    }

    /// <summary>Plays a video and reports it to analytics under its place.</summary>
    public void ShowAD(string place, Action onRewarded, Action? onCancel = null)
    {
        RemoteServicesManager.EventLog("ad_clicked", "ad_name", place);
        ShowAD((() => RemoteServicesManager.EventLog("ad_rewarded", "ad_name", place)) + onRewarded, onCancel);
    }

    /// <summary>The music is off and the wait blocker up until the video has paid or come to nothing.</summary>
    public void ShowAD(Action onRewarded, Action? onCancel = null)
    {
        QVSound.Instance.bgm.mute = true;
        var request = new VideoRequest(onRewarded, onCancel);
        Online.Begin(() => LoadVideo(request), afterOffline: () => request.End(rewarded: false));
    }

    void LoadVideo(VideoRequest request)
    {
        void Fail(int messageId) => Online.Fail(Localized.Text(messageId), () => request.End(rewarded: false));

        if (Settings.Current.RewardedUnitId is not [_, ..] unitId)
        {
            QVDebug.LogError("The unit id of the rewarded advert is not set.");
            Fail(Strings.Offline);
            return;
        }
        Load(new(AdFormat.RewardedVideo, unitId), (video, happening) =>
        {
            if (happening == AdEvent.Loaded)
                video.Show();
            else if (happening == AdEvent.FailedToLoad)
                Fail(Strings.AdUnavailable);
            else if (happening == AdEvent.Rewarded)
                request.End(rewarded: true);
            else if (happening == AdEvent.Closed)
                DelayProcces(CancelDelay, () => request.End(rewarded: false));
            else if (happening == AdEvent.LeavingApplication)
                Resume();
        });
    }

    /// <summary>Goes by the option, so that it can never switch the music on for a player who has turned it off.</summary>
    static void Resume()
    {
        Online.IsWaiting = false;
        QVSound.Instance.bgm.mute = !MyInfo.Options.isBGM;
    }
}
