namespace Tessel.Game;

// From the title to the lobby: consent, the hearts that arrived meanwhile, and the daily card.
public sealed partial class GlobalManager
{
    const string LaunchedKey = "newTitle";
    const int SecondsInADay = 86_400;

    bool _isLanguageSet;

    Node titleObj_kr => PopupTitle["background/title/kr_title_logo"];
    Node titleObj_en => PopupTitle["background/title/en_title_logo"];
    Node titleObj_jp => PopupTitle["background/title/JP_title_logo"];

    void ShowTitle()
    {
        var sound = QVSound.Instance;
        sound.ParseSoundInfo();
        (sound.bgm.mute, sound.effect.mute) = (!MyInfo.Options.isBGM, !MyInfo.Options.isEffect);
        Sounds.PlayMainMusic();

        (isLoadComplete, gaugeCI.Fill) = (true, 1);
        PopupCI.SetActive(false);
        MyInfo.LocalizationProperties.ShowVersion(titleObj_kr, titleObj_jp, titleObj_en);
        PopupTitle.SetActive(true);
    }

    /// <summary>The first-launch check. Its notification needs the language, however early the remote services answer.</summary>
    IEnumerator OnRemoteServicesInitComplete()
    {
        while (!_isLanguageSet)
            yield return null;
        isFirstDay = PreferenceStore.GetInt(LaunchedKey) == 0;
        if (!isFirstDay)
            yield break;
        PreferenceStore.SetFlag(LaunchedKey, true);
        Analytics.NewUser("CI");
        Analytics.NewUser("타이틀");
        AndroidPluginReceiver.Instance.SendLocalPushNotification(AndroidPluginReceiver.E_LocalPushType.DAY_1, SecondsInADay);
    }

    void OnClickStartBtn()
    {
        TouchBlocker.Raise();
        Analytics.NewUser("시작하기버튼클릭");
        Sounds.Play(SoundFileName.adventure_button);
        CheckGDPR();
    }

    void CheckGDPR()
    {
        if (!GameConfig.Instance.isEU || PreferenceStore.GetInt(PopupGDPR.AgreedKey) != 0)
        {
            CheckDailyBonus();
            return;
        }
        // Without its popup the player cannot be asked: the game goes on as if not yet asked, so nothing held is written.
        PopupSingleton.Instance.Show<PopupGDPR>(popup =>
        {
            popup.Set(isMainTitle: true);
            popup.delegateOnHideComplete = CheckDailyBonus;
        }, onFail: CheckDailyBonus);
    }

    void CheckDailyBonus()
    {
        var account = MyInfo.Account;
        account.GrantOverdueHearts();

        var now = Clock.Now;
        int today = now.Year * 10000 + now.Month * 100 + now.Day;
        if (account.DailyBonus == today)
        {
            TouchBlocker.Lower();
            ShowLobby();
            return;
        }

        // Saved only with the card's reward, so that closing the game before the pick costs nothing.
        account.DailyBonus = today;
        PopupSingleton.Instance.Show<PopupCard>(popup => popup.delegateOnHideComplete = ShowLobby, onFail: ShowLobby);
    }

    void ShowLobby()
    {
        PopupTitle.SetActive(false);
        LobbyUI.SetActive(true);
    }
}
