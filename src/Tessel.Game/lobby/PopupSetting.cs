namespace Tessel.Game;

/// <summary>Music, effects, the cloud save and, in the European Union, the consent.</summary>
public sealed class PopupSetting : AbstractPopup
{
    Node Body => Node["AnimationRoot/UIAnimation/Inspector/popup/setting"];

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        Body.SetText("text_version", $"Ver {GameConfig.DEV_VERSION}");
        Body.OnClick("ui_popup_button_close", Hide);
        Body.OnClick("button_bgm", MyInfo.Options.ToggleMusic + (Action)ShowSwitches);
        Body.OnClick("button_sound", MyInfo.Options.ToggleEffects + (Action)ShowSwitches);
        Body.OnClick("button_data", OnClickBtnData);
        Body["button_gdpr"].SetActive(GameConfig.Instance.isEU);
        Body.Get<Button>("button_gdpr").Clicked = OnClickBtnGDPR;
        ShowSwitches();
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    void ShowSwitches()
    {
        Body["button_bgm/check"].SetActive(MyInfo.Options.isBGM);
        Body["button_sound/check"].SetActive(MyInfo.Options.isEffect);
    }

    static void OnClickBtnData() => Online.Begin(() => QVGameServices.GameServicesLogin(
        () => PopupSingleton.Instance.Show<PopupGameData>(prePopupName: nameof(PopupSetting)),
        _ => Online.Fail(Localized.Text(Strings.SignInFailed))));

    static void OnClickBtnGDPR() =>
        PopupSingleton.Instance.Show<PopupGDPR>(popup => popup.Set(isMainTitle: false), prePopupName: nameof(PopupSetting));
}
