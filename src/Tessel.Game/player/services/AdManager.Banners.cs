namespace Tessel.Game;

// The top banner, the quit dialog's banner, and the house banner that stands in while neither has loaded.
public sealed partial class AdManager
{
    /// <summary>
    /// The strip of the design canvas that is kept free for the top banner, and the canvas units in one of the client's.
    /// </summary>
    const float BannerStrip = 75, CanvasUnitsPerAdUnit = 1.75f;

    const int LeastBannerHeight = 50;

    IAd? _BannerView, _QuitBannerView;

    public bool isBannerLoad { get; private set; }

    public void RequestADBanner()
    {
        if (MyInfo.Account.ad_remove_user)
        {
            HideAllBanner();
            return;
        }
        _BannerView?.Destroy();
        _QuitBannerView?.Destroy();
        _BannerView = Load(new(AdFormat.TopBanner, Settings.Current.TopBannerUnitId, TopBannerHeight()), OnBannerEvent);
        _QuitBannerView = Load(new(AdFormat.MediumRectangle, Settings.Current.QuitBannerUnitId), OnBannerEvent);
    }

    public void SetQuitBanner(bool showQuit)
    {
        HideAllBanner();
        if (MyInfo.Account.ad_remove_user)
            return;
        if (isBannerLoad)
            (showQuit ? _QuitBannerView : _BannerView)?.Show();
        else
            GlobalManager.Instance.default_banner.SetActive(true);
    }

    public void HideAllBanner()
    {
        GlobalManager.Instance.default_banner.SetActive(false);
        _BannerView?.Hide();
        _QuitBannerView?.Hide();
    }

    static int TopBannerHeight()
    {
        var screen = App.ScreenSize;
        float pixels = screen.Y * BannerStrip / GameConfig.DESIRED_HEIGHT;
        return Math.Max((int)(pixels / (screen.X / GameConfig.DESIRED_WIDTH * CanvasUnitsPerAdUnit)), LeastBannerHeight);
    }

    void OnBannerEvent(IAd banner, AdEvent happening)
    {
        if (happening is not (AdEvent.Loaded or AdEvent.FailedToLoad))
            return;
        isBannerLoad = happening == AdEvent.Loaded;
        SetQuitBanner(false);
    }
}
