namespace Tessel.Services.Local;

/// <summary>Our own adverts for the island's shops, drawn in the window above the game, one shop after another.</summary>
sealed class HouseAds : IAdsClient
{
    readonly Dictionary<AdFormat, int> _shown = [];

    public IAd Load(AdRequest request, Action<AdEvent> report)
    {
        var ad = new HouseAd(this, request.Format, happening => App.RunInBackground(() => report(happening)));
        ad.Report(request.UnitId == "" ? AdEvent.FailedToLoad : AdEvent.Loaded);
        return ad;
    }

    /// <summary>Each format keeps its own count, so that two which alternate still get round all the shops.</summary>
    int NextTurn(AdFormat format) => _shown[format] = _shown.GetValueOrDefault(format, -1) + 1;

    sealed class HouseAd(HouseAds house, AdFormat format, Action<AdEvent> report) : IAd
    {
        Node? _screen;

        public Action<AdEvent> Report => report;

        public void Show()
        {
            if (_screen is { IsAlive: true })
                return;
            // An advert that cannot be drawn is over at once, as if the player had closed it.
            if ((_screen = Resources.TryCloneTemplate($"Advert{format}")) is null)
            {
                report(AdEvent.Closed);
                return;
            }
            var shops = _screen["shops"].Children;
            shops[house.NextTurn(format) % shops.Count].SetActive(true);
            _screen.TryGet<FullScreenAdvert>()?.Open(report);
        }

        public void Hide() => _screen?.Destroy();

        public void Destroy() => Hide();
    }
}
