/*
 * Fills the row of stage icons and enlarges a photo when its icon is tapped. SetUpAlbum pairs each
 * icon with a stage and notes the one just earned in _aniStageIndex; GetStageIconAni later plays
 * its reveal through NewIcon. Taps count only after CheckChapterEnd has set isTouchStageIcon. An
 * icon's Picture stays null for the gift box and for photos not yet earned.
 */
namespace Tessel.Game;

// One icon for each stage of the chapter: its photo once it is cleared, and the gift box for the last.
public sealed partial class PopupGameClear
{
    readonly List<StageIconClass> stageIconList = [];
    bool isTouchStageIcon;

    /// <summary>The icon of the photo that this clear has earned, or -1.</summary>
    int _aniStageIndex = -1;

    /// <summary>
    /// An index of -1 gives null here, so callers need no check of their own.
    /// </summary>
    StageIconClass? NewIcon => stageIconList.ElementAtOrDefault(_aniStageIndex);

    /// <summary>The enlarged photo.</summary>
    Node chapterImageObj => Body["chapter_image"];
    Image stageImage => chapterImageObj.Get<Image>("chapterImage");
    QVText text_chapterTitle => chapterImageObj.Get<QVText>("text_chapterImage");

    /// <param name="openBefore">The open story stage before this clear.</param>
    void SetUpAlbum(int openBefore)
    {
        Body.OnClick("chapter_image/button", () => chapterImageObj.SetActive(false));
        var icons = Body["illustration_collect"];
        for (int i = 0; i < icons.Children.Count; i++)
        {
            // Nodes count from 1 and stages from start_level: with a start_level of 11, i = 2
            // pairs collection3 with stage 13.
            var icon = new StageIconClass(icons[$"collection{i + 1}"], _chapterData.start_level + i);
            icon.baseObj.SetActive(i < _stageData.gallery_piece_max);
            if (!icon.baseObj.IsActiveSelf)
                continue;
            stageIconList.Add(icon);
            icon.btnStageIcon.Clicked = () => Enlarge(icon);

            // The account has already moved on by now, hence openBefore. If it was 7 and stage 7
            // was cleared, 6 is owned, 7 is new and 8 stays hidden.
            bool isNew = icon.Stage == _stageData.index && icon.Stage == openBefore;
            if (icon.Stage == _chapterData.end_level)
                icon.ShowBox(isOpen: icon.Stage < openBefore);
            else
                icon.ShowPhoto(isOwned: icon.Stage < openBefore, isNew);
            // The loop's index also fits stageIconList, because the icons left out all come after
            // the shown ones.
            if (isNew && icon.Picture is not null)
                _aniStageIndex = i;
        }
        NewIcon?.baseObj.SetAsLastSibling();
    }

    void Enlarge(StageIconClass icon)
    {
        // This reads the account as it is now, so the photo just earned can be enlarged too.
        if (!isTouchStageIcon || icon.Picture is null || icon.Stage >= MyInfo.Account.open_story_no)
            return;
        Analytics.GameResult("결과창앨범조각");
        Sounds.Click();
        stageImage.Sprite = icon.Picture.OriginalOrNone();
        text_chapterTitle.text = $"{_chapterData.Heading} {Localized.Text(Strings.Photo)}";
        chapterImageObj.SetActive(true);
    }

    sealed class StageIconClass(Node node, int stage)
    {
        public Node baseObj => node;
        public int Stage => stage;
        public Animator ImageAni => node.Get<Animator>("inner");
        public Button btnStageIcon => Face.Get<Button>();
        public MapDataFile? Picture { get; private set; }

        Node Face => node["inner/back_base"];
        Node focusFrameObj => Face["click_base"];
        Node maskObject => Face["get_image"];
        Image stageIcon => maskObject.Get<Image>("image");
        Node rewardboxObj => Face["reward_box"];
        Node rewardboxOpenObj => Face["reward_box_open"];

        public void ShowBox(bool isOpen)
        {
            focusFrameObj.SetActive(true);
            rewardboxObj.SetActive(!isOpen);
            rewardboxOpenObj.SetActive(isOpen);
            ImageAni.SetTrigger("open");
        }

        /// <summary>A new photo stays hidden until its own clip reveals it.</summary>
        public void ShowPhoto(bool isOwned, bool isNew)
        {
            focusFrameObj.SetActive(isNew);
            maskObject.SetActive(isOwned);
            ImageAni.SetTrigger(isOwned ? "open" : "hide");
            if (!isOwned && !isNew)
                return;
            var set = QVDataManager.Instance.GetstageNormalRow(stage)!.imgset_id_ref!;
            Picture = set.SetMapDataList()[0];
            // thumbnail_y counts up from the bottom edge, while a crop counts down from the top.
            // With a height of 1000, a y of 200 and an h of 300, the top is 500.
            float top = GameConfig.DEFAULT_HEIGHT - set.thumbnail_y - set.thumbnail_h;
            var area = new Rect(set.thumbnail_x, top, set.thumbnail_w, set.thumbnail_h);
            stageIcon.Sprite = Picture.OriginalOrNone() is null ? null : Picture.Crop(area);
        }
    }
}
