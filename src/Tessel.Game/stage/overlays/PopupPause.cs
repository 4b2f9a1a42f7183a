/*
 * Runs the pause menu: continue and close hide it, home leaves the stage, and two switches toggle
 * music and effects. QuarvAwake wires the buttons, and ShowSwitches redraws both switches from
 * MyInfo.Options on each show and after each toggle.
 */
namespace Tessel.Game;

public sealed class PopupPause : AbstractPopup
{
    Node Body => Node["AnimationRoot"];
    Button btnContinue => Body.Get<Button>("btn_continue");
    Button btnClose => Body.Get<Button>("btn_close");
    Button btnHome => Body.Get<Button>("btn_home");
    Button btnSound => Body.Get<Button>("btn_sound");
    Image imageSound => Body.Get<Image>("btn_sound");
    Node offSound => Body["btn_sound/off"];
    Button btnEffSound => Body.Get<Button>("btn_eff_sound");
    Image imageEffSound => Body.Get<Image>("btn_eff_sound");
    Node offEffSound => Body["btn_eff_sound/off"];

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        btnContinue.OnClick(Hide);
        btnClose.OnClick(Hide);
        btnHome.OnClick(LeaveStage);
        // A combined delegate runs its parts in order, so the option has been toggled before
        // ShowSwitches reads it.
        btnSound.OnClick(MyInfo.Options.ToggleMusic + (Action)ShowSwitches);
        btnEffSound.OnClick(MyInfo.Options.ToggleEffects + (Action)ShowSwitches);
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
        // Cleared before GoHome is given the popup, so that hiding it on the way out runs no
        // callback that could start the timer.
        delegateOnHideComplete = null;
        StageExit.GoHome(this);
    }

    void ShowSwitches()
    {
        ShowSwitch(imageSound, offSound, MyInfo.Options.isBGM);
        ShowSwitch(imageEffSound, offEffSound, MyInfo.Options.isEffect);
    }

    static void ShowSwitch(Image face, Node offMark, bool isOn)
    {
        face.Color = isOn ? Color.White : Color.Gray;
        offMark.SetActive(!isOn);
    }
}
