namespace Tessel.Game;

public sealed partial class MyInfo
{
    // A stored account or a save document, edited or made with other settings, may hold what the account's operations never
    // keep. It is read within their rules, so that the progress in it is kept, and the log says what was changed.
    public sealed partial class AccountProperties
    {
        /// <summary>Between the fields: hard play never runs ahead of the story, and each clear is on record once.</summary>
        internal void KeepTheRules()
        {
            if (open_hard_no > open_story_no)
                open_hard_no = BeyondTheRules("open_hard_no", open_hard_no, open_story_no);

            var records = OnePerChapter(hardChapterInfoList);
            if (records.Count != hardChapterInfoList.Count
                || records.Sum(record => record.clearStageIndexList.Count)
                    != hardChapterInfoList.Sum(record => record.clearStageIndexList.Count))
            {
                LogBeyondTheRules(nameof(hardChapterInfoList), "a chapter or a stage more than once", "each of them once");
                hardChapterInfoList = records;
            }
        }

        /// <summary>A chapter's records as one: every stage that any of them cleared, and the box as far as it went.</summary>
        static List<HardChapterInfo> OnePerChapter(List<HardChapterInfo> records)
        {
            List<HardChapterInfo> merged = [];
            foreach (var record in records)
            {
                if (merged.Find(kept => kept.chapterIndex == record.chapterIndex) is not { } kept)
                    merged.Add(kept = new() { chapterIndex = record.chapterIndex, giftBox = record.giftBox });
                kept.giftBox = (E_GIFT_BOX)Math.Max((int)kept.giftBox, (int)record.giftBox);
                kept.clearStageIndexList = [.. kept.clearStageIndexList.Union(record.clearStageIndexList)];
            }
            return merged;
        }

        /// <summary>The story's progress once its last stage is cleared.</summary>
        static int AfterTheLastStage => StageProperties.GetLastStageIndex + 1;

        /// <summary>What <see cref="review"/> holds once the review dialog has been answered.</summary>
        const int Answered = 1;

        /// <summary>What <see cref="star_reward"/> holds once every chest has been taken.</summary>
        static int AfterTheLastChest => QVDataManager.Instance.GetgiftChestDatabase().Rows.Count + 1;

        /// <summary>A flag is stored as 1 or 0; anything else is named, and is off as the store reads it.</summary>
        internal static bool StoredFlag(string key, bool absent = false)
        {
            const int On = 1, Off = 0;
            int stored = PreferenceStore.GetInt(key, absent ? On : Off);
            if (stored is not (On or Off))
                BeyondTheRules(key, stored, Off);
            return stored == On;
        }

        static int BeyondTheRules(string key, Int128 found, int instead)
        {
            LogBeyondTheRules(key, $"{found}", $"{instead}");
            return instead;
        }

        static void LogBeyondTheRules(string key, string found, string readAs) =>
            QVDebug.LogError($"The saved \"{key}\" holds {found}, which the account does not keep; it is read as {readAs}.");
    }
}
