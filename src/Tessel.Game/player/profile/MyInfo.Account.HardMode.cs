namespace Tessel.Game;

public sealed partial class MyInfo
{
    public sealed partial class AccountProperties
    {
        /// <summary>Stars from first hard clears that have not yet paid for a chest.</summary>
        public int star_count;

        /// <summary>The id of the next star chest.</summary>
        public int star_reward;

        public List<HardChapterInfo> hardChapterInfoList = [];

        /// <summary>Hard play has caught up with the story, and must wait for it.</summary>
        public bool IsNeedStoryModePlay => OpenHardIndex == open_story_no;

        public int GetMinHardStageIndex => OpenHardIndex;

        /// <summary>Every chest has been taken.</summary>
        public bool isOverStarReward => star_reward > QVDataManager.Instance.GetgiftChestDatabase().Rows.Count;

        public bool IsStarRewardAble => !isOverStarReward && star_count >= NextStarChest.max_star;

        /// <summary>Only while there is one.</summary>
        public QVData_giftChestRow NextStarChest => QVDataManager.Instance.GetgiftChestRow(star_reward)!;

        /// <summary>Pays for the next chest.</summary>
        public void DecreaseStarCount()
        {
            star_count -= NextStarChest.max_star;
            star_reward++;
            SaveData();
        }

        /// <summary>A chapter that has no record yet gets an empty one, unsaved.</summary>
        public HardChapterInfo GetHardChapterInfoByChapterIndex(int chapter)
        {
            ADDHardChapterData(chapter, save: false);
            return hardChapterInfoList.First(record => record.chapterIndex == chapter);
        }

        public void ADDHardChapterData(int chapter, bool save)
        {
            if (hardChapterInfoList.Exists(record => record.chapterIndex == chapter))
                return;
            hardChapterInfoList.Add(new() { chapterIndex = chapter });
            if (save)
                SaveData();
        }

        /// <summary>The first clear of a stage earns a star, and the last missing one of a chapter its gift box.</summary>
        public void ADDHardClearStageData(int chapter, int stage)
        {
            var record = GetHardChapterInfoByChapterIndex(chapter);
            if (record.clearStageIndexList.Contains(stage))
                return;
            record.clearStageIndexList.Add(stage);
            star_count++;
            bool isComplete = record.clearStageIndexList.Count >= QVDataManager.Instance.GetchapterRow(chapter)?.StageCount;
            if (isComplete && record.giftBox == E_GIFT_BOX.NONE)
            {
                (record.giftBox, Options.isNewAlbumMode) = (E_GIFT_BOX.ABLE, true);
                Options.SaveData();
            }
            SaveData();
        }

        public void OpenHardChapterGiftBox(int chapter)
        {
            GetHardChapterInfoByChapterIndex(chapter).giftBox = E_GIFT_BOX.OPENED;
            SaveData();
        }

        /// <summary>The chapter's first stage that is not cleared in hard mode. The game does not call it.</summary>
        public int GetCurrentChapterMinStageIndex(int chapter) =>
            GetHardChapterInfoByChapterIndex(chapter) is { giftBox: not E_GIFT_BOX.OPENED } record
            && QVDataManager.Instance.GetchapterRow(chapter) is { StageCount: > 0 } row
                ? Enumerable.Range(row.start_level, row.StageCount).Except(record.clearStageIndexList)
                    .FirstOrDefault(QVDataManager.EMPTY)
                : QVDataManager.EMPTY;

        public string ConvertJsonDataFromHardChapterInfo() => HardChapterInfo.Write(hardChapterInfoList);

        /// <summary>A text that cannot be read is logged, and gives no records.</summary>
        public List<HardChapterInfo> ConvertHardChapterInfoFromJsonData(string text) =>
            HardChapterInfo.TryRead(text) ?? Unreadable<List<HardChapterInfo>>(nameof(hardChapterInfoList), []);
    }
}
