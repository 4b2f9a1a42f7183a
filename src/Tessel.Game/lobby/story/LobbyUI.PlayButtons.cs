/*
 * Keeps the story layer in step with the account's progress and with the global hard mode flag.
 * UpdateStoryModeUI is the full refresh: it writes the level labels, calls SelectOpenStage and
 * ends either in the chapter announcement or in the plain layer. A mode switch flips the flag and
 * calls SelectOpenStage again, which selects the stage, swaps the play buttons and redraws the
 * chapter through LoadScrollView.
 */
namespace Tessel.Game;

// The story layer in story or in hard mode: the switch between the two, and the button that plays the open stage.
public sealed partial class LobbyUI
{
    static bool IsHard => GlobalManager.Instance.isHardMode;
    static int OpenStage => IsHard ? MyInfo.Account.OpenHardIndex : MyInfo.Account.OpenStoryIndex;

    Node Story => field ??= Body["storyMode"];
    Animator lobbyAni => Body.Get<Animator>();
    Button btn_mode_story => Story.Get<Button>("RightUI/chapter_mode/story_mode");
    Button btn_mode_hard => Story.Get<Button>("RightUI/chapter_mode/hard_mode");
    Button btn_story_stage => Story.Get<Button>("btn/btn_story_stage");
    Button btn_hard_stage => Story.Get<Button>("btn/btn_stage");
    Node stageHardLockObj => Story["btn/lock_btn"];
    QVText text_stage_story => btn_story_stage.Node.Get<QVText>("Bt_text");
    QVText text_stage_hard => btn_hard_stage.Node.Get<QVText>("Bt_text");
    QVText text_stage_hard_lock => stageHardLockObj.Get<QVText>("Bt_text");

    /// <summary>Redraws the top bar and the story layer, and selects the open stage.</summary>
    /// <param name="checkIntro">A chapter whose story has not been told is announced first.</param>
    public void UpdateStoryModeUI(bool checkIntro)
    {
        (CurrentCoin, CurrentHeart) = (0, 0);
        text_stage_story.text = text_stage_hard_lock.text = Localized.Numbered(Strings.Level, MyInfo.Account.OpenStoryIndex);
        text_stage_hard.text = Localized.Numbered(Strings.Level, MyInfo.Account.OpenHardIndex);
        // Has to come before the check below, which asks the selection that this call sets.
        SelectOpenStage();

        if (checkIntro && !IsHard && MyInfo.Selection.IsChapterStart)
        {
            // The announcement fires its own lobby trigger, so ShowLobbyAni is left out on this
            // path.
            ChapterIntroAnimation();
            return;
        }
        HideChapterIntro();
        ShowLobbyAni();
    }

    public void ShowLobbyAni() => PlayLobbyAni("show");

    void InitPlayButtons()
    {
        btn_story_stage.Clicked = btn_hard_stage.Clicked = () => OnClickStageBtn(E_GameMode.Normal, 0);
        btn_mode_story.OnClick(OnClickBtnModeSwitch);
        btn_mode_hard.OnClick(OnClickBtnModeSwitch);
    }

    /// <summary>
    /// One of the three buttons is active afterwards: the story button outside hard mode, and in
    /// hard mode either the stage button or, while story stages are still needed, the lock.
    /// </summary>
    void SelectOpenStage()
    {
        (MyInfo.Selection.CurrentGameMode, MyInfo.Selection.selectStageIndex) = (E_GameMode.Normal, OpenStage);
        MyInfo.Selection.SetChapterDataByStageIndex(0);
        btn_story_stage.Node.SetActive(!IsHard);
        btn_hard_stage.Node.SetActive(IsHard && !MyInfo.Account.IsNeedStoryModePlay);
        stageHardLockObj.SetActive(IsHard && MyInfo.Account.IsNeedStoryModePlay);
        LoadScrollView();
    }

    void OnClickBtnModeSwitch()
    {
        // Flipped first, because both the animation and the selection below read the mode through
        // IsHard.
        GlobalManager.Instance.isHardMode = !IsHard;
        PlayLobbyAni("open");
        SelectOpenStage();
    }

    void PlayLobbyAni(string trigger)
    {
        // The flag is set before the trigger, so the transition that the trigger starts already
        // sees the current mode. The animator's parameter must bear the name of the isHardMode
        // member.
        lobbyAni.SetFlag(nameof(GlobalManager.isHardMode), IsHard);
        lobbyAni.SetTrigger(trigger);
    }
}
