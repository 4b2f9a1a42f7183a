namespace Tessel.Game;

/// <summary>A stage in the chapter panel's list. Its whole look follows from its index, the chapter and the account.</summary>
public sealed class StageItem : RecyclingCell
{
    static readonly Color _playUnableColor = Color.FromBytes(187, 183, 183);
    static readonly Color hardStageColor = Color.FromBytes(255, 180, 0), hardPlayAbleColor = Color.FromBytes(239, 170, 196);
    static readonly Color storyStageColor = Color.FromBytes(112, 194, 22), storyPlayAbleColor = Color.FromBytes(163, 203, 119);

    int _selectStageIndex;

    static bool IsHard => GlobalManager.Instance.isHardMode;
    static MyInfo.AccountProperties Account => MyInfo.Account;

    bool IsPlayable => IsHard
        ? _selectStageIndex <= Account.OpenHardIndex && _selectStageIndex != Account.open_story_no
        : _selectStageIndex <= Account.OpenStoryIndex;

    public override void Reload(RecyclingScrollView list, int index)
    {
        var chapter = MyInfo.Selection.GetSelectChapterData;
        int stage = _selectStageIndex = chapter.start_level + index;
        bool isCleared = IsHard
            ? Account.GetHardChapterInfoByChapterIndex(chapter.id).clearStageIndexList.Contains(stage)
            : stage < Account.open_story_no;
        bool isLocked = IsHard && !isCleared && stage >= Account.open_story_no;
        bool isCurrent = !isCleared && !isLocked && stage == (IsHard ? Account.OpenHardIndex : Account.open_story_no);

        Node.ShowEither(IsHard, "hardItem", "storyItem");
        var item = Node[IsHard ? "hardItem" : "storyItem"];
        var (current, cleared) = IsHard ? (hardStageColor, hardPlayAbleColor) : (storyStageColor, storyPlayAbleColor);
        item.Get<Image>().Color = isCurrent ? current : isCleared ? cleared : _playUnableColor;
        item["circle_click_line"].SetActive(isCurrent);
        item.ShowEither(isLocked, "lock_icon", "text");
        item.SetText("text", $"{stage}");
    }

    protected override void OnWake()
    {
        Node.OnClick("storyItem", OnClickStageItem);
        Node.OnClick("hardItem", OnClickStageItem);
    }

    void OnClickStageItem()
    {
        if (IsPlayable)
            LobbyUI.Instance!.OnClickStageBtn(E_GameMode.Normal, _selectStageIndex);
    }
}
