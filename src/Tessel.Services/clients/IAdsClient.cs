namespace Tessel.Services;

public enum AdFormat
{
    Interstitial,
    RewardedVideo,
    TopBanner,
    MediumRectangle,
}

public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    Rewarded,
    Closed,
    LeavingApplication,
}

/// <param name="Height">Of a top banner, in the client's own units.</param>
public sealed record AdRequest(AdFormat Format, string UnitId, int Height = 0);

public interface IAdsClient
{
    /// <param name="report">Gets everything that happens to this advert.</param>
    IAd Load(AdRequest request, Action<AdEvent> report);
}

public interface IAd
{
    void Show();

    void Hide();

    void Destroy();
}
