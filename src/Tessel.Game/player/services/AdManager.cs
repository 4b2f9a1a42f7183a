namespace Tessel.Game;

/// <summary>
/// The four places for adverts. An ad-free account sees no interstitial and no banner, but may still ask for a video.
/// </summary>
public sealed partial class AdManager : QVSingleton<AdManager>
{
    const float CompletionDelay = 0.1f;

    /// <summary>
    /// Interstitials begin this many stages after the section that the remote configuration keeps free of them.
    /// </summary>
    const int GraceStages = 2;

    IAd? _interstitial;
    Action? _afterInterstitial;
    bool _isAdLoad;

    static int Interval => MyInfo.Account.OpenStoryIndex switch
    {
        < 30 => GameConfig.ads_interstitial_interval_1to30,
        < 70 => GameConfig.ads_interstitial_interval_31to70,
        < 100 => GameConfig.ads_interstitial_interval_71to100,
        _ => GameConfig.ads_interstitial_interval_100over,
    };

    public string GetADUnitID() => Settings.Current.InterstitialUnitId;

    public void RequestInterstitialAD()
    {
        if (!MyInfo.Account.ad_remove_user && !_isAdLoad)
            _interstitial = Load(new(AdFormat.Interstitial, GetADUnitID()), OnInterstitialEvent);
    }

    /// <summary>Completes at once when no advert is due or ready. Otherwise touch is blocked until it completes.</summary>
    /// <param name="checkInterval">Only after so many clears since the last one.</param>
    public void ShowInterstitialAD(Action onComplete, bool checkInterval = false)
    {
        int lastFreeStage = RemoteServicesManager.GetRemoteConfig(E_REMOTE_CONFIG.ads_interstitial_no_ads_section);
        if (!_isAdLoad || MyInfo.Account.ad_remove_user || MyInfo.Account.OpenStoryIndex - GraceStages < lastFreeStage
            || (checkInterval && IngameManager.Instance.ADIntervalCount < Interval))
        {
            onComplete();
            return;
        }

        if (checkInterval)
            IngameManager.Instance.ADIntervalCount = 0;
        (_isAdLoad, _afterInterstitial) = (false, onComplete);
        TouchBlocker.Raise();
        _interstitial!.Show();
    }

    void OnInterstitialEvent(IAd ad, AdEvent happening)
    {
        if (happening is AdEvent.Loaded or AdEvent.FailedToLoad && ad == _interstitial)
            _isAdLoad = happening == AdEvent.Loaded;
        else if (happening == AdEvent.LeavingApplication)
            Resume();
        else if (happening == AdEvent.Closed)
            Close(ad, OneShot.Take(ref _afterInterstitial));
    }

    static void Close(IAd interstitial, Action? onComplete)
    {
        interstitial.Destroy();
        if (onComplete is not null)
            DelayProcces(CompletionDelay, TouchBlocker.Lower + onComplete);
    }

    static void DelayProcces(float seconds, Action action) => QVUtility.SetStartRoutine(QVUtility.After(seconds, action));

    /// <param name="handle">Runs on the main loop.</param>
    static IAd Load(AdRequest request, Action<IAd, AdEvent> handle)
    {
        IAd? ad = null;
        ad = Clients.Current.Ads.Load(request, MainThreadDispatcher.OnMainLoop<AdEvent>(happening => handle(ad!, happening)));
        return ad;
    }
}
