namespace Tessel.Game;

public sealed partial class MyInfo
{
    // One preference key for each field.
    public sealed partial class AccountProperties
    {
        /// <summary>What a stored value of another kind reads as; no field allows it.</summary>
        const int NoNumber = int.MinValue;

        internal delegate ref int Field(AccountProperties account);

        /// <param name="Least">The smallest value that an account can have.</param>
        /// <param name="Most">The largest, if there is one; otherwise more is read as the most that the field holds.</param>
        /// <param name="Absent">What a new account has, when that is not the least.</param>
        /// <param name="Kept">The most that the account's operations keep, when the tables or a setting decide it.</param>
        internal sealed record Number(
            string Key, Field Of, int Least = 0, int? Most = null, Func<int>? Absent = null, Func<int>? Kept = null)
        {
            public bool Allows(Int128 value) => value >= Least && value <= (Most ?? Int128.MaxValue);

            /// <summary>A value that it allows, brought down to the most that the account keeps.</summary>
            public int Within(Int128 value)
            {
                int most = Kept?.Invoke() ?? int.MaxValue;
                return value <= most ? (int)value : BeyondTheRules(Key, value, most);
            }
        }

        internal static readonly Number[] StoryNumbers =
        [
            new("open_stage_no", account => ref account.open_story_no, Least: 1, Kept: () => AfterTheLastStage),
            new("open_hard_no", account => ref account.open_hard_no, Least: 1),
            new("open_camera_no", account => ref account.open_camera_no, Least: 1),
            new("open_rotation_no", account => ref account.open_rotation_no, Least: 1),
            new("open_speed_no", account => ref account.open_speed_no, Least: 1),
            new("open_pair_no", account => ref account.open_pair_no, Least: 1),
            new("max_heart", account => ref account.max_heart),
            new("heart", account => ref account.heart, Most: GameConfig.MAX_HEART, Absent: () => GameConfig.MAX_HEART),
            new("coin", account => ref account.coin, Absent: () => GameConfig.default_coin, Kept: () => GameConfig.max_coin),
            new("hint", account => ref account.hint),
            new("review", account => ref account.review, Kept: () => Answered),
            new("DailyBonus", account => ref account.DailyBonus),
        ];

        internal static readonly Number[] StarNumbers =
        [
            // A first hard clear earns a star, and there are as many hard stages as story ones.
            new("star_count", account => ref account.star_count, Kept: () => StageProperties.GetLastStageIndex),
            new("star_reward", account => ref account.star_reward, Least: 1, Kept: () => AfterTheLastChest),
        ];

        /// <summary>The whole numbers of the progress, which the device and the cloud keep under the same keys.</summary>
        internal static readonly Number[] Numbers = [.. StoryNumbers, .. StarNumbers];

        /// <summary>A stored value that cannot be used is logged and read as its default.</summary>
        public void LoadData()
        {
            user_id = PreferenceStore.GetInt(nameof(user_id));
            foreach (var number in Numbers)
            {
                int absent = number.Absent?.Invoke() ?? number.Least;
                int stored = PreferenceStore.HasKey(number.Key) ? PreferenceStore.GetInt(number.Key, NoNumber) : absent;
                number.Of(this) = number.Allows(stored) ? number.Within(stored) : Unreadable(number.Key, absent);
            }

            string wholeWait = QVDate.GetDateTimeToString(Clock.Now.AddSeconds(GameConfig.HEART_CHARGING_TIME));
            lastHeartTime = WithinOneWait(QVDate.TryReadDate(PreferenceStore.GetString(nameof(lastHeartTime), wholeWait))
                ?? Unreadable(nameof(lastHeartTime), QVDate.GetDateTimeByYYYYMMDDHHMMSS(wholeWait)));
            introStory = PreferenceStore.GetString(nameof(introStory));
            ad_remove_user = StoredFlag(nameof(ad_remove_user));
            hardChapterInfoList = ConvertHardChapterInfoFromJsonData(PreferenceStore.GetString(nameof(hardChapterInfoList)));
            KeepTheRules();
        }

        public void SaveData()
        {
            PreferenceStore.SetInt(nameof(user_id), user_id);
            foreach (var number in Numbers)
                PreferenceStore.SetInt(number.Key, number.Of(this));
            PreferenceStore.SetString(nameof(lastHeartTime), QVDate.GetDateTimeToString(lastHeartTime));
            PreferenceStore.SetString(nameof(introStory), introStory);
            PreferenceStore.SetFlag(nameof(ad_remove_user), ad_remove_user);
            PreferenceStore.SetString(nameof(hardChapterInfoList), ConvertJsonDataFromHardChapterInfo());
            PreferenceStore.Save();
        }

        static T Unreadable<T>(string key, T instead)
        {
            QVDebug.LogError($"The stored \"{key}\" is damaged; its default takes its place.");
            return instead;
        }
    }
}
