/*
 * Lets the player switch music and effects, reach the cloud save and reopen the consent popup.
 * QuarvAwake wires the buttons and draws the check marks. Each switch changes MyInfo.Options first
 * and then redraws from it, so the marks follow the stored options and hold no state of their own.
 * The data button signs in to the game service, under the wait that Online shows, before
 * PopupGameData opens.
 */
namespace Tessel.Game;

/// <summary>Music, effects, the cloud save and, in the European Union, the consent.</summary>
public sealed class PopupSetting : AbstractPopup
{
    Node Body => Node["AnimationRoot/UIAnimation/Inspector/popup/setting"];
    Button btn_close_setting => Body.Get<Button>("ui_popup_button_close");
    Button btn_bgm => Body.Get<Button>("button_bgm");
    Button btn_sound => Body.Get<Button>("button_sound");
    Button btn_data => Body.Get<Button>("button_data");
    Button btn_gdpr => Body.Get<Button>("button_gdpr");
    Node bgm_check => btn_bgm.Node["check"];
    Node sound_check => btn_sound.Node["check"];

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        Body.SetText("text_version", $"Ver {GameConfig.DEV_VERSION}");
        btn_close_setting.OnClick(Hide);
        btn_bgm.OnClick(OnClickBtnBgm);
        btn_sound.OnClick(OnClickBtnSound);
        btn_data.OnClick(OnClickBtnData);
        btn_gdpr.Clicked = OnClickBtnGDPR;
        // The region is read only as the popup wakes; elsewhere the consent button stays wired but
        // hidden.
        btn_gdpr.Node.SetActive(GameConfig.Instance.isEU);
        ShowSwitches();
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    /// <summary>
    /// Both marks are redrawn whichever option changed, so a handler need not know the new value,
    /// but it must toggle before calling this.
    /// </summary>
    void ShowSwitches()
    {
        bgm_check.SetActive(MyInfo.Options.isBGM);
        sound_check.SetActive(MyInfo.Options.isEffect);
    }

    void OnClickBtnBgm()
    {
        MyInfo.Options.ToggleMusic();
        ShowSwitches();
    }

    void OnClickBtnSound()
    {
        MyInfo.Options.ToggleEffects();
        ShowSwitches();
    }

    // The backup screen ends the wait once it is up; without it, the wait ends here and the settings stay.
    static void OnClickBtnData() => Online.Begin(() => QVGameServices.GameServicesLogin(
        () => PopupSingleton.Instance.Show<PopupGameData>(prePopupName: nameof(PopupSetting), onFail: () => Online.IsWaiting = false),
        GameServicesConnentFailed));

    static void GameServicesConnentFailed(string message) => Online.Fail(message);

    static void OnClickBtnGDPR() =>
        PopupSingleton.Instance.Show<PopupGDPR>(popup => popup.Set(isMainTitle: false), prePopupName: nameof(PopupSetting));
}
