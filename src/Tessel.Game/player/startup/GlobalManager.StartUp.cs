/*
 * Takes the game from the scene's awakening to the title. QuarvAwake prepares the device and
 * starts the game services, remote services and social clients beside the chain, which does not
 * wait for them. The chain fetches the JSON pack, reads the game data and config, fetches the
 * resource pack, loads the account and options, settles the language and loads the sounds, whose
 * completion calls ShowTitle. The two sides meet at _isLanguageSet, for which the remote services'
 * completion routine waits.
 */
using static Tessel.Game.MyInfo.LocalizationProperties;

namespace Tessel.Game;

// The start-up is a chain: each step moves the gauge and names the step that its completion runs. A step that fails logs why,
// and the chain ends there.
public sealed partial class GlobalManager
{
    const int FramesPerSecond = 40;
    const string JapaneseFont = "ROUNDED-MGENPLUS-2P-REGULAR_0";

    /// <summary>Letters that a language which the Latin font cannot draw shows on every screen.</summary>
    static readonly Dictionary<E_LanguageIndex, string> OwnLetters = new()
    {
        [E_LanguageIndex.KOR] = "가",
        [E_LanguageIndex.JP] = "あ",
    };

    /// <summary>
    /// Found in QuarvAwake before the chain starts, since each step writes to it.
    /// </summary>
    Image gaugeCI = null!;

    static ResourceManager Packs => ResourceManager.Instance;

    protected override void QuarvAwake()
    {
        LoadingPopup.SetActive(false);
        (App.TargetFrameRate, App.KeepsScreenAwake, App.BackgroundPriority) = (FramesPerSecond, true, LoadingPriority.High);
        QVUtility.SetDeviceQuality();
        Clock.FixedStep = GameConfig.fixedDeltaTime;
        QVDate.Instance.SetCurrentTime(Clock.Now);
        gaugeCI = PopupCI.Get<Image>("gauge_bar/gauge_full");
        PopupTitle.Get<Button>("background").Clicked = OnClickStartBtn;
        default_banner.Get<Button>().Clicked = OnClickBanner;

        // Made here, on the main thread, before any client can post to it.
        MainThreadDispatcher.Create();
        InitAPI();
        CheckContentPackJsonData();
        SocialNetwork.ReportActivation();
    }

    void InitAPI()
    {
        QVGameServices.initialize();
        RemoteServicesManager.Init(() => StartRoutine(OnRemoteServicesInitComplete()));
        if (PreferenceStore.GetFlag(QVGameServices.LoginKey))
            QVGameServices.GameServicesLogin();
    }

    public void CheckContentPackJsonData()
    {
        Advance(0.1f, "제이슨 버전 체크 시작");
        Packs.Initialize();
        StartRoutine(Packs.contentPackLoaderJsonData.CheckVersionContentPack(DownloadContentPackJsonData));
    }

    public void DownloadContentPackJsonData()
    {
        Advance(0.2f, "제이슨 팩 다운로드 시작");
        StartRoutine(Packs.contentPackLoaderJsonData.DownloadContentPack(OnDownloadContentPackJsonDataEnd));
    }

    void OnDownloadContentPackJsonDataEnd()
    {
        Advance(0.3f, "qvdata 및 gameconfig 불러오기");
        // Set before the load begins, because LoadAllData is handed LoadJson as its follow-up and
        // the chain goes on only through this delegate.
        GameConfig.Instance.delegateLoadComplete = OnLoadUIConfig;
        QVDataManager.Instance.LoadAllData(GameConfig.Instance.LoadJson);
    }

    void OnLoadUIConfig()
    {
        gaugeCI.Fill = 0.4f;
        // LoadJson can run again later, when the remote configuration marks a paying player; with
        // the delegate still set, that would restart the chain from here.
        GameConfig.Instance.delegateLoadComplete = null;
        RemoteServicesManager.SetDefaults();
        MainThreadDispatcher.Instance.AddThread(AlternativeLoadScene);
    }

    void AlternativeLoadScene()
    {
        Advance(0.5f, "리소스 번들 설정");
        StartRoutine(Packs.contentPackLoaderResource.SetContentPackNameDictionary());
        CheckContentPack();
    }

    public void CheckContentPack()
    {
        Advance(0.6f, "리소스 버전체크 시작");
        StartRoutine(Packs.contentPackLoaderResource.CheckVersionContentPack(DownloadContentPack));
    }

    public void DownloadContentPack()
    {
        Advance(0.7f, "리소스 팩 다운로드 시작");
        StartRoutine(Packs.contentPackLoaderResource.DownloadContentPack(DownloadContentPackComplete));
    }

    void DownloadContentPackComplete()
    {
        // Options have to be read before the sounds, because ShowTitle takes the mute settings
        // from them.
        MyInfo.Account.LoadData();
        MyInfo.Options.LoadData();
        App.BackgroundPriority = LoadingPriority.Low;
        Advance(0.8f, "유저 정보 가져오기");
        LoadSoundData();
        AndroidPluginReceiver.Instance.GetCountryCode();
    }

    void LoadSoundData()
    {
        var language = DeviceLanguage;
        // Loaded before CanBeDrawn, which tests the letters against jpFont. If the pack cannot be
        // opened, jpFont stays null and that test decides between Japanese and English.
        if (language == E_LanguageIndex.JP)
            jpFont = ContentPack.Open($"{ContentPackUtility.PACK_RESOURCE_REAL_PATH}/font")?.Load<Font>(JapaneseFont);
        currentLanguage = CanBeDrawn(language) ? language : E_LanguageIndex.ENG;
        if (currentLanguage == E_LanguageIndex.JP)
        {
            foreach (var label in Scene.FindAll<QVText>())
                label.Font = jpFont;
        }
        // Raised only after currentLanguage is final: it releases OnRemoteServicesInitComplete,
        // whose first-day notification needs the language.
        _isLanguageSet = true;

        QVDebug.Log("Sound 정보 가져오기");
        QVSound.Instance.delegateLoadComplete = ShowTitle;
        QVSound.Instance.Load("SoundInfo");
    }

    /// <summary>When no font can draw a language, its every text would be blank; the Latin font draws English.</summary>
    bool CanBeDrawn(E_LanguageIndex language)
    {
        // A language without an entry in OwnLetters passes untested; only Korean and Japanese can
        // fall back to English here.
        if (!OwnLetters.TryGetValue(language, out string? letters) || Font.CanDraw(letters, jpFont))
            return true;
        QVDebug.LogError($"No font can draw {language}, so the game is in English: the log says which font is damaged.");
        return false;
    }

    void Advance(float gauge, string step)
    {
        gaugeCI.Fill = gauge;
        QVDebug.Log(step);
    }
}
