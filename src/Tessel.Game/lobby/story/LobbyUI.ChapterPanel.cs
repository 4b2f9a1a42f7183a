namespace Tessel.Game;

// The story layer: the selected chapter with its picture, its stages and the play buttons, in story or in hard mode.
public sealed partial class LobbyUI
{
    /// <summary>The list never starts so late that fewer stages than this follow the first one shown.</summary>
    const int StagesAfterFirstShown = 5;

    static bool IsHard => GlobalManager.Instance.isHardMode;
    static int OpenStage => IsHard ? MyInfo.Account.OpenHardIndex : MyInfo.Account.OpenStoryIndex;
    static QVData_chapterRow Chapter => MyInfo.Selection.GetSelectChapterData;

    Node Story => field ??= Body["storyMode"];
    Node Arrows => Story["RightUI/chapter_story"];
    Image chapterImage => Story.Get<Image>("chapter_scene/illustration_base");
    Image chapterHardImage => Story.Get<Image>("chapter_scene/illustration_base_hard");
    Animator lobbyAni => Body.Get<Animator>();

    /// <summary>Redraws the top bar and the story layer, and selects the open stage.</summary>
    /// <param name="checkIntro">A chapter whose story has not been told is announced first.</param>
    public void UpdateStoryModeUI(bool checkIntro)
    {
        (CurrentCoin, CurrentHeart) = (0, 0);
        Story.SetText("btn/btn_story_stage/Bt_text", Localized.Numbered(Strings.Level, MyInfo.Account.OpenStoryIndex));
        Story.SetText("btn/btn_stage/Bt_text", Localized.Numbered(Strings.Level, MyInfo.Account.OpenHardIndex));
        Story.SetText("btn/lock_btn/Bt_text", Localized.Numbered(Strings.Level, MyInfo.Account.OpenStoryIndex));
        SelectOpenStage();

        if (checkIntro && !IsHard && MyInfo.Selection.IsChapterStart)
        {
            ChapterIntroAnimation();
            return;
        }
        HideChapterIntro();
        ShowLobbyAni();
    }

    public void ShowLobbyAni() => PlayLobbyAni("show");

    /// <summary>Redraws the panel for the selected chapter.</summary>
    public void LoadScrollView()
    {
        var (chapter, account) = (Chapter, MyInfo.Account);
        int photos = chapter.StageCount - 1, taken = Math.Clamp(account.OpenStoryIndex - chapter.start_level, 0, photos);
        Story.SetText("chapter_scene/chapter_text", chapter.Heading);
        Story.SetText("chapter_scene/chapter_name", chapter.Title);
        Story.SetText("LeftUI/reward/story_photo/box/text", $"{taken}/{photos}");
        DrawStarBox(Story["LeftUI/reward/hard_star_box"]);
        ChapterImageInspector.Fetch(chapter, pictures => ShowChapterPicture(chapter, pictures.introImage));

        Arrows.ShowEither(chapter.id == 1, "prev/arrow_x", "prev/arrow");
        Arrows.ShowEither(account.OpenStoryIndex <= chapter.end_level, "next/arrow_x", "next/arrow");

        int? notice = IsHard && account.IsNeedStoryModePlay ? Strings.HardNeedsStory
            : MyInfo.Selection.IsLastChapter ? Strings.LastChapterNotice : null;
        Story["hard_lock_text"].SetActive(notice is not null);
        if (notice is { } id)
            Story.SetText("hard_lock_text/hard_lock_text", Localized.Text(id));

        var stages = Arrows.Get<RecyclingScrollView>("Mask/ScrollView");
        int open = IsHard ? account.open_hard_no : account.open_story_no;
        stages.SetUp(chapter.StageCount);
        stages.CurrentIndex = chapter.Holds(open) ? Math.Min(open - chapter.start_level, photos - StagesAfterFirstShown) : 0;
        stages.ReloadCells();
    }

    void InitChapterPanel()
    {
        Story.Get<Button>("btn/btn_story_stage").Clicked = Story.Get<Button>("btn/btn_stage").Clicked =
            () => OnClickStageBtn(E_GameMode.Normal, 0);
        Story.Get<Button>("LeftUI/minimap").Clicked = OnClickBtnMinimap;
        Story.Get<Button>("LeftUI/reward/hard_star_box").Clicked = OnClickBtnHardStarBox;
        Story.OnClick("RightUI/chapter_mode/story_mode", OnClickBtnModeSwitch);
        Story.OnClick("RightUI/chapter_mode/hard_mode", OnClickBtnModeSwitch);
        Arrows.OnClick("prev", () => TurnChapter("prev", -1));
        Arrows.OnClick("next", () => TurnChapter("next", +1));
        chapterImage.Node.Scale = chapterHardImage.Node.Scale = chapterTitleImage.Node.Scale = ChapterImageInspector.CoverScale;
    }

    void SelectOpenStage()
    {
        (MyInfo.Selection.CurrentGameMode, MyInfo.Selection.selectStageIndex) = (E_GameMode.Normal, OpenStage);
        MyInfo.Selection.SetChapterDataByStageIndex(0);
        Story["btn/btn_story_stage"].SetActive(!IsHard);
        Story["btn/btn_stage"].SetActive(IsHard && !MyInfo.Account.IsNeedStoryModePlay);
        Story["btn/lock_btn"].SetActive(IsHard && MyInfo.Account.IsNeedStoryModePlay);
        LoadScrollView();
    }

    void OnClickBtnModeSwitch()
    {
        GlobalManager.Instance.isHardMode = !IsHard;
        PlayLobbyAni("open");
        SelectOpenStage();
    }

    void TurnChapter(string arrow, int step)
    {
        if (Arrows[arrow]["arrow_x"].IsActiveSelf)
            return;
        MyInfo.Selection.SetChapterDataByID(Chapter.id + step);
        LoadScrollView();
    }

    static void OnClickBtnHardStarBox()
    {
        if (MyInfo.Account.IsStarRewardAble)
            Popups.Show<PopupStarBox>();
    }

    void OnClickBtnMinimap()
    {
        Analytics.Menu("미니맵");
        Sounds.Click();
        var left = Story["LeftUI"];
        Popups.Show<PopupMinimap>(minimap =>
        {
            left.SetActive(false);
            minimap.delegateOnHideComplete = () => left.SetActive(true);
        });
    }

    void ShowChapterPicture(QVData_chapterRow chapter, Sprite picture)
    {
        // The player may have turned the page again while this one was on its way.
        if (chapter != Chapter)
            return;
        var (shown, hidden) = IsHard ? (chapterHardImage, chapterImage) : (chapterImage, chapterHardImage);
        (shown.Sprite, shown.Color, hidden.Color) = (picture, Color.White, Color.Clear);
        chapterTitleImage.Sprite = picture;
    }

    void PlayLobbyAni(string trigger)
    {
        lobbyAni.SetFlag(nameof(GlobalManager.isHardMode), IsHard);
        lobbyAni.SetTrigger(trigger);
    }

    static void DrawStarBox(Node box)
    {
        box.SetActive(!MyInfo.Account.isOverStarReward);
        box["open"].SetActive(MyInfo.Account.IsStarRewardAble);
        if (box.IsActiveSelf)
            box.SetText("box/text", PopupStarBox.ProgressText);
    }
}
