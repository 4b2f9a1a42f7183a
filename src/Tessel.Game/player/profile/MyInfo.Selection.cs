namespace Tessel.Game;

public sealed partial class MyInfo
{
    /// <summary>
    /// The stage that is about to be played. Whether it is a hard one is <see cref="GlobalManager.isHardMode"/>.
    /// </summary>
    public sealed class StageProperties
    {
        /// <summary>Normal for every story and hard stage, whatever its play mode; otherwise the kind of challenge.</summary>
        public E_GameMode CurrentGameMode;

        public int selectStageIndex;

        QVData_chapterRow? selectChapterData;

        public static int GetLastStageIndex => Chapters.Rows[^1].end_level;

        /// <summary>A challenge gets new pictures at every call, so keep the row for the whole stage.</summary>
        public QVData_stageNormalRow GetSelectStageData
        {
            get
            {
                if (Challenge.Of(CurrentGameMode) is { } challenge)
                {
                    selectStageIndex = Math.Min(Number, challenge.StageCount);
                    return WithDrawnPictures(challenge.Stage(selectStageIndex));
                }
                return CurrentGameMode == E_GameMode.Normal && GlobalManager.Instance.isHardMode
                    ? QVDataManager.Instance.GetstageHardRow(Number)!.CopyAsNormalRow()
                    : QVDataManager.Instance.GetstageNormalRow(Number)!;
            }
        }

        public QVData_chapterRow GetSelectChapterData => selectChapterData ?? SetChapterDataByStageIndex(0);
        public QVData_chapterRow GetCurrentOpenChapterData => Chapters.GetCurrentChapterByStageIndex(Account.OpenStoryIndex)!;
        public E_GameMode GetGameMode => GetSelectStageData.StageMode;

        /// <summary>The selected stage opens its chapter, whose story has not been told yet.</summary>
        public bool IsChapterStart =>
            Number == GetSelectChapterData.start_level && !Account.introStory.Split(',').Contains($"{Number}");

        public bool IsLastChapter => GetSelectChapterData == Chapters.Rows[^1];
        public bool IsLastStage => selectStageIndex == GetLastStageIndex;

        static QVData_chapter Chapters => QVDataManager.Instance.GetchapterDatabase();

        int Number => selectStageIndex = selectStageIndex == 0 ? 1 : selectStageIndex;

        public QVData_chapterRow SetChapterDataByID(int id) => selectChapterData = QVDataManager.Instance.GetchapterRow(id)!;

        /// <param name="stage">0 for the selected stage.</param>
        public QVData_chapterRow SetChapterDataByStageIndex(int stage) =>
            selectChapterData = Chapters.GetCurrentChapterByStageIndex(stage == 0 ? GetSelectStageData.index : stage)!;

        /// <summary>The pictures are drawn from the story so far.</summary>
        static QVData_stageNormalRow WithDrawnPictures(StageRow challenge)
        {
            var row = challenge.CopyAsNormalRow();
            var stages = QVUtility.GetRandomIntListRemoveZero(Math.Max(Account.OpenStoryIndex, row.imgset_id), row.imgset_id);
            (row.fail_gift_id_ref, row.imgset_id_ref) = (null, new());
            row.imgset_id_ref.SetMapDataList(stages.ConvertAll(FirstPictureOf));
            return row;
        }

        static int FirstPictureOf(int stage) => QVDataManager.Instance.GetstageNormalRow(stage)!.imgset_id_ref!.image_1;
    }
}
