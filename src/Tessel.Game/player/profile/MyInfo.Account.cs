namespace Tessel.Game;

public sealed partial class MyInfo
{
    /// <summary>Progress and possessions. Whoever sets a field directly saves the account afterwards.</summary>
    public sealed partial class AccountProperties
    {
        public int user_id;

        /// <summary>The next stage to play, of each kind.</summary>
        public int open_story_no, open_hard_no, open_speed_no, open_camera_no, open_rotation_no, open_pair_no;

        public int coin, hint;

        /// <summary>1 once the review dialog has been answered.</summary>
        public int review;

        /// <summary>The day of the last daily card, as year × 10000 + month × 100 + day.</summary>
        public int DailyBonus;

        /// <summary>The stages whose chapter story has been told, with commas between them.</summary>
        public string introStory = "";

        /// <summary>No interstitials, no banners, and always five hearts.</summary>
        public bool ad_remove_user;

        public int OpenStoryIndex => Math.Min(open_story_no, StageProperties.GetLastStageIndex);
        public int OpenHardIndex => Math.Min(open_hard_no, StageProperties.GetLastStageIndex);

        /// <summary>Adds the value, which may be negative, and saves.</summary>
        public int AddCoinAndCheckMax
        {
            set
            {
                coin = Math.Clamp(QVUtility.SaturatingAdd(coin, value), 0, GameConfig.max_coin);
                SaveData();
            }
        }

        /// <inheritdoc cref="AddCoinAndCheckMax"/>
        public int AddHintItem
        {
            set
            {
                hint = QVUtility.SaturatingAdd(hint, value);
                SaveData();
            }
        }

        /// <summary>Adds and saves. Anything that is not hearts or hints counts as coins.</summary>
        public void Grant(E_Goods_Type goods, int count)
        {
            if (goods == E_Goods_Type.Heart)
                AddHeartAndCheckMax = count;
            else if (goods == E_Goods_Type.Hint)
                AddHintItem = count;
            else
                AddCoinAndCheckMax = count;
        }
    }
}
