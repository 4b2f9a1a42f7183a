/*
 * Draws one stage of the selected chapter as cleared, current, locked or out of reach, and starts
 * it when tapped. Reload works out the stage from the cell's index, judges its state by the rules
 * of the current mode and hands it to that mode's ModeItem. The tap is judged separately by
 * IsPlayable, which reads the account again at that moment.
 */
namespace Tessel.Game;

/// <summary>A stage in the chapter panel's list. Its whole look follows from its index, the chapter and the account.</summary>
public sealed class StageItem : RecyclingCell
{
    /// <summary>The cell's look in one mode, with that mode's colours for the open stage and for a cleared one.</summary>
    sealed class ModeItem(Node node, Color currentStageColor, Color playAbleColor)
    {
        public Button btn_stage => node.Get<Button>();

        Image circleImage => node.Get<Image>();
        QVText stageText => node.Get<QVText>("text");
        Node currentLineObject => node["circle_click_line"];
        Node lockObj => node["lock_icon"];

        public void Draw(int stage, bool isCleared, bool isCurrent, bool isLocked)
        {
            // Current wins over cleared, and what is neither gets the grey that both modes share.
            circleImage.Color = isCurrent ? currentStageColor : isCleared ? playAbleColor : _playUnableColor;
            currentLineObject.SetActive(isCurrent);
            lockObj.SetActive(isLocked);
            stageText.Node.SetActive(!isLocked);
            stageText.text = $"{stage}";
        }
    }

    static readonly Color _playUnableColor = Color.FromBytes(187, 183, 183);
    static readonly Color hardStageColor = Color.FromBytes(255, 180, 0), hardPlayAbleColor = Color.FromBytes(239, 170, 196);
    static readonly Color storyStageColor = Color.FromBytes(112, 194, 22), storyPlayAbleColor = Color.FromBytes(163, 203, 119);

    /// <summary>
    /// Written by Reload and read on a tap, so a recycled cell starts the stage it last showed.
    /// </summary>
    int _selectStageIndex;

    static bool IsHard => GlobalManager.Instance.isHardMode;
    static MyInfo.AccountProperties Account => MyInfo.Account;

    /// <summary>
    /// A new wrapper on each read. It holds only the node and colours, so a button bound through
    /// one instance is the same button that another draws.
    /// </summary>
    ModeItem storyItem => new(Node["storyItem"], storyStageColor, storyPlayAbleColor);
    ModeItem hardItem => new(Node["hardItem"], hardStageColor, hardPlayAbleColor);
    ModeItem currentItem => IsHard ? hardItem : storyItem;

    /// <summary>
    /// In hard mode the stage equal to open_story_no is refused even within reach: with both
    /// OpenHardIndex and open_story_no at 12, stage 11 can be played and 12 cannot.
    /// </summary>
    bool IsPlayable => IsHard
        ? _selectStageIndex <= Account.OpenHardIndex && _selectStageIndex != Account.open_story_no
        : _selectStageIndex <= Account.OpenStoryIndex;

    public override void Reload(RecyclingScrollView list, int index)
    {
        var chapter = MyInfo.Selection.GetSelectChapterData;
        int stage = _selectStageIndex = chapter.start_level + index;
        // Story stages are cleared in order, so a comparison is enough; hard mode looks the stage
        // up in the chapter's list of cleared ones.
        bool isCleared = IsHard
            ? Account.GetHardChapterInfoByChapterIndex(chapter.id).clearStageIndexList.Contains(stage)
            : stage < Account.open_story_no;
        // With open_story_no at 8, uncleared hard stages from 8 up are locked and 7 is not. A
        // cleared stage is never locked.
        bool isLocked = IsHard && !isCleared && stage >= Account.open_story_no;
        bool isCurrent = !isCleared && !isLocked && stage == (IsHard ? Account.OpenHardIndex : Account.open_story_no);

        Node.ShowEither(IsHard, "hardItem", "storyItem");
        currentItem.Draw(stage, isCleared, isCurrent, isLocked);
    }

    protected override void OnWake()
    {
        // Both modes are bound at wake, because the mode can change while the cell lives on.
        storyItem.btn_stage.OnClick(OnClickStageItem);
        hardItem.btn_stage.OnClick(OnClickStageItem);
    }

    void OnClickStageItem()
    {
        if (IsPlayable)
            LobbyUI.Instance!.OnClickStageBtn(E_GameMode.Normal, _selectStageIndex);
    }
}
