/*
 * Compares two account records, MyInfo.Account for the device and accountServer for the cloud, and
 * overwrites one side with the other. Opening the popup reads the cloud into accountServer. Saving
 * reads the cloud again, asks, and then writes; loading asks first, and then reads one document
 * into both records. Requests start in Online.Begin, and their callbacks end the wait through
 * Online.IsWaiting or report through Online.Fail.
 */
namespace Tessel.Game;

/// <summary>Shows the progress on the device beside that in the cloud, and copies one over the other.</summary>
public sealed class PopupGameData : AbstractPopup
{
    sealed class UISaveData(Node part)
    {
        public void Show(MyInfo.AccountProperties account)
        {
            // OpenStoryIndex stops at the last stage: with 100 stages and a finished story,
            // open_story_no is 101 and this shows 100.
            part.Get<QVText>("stage/text_stage").text = $"{account.OpenStoryIndex}";
            part.Get<QVText>("hint/text_hint").text = $"{account.hint}";
            part.Get<QVText>("coin/text_coin").text = $"{account.coin}";
        }
    }

    UISaveData serverData = null!, deviceData = null!;

    static bool IsOtherPlatform => App.Device.Platform == Platform.IOS;

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        InitUI();
        UpdateUserInfo(refreshLobby: false);
        LoadServerData();
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    void InitUI()
    {
        (serverData, deviceData) = (new(Node["base/UIData/serverData"]), new(Node["base/UIData/deviceData"]));
        Node.Get<Button>("base/btn_close").OnClick(OnClickBtnClose);
        Node.Get<Button>("base/btn_save").OnClick(OnClickBtnSaveToServer);
        Node.Get<Button>("base/btn_download").OnClick(OnClickBtnLoadFromServer);
    }

    void LoadServerData() => Online.Begin(() => Load(UpdateServerData), afterOffline: Hide);

    void OnClickBtnClose() => Hide();

    // Another install that shares the cloud may have saved since the popup read it, so the cloud is read again first.
    void OnClickBtnSaveToServer() => Online.Begin(() => Load(AskToSave), afterOffline: Hide);

    void OnClickBtnLoadFromServer() => Confirm(Strings.ConfirmLoad, () => Load(UpdateDeviceData));

    /// <summary>A damaged document is a backup too: a save replaces it.</summary>
    void AskToSave(string document)
    {
        // The read is over once the question appears; a confirmed save starts a wait of its own
        // through Confirm.
        Online.IsWaiting = false;
        Confirm(document == "" ? Strings.ConfirmFirstSave : Strings.ConfirmSave, Save);
    }

    /// <summary>
    /// The action runs only after OK, inside a new Online.Begin, so the connection is dealt with
    /// after the player's answer and not before it.
    /// </summary>
    void Confirm(int questionId, Action action) =>
        PopupSingleton.Instance.ShowNormal(questionId, onOk: () => Online.Begin(action, afterOffline: Hide), onClose: null);

    void Save()
    {
        if (IsOtherPlatform)
            StartRoutine(CloudFileSave.Save(OnDataSaveSuccess, OnDataFailed));
        else
            QVGameServices.SaveGameData(OnDataSaveSuccess, OnDataFailed);
    }

    void Load(Action<string> onLoaded)
    {
        if (IsOtherPlatform)
            StartRoutine(CloudFileSave.Load(onLoaded, OnDataFailed));
        else
            QVGameServices.LoadGameData(onLoaded, OnDataFailed);
    }

    void UpdateUserInfo(bool refreshLobby)
    {
        // Successful reads and saves end their wait here, so a new success path has to come
        // through this method or clear the flag itself.
        Online.IsWaiting = false;
        deviceData.Show(MyInfo.Account);
        serverData.Show(MyInfo.Instance.accountServer);
        if (refreshLobby)
            LobbyUI.Instance?.UpdateStoryModeUI(checkIntro: true);
    }

    void UpdateServerData(string document)
    {
        // An empty cloud is normal on opening. It skips TryRead, which would report it as a
        // failure, and the panel shows accountServer as it stands.
        if (document == "" || TryRead(MyInfo.Instance.accountServer, document))
            UpdateUserInfo(refreshLobby: false);
    }

    void OnDataSaveSuccess(string document)
    {
        // Reading the saved document back into accountServer brings the cloud panel up to date
        // without another download.
        if (TryRead(MyInfo.Instance.accountServer, document))
            UpdateUserInfo(refreshLobby: false);
    }

    void UpdateDeviceData(string document)
    {
        // Both records are read from the same document, so the two panels agree afterwards. If
        // either read fails, none of the steps below run.
        if (!TryRead(MyInfo.Account, document) || !TryRead(MyInfo.Instance.accountServer, document))
            return;
        // Setting the field alone would leave the heart callback at its former target; this call
        // registers it again for the loaded time.
        MyInfo.Account.SetNextHeartTime(MyInfo.Account.lastHeartTime);
        UpdateUserInfo(refreshLobby: true);
        if (MyInfo.Account.ad_remove_user)
        {
            AdManager.Instance.HideAllBanner();
            LobbyUI.Instance?.RestockShop();
        }
        QVGameServices.CheckAchievements();
        QVGameServices.UploadStoryRankingScore();
        // These flags are cleared before the lobby checks its new icons below.
        GlobalManager.Instance.isFirstDay = MyInfo.Options.isNewAlbumMode = MyInfo.Options.isNewSpecialMode = false;
        MyInfo.Options.SaveData();
        LobbyUI.Instance?.CheckIsNewIcon();
    }

    /// <summary>
    /// Closes the popup after a failed transfer, unlike TryRead, which passes no Hide.
    /// </summary>
    void OnDataFailed(string message) => Online.Fail(message, Hide);

    /// <summary>After a bad document the popup stays, so that the player can still save a good one over it.</summary>
    static bool TryRead(MyInfo.AccountProperties record, string document)
    {
        if (QVUtility.SetUserAccountFromJsonData(record, document))
            return true;
        // An empty document means that nothing was saved, so it gets its own message and no damage
        // log.
        if (document != "")
            QVDebug.LogError("The saved game in the cloud is damaged.");
        Online.Fail(Localized.Text(document == "" ? Strings.NoSavedGame : Strings.DamagedBackup));
        return false;
    }
}
