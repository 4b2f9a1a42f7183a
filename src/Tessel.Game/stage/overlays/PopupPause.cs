namespace Tessel.Game;

public sealed class PopupPause : AbstractPopup
{
    Node Body => Node["AnimationRoot"];

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        Body.OnClick("btn_continue", Hide);
        Body.OnClick("btn_close", Hide);
        Body.OnClick("btn_home", LeaveStage);
        Body.OnClick("btn_sound", MyInfo.Options.ToggleMusic + (Action)ShowSwitches);
        Body.OnClick("btn_eff_sound", MyInfo.Options.ToggleEffects + (Action)ShowSwitches);
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    protected override void OnShow()
    {
        ShowSwitches();
        base.OnShow();
    }

    /// <summary>The timer stays stopped, and the heart is not given back.</summary>
    void LeaveStage()
    {
        delegateOnHideComplete = null;
        StageExit.GoHome(this);
    }

    void ShowSwitches()
    {
        ShowSwitch(Body["btn_sound"], MyInfo.Options.isBGM);
        ShowSwitch(Body["btn_eff_sound"], MyInfo.Options.isEffect);
    }

    static void ShowSwitch(Node button, bool isOn)
    {
        button.Get<Image>().Color = isOn ? Color.White : Color.Gray;
        button["off"].SetActive(!isOn);
    }
}
