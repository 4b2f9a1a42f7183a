using System.Globalization;

namespace Tessel.Game;

/// <summary>The keys of the remote configuration; each member's name is its key.</summary>
public enum E_REMOTE_CONFIG
{
    is_hint_ad,
    is_continue_ad,
    is_challenge_start_ad,
    is_challenge_end_ad,
    is_iapuser_flag,
    is_shop_bonus_flag,
    ads_interstitial_no_ads_section,
}

/// <summary>Remote configuration, analytics and push rewards. The values are fetched once, at the start.</summary>
public static partial class RemoteServicesManager
{
    static readonly PerRun<bool> Loaded = new();

    public static bool isLoadComplete => Loaded.Value;

    static IRemoteConfigClient Client => Clients.Current.RemoteConfig;

    /// <param name="onComplete">Runs on the main loop, however the start went.</param>
    public static void Init(Action? onComplete) => Client.CheckDependencies(MainThreadDispatcher.OnMainLoop<string?>(problem =>
    {
        if (problem is null)
        {
            InitializeRemoteServicesComponents(onComplete);
            return;
        }
        QVDebug.LogError($"{Client.Name} is not available: {problem}");
        onComplete?.Invoke();
    }));

    public static bool IsOn(E_REMOTE_CONFIG key) => GetRemoteConfig(key) == 1;

    /// <summary>Whether a place may offer a rewarded advert instead of coins; a paying player is offered none.</summary>
    public static bool OffersAdvert(E_REMOTE_CONFIG key) => IsOn(key) && !IsOn(E_REMOTE_CONFIG.is_iapuser_flag);

    public static int GetRemoteConfig(E_REMOTE_CONFIG key)
    {
        if (!isLoadComplete)
            return DefaultOf(key);
        string text = Client.GetValue($"{key}");
        if (text == "")
        {
            QVDebug.LogError($"{Client.Name} 리모트 컨피스 설정 키값 확인 필요 {key}");
            return 1;
        }
        return ReadInteger($"{key}", text) ?? DefaultOf(key);
    }

    /// <summary>One of them is a game setting, so this runs again whenever those have been read.</summary>
    public static void SetDefaults() =>
        Client.SetDefaults(Enum.GetValues<E_REMOTE_CONFIG>().ToDictionary(key => $"{key}", key => $"{DefaultOf(key)}"));

    /// <param name="value">A text, or a number that is sent as one.</param>
    public static void EventLog(string name, string parameter, object value)
    {
        string text = $"{value}";
        Consent.Record(() => Clients.Current.Analytics.LogEvent(name, parameter, text));
    }

    /// <summary>The parameter is named like the event.</summary>
    public static void EventLog(string name, object value) => EventLog(name, name, value);

    static void InitializeRemoteServicesComponents(Action? onComplete) => InitializeRemoteConfig(() =>
    {
        Clients.Current.Analytics.EnableCollection();
        Client.Activate();
        SetRemoteServicesMessagingListeners();
        Loaded.Value = true;
        if (QVDataManager.Instance.isLoadComplete && IsOn(E_REMOTE_CONFIG.is_iapuser_flag))
        {
            GameConfig.Instance.LoadJson();
            SetDefaults();
        }
        onComplete?.Invoke();
    });

    static void InitializeRemoteConfig(Action onFetched)
    {
        SetDefaults();
        Client.Fetch(cacheAge: TimeSpan.Zero, () => MainThreadDispatcher.Instance.AddThread(onFetched));
    }

    static int DefaultOf(E_REMOTE_CONFIG key) => key switch
    {
        E_REMOTE_CONFIG.is_iapuser_flag or E_REMOTE_CONFIG.is_shop_bonus_flag => 0,
        E_REMOTE_CONFIG.ads_interstitial_no_ads_section => GameConfig.ads_interstitial_no_ads_section,
        _ => 1,
    };

    static int? ReadInteger(string key, string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            return value;
        QVDebug.LogError($"The value of \"{key}\" is not a decimal integer: {text}");
        return null;
    }
}
