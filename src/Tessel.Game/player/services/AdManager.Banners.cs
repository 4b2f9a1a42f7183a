namespace Tessel.Game;

// The top banner, the quit dialog's banner, and the house banner that stands in while neither has loaded.
public sealed partial class AdManager
{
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
        var screen = App.ScreenSize;
        int height = (int)((int)screen.Y * 75 / GameConfig.DESIRED_HEIGHT / (screen.X / GameConfig.DESIRED_WIDTH * 1.75f));
        _BannerView?.Destroy();
        _QuitBannerView?.Destroy();
        _BannerView = Load(new(AdFormat.TopBanner, Settings.Current.TopBannerUnitId, Math.Max(height, LeastBannerHeight)), OnBannerEvent);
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

    void OnBannerEvent(IAd banner, AdEvent happening)
    {
        if (happening is not (AdEvent.Loaded or AdEvent.FailedToLoad))
            return;
        isBannerLoad = happening == AdEvent.Loaded;
        SetQuitBanner(false);
    }
}
