using static Tessel.Game.AndroidPluginReceiver;
using static Tessel.Game.GameConfig;
using static Tessel.Game.QVDateCallBackInfo.E_DateCallBackInfoType;

namespace Tessel.Game;

public sealed partial class MyInfo
{
    public sealed partial class AccountProperties
    {
        /// <summary>The hearts that refill, 0 to 5.</summary>
        public int heart;

        /// <summary>The stock of hearts above those five.</summary>
        public int max_heart;

        /// <summary>When the next heart arrives.</summary>
        public DateTime lastHeartTime;

        public int AllHearts => QVUtility.SaturatingAdd(heart, max_heart);

        /// <summary>Negative once a heart is overdue; never more than one wait.</summary>
        public TimeSpan UntilNextHeart => NextHeartTime - QVDate.Instance.GetNowTime();

        /// <summary>
        /// A moment more than a wait ahead was set by a clock that has since gone back, or by another computer's: the wait
        /// starts again from now, or no heart would come for hours.
        /// </summary>
        DateTime NextHeartTime
        {
            get
            {
                var target = QVDate.Instance.GetDateCallBackInfo(HEART_REGEN).targetTime;
                if (WithinOneWait(target) == target)
                    return target;
                RestartHeartWait();
                SaveData();
                if (heart < MAX_HEART)
                    AnnounceFullHearts();
                return QVDate.Instance.GetDateCallBackInfo(HEART_REGEN).targetTime;
            }
        }

        /// <summary>Adds the value, which may be negative, and saves. At a full count the stock takes it first.</summary>
        public int AddHeartAndCheckMax
        {
            set
            {
                if (ad_remove_user)
                    heart = MAX_HEART;
                else
                    ChangeHearts(value);
                SaveData();
                if (heart < MAX_HEART)
                    AnnounceFullHearts();
            }
        }

        /// <summary>The next heart arrives a whole wait from now.</summary>
        public void RestartHeartWait() => SetNextHeartTime(Clock.Now.AddSeconds(HEART_CHARGING_TIME));

        /// <summary>The moment, or one wait from now when it is further ahead.</summary>
        internal static DateTime WithinOneWait(DateTime time)
        {
            var latest = Clock.Now.AddSeconds(HEART_CHARGING_TIME);
            return time > latest ? latest : time;
        }

        public void SetNextHeartTime(DateTime time)
        {
            lastHeartTime = time;
            QVDate.Instance.RemoveDateCallBack(HEART_REGEN);
            QVDate.Instance.AddDateCallBack(time);
        }

        /// <summary>Moves the wait past now when hearts are overdue. The caller adds them.</summary>
        /// <returns>How many have arrived, or none while the wait is still running.</returns>
        public int? TakeOverdueHearts()
        {
            if (UntilNextHeart is not { Ticks: < 0 } overdue)
                return null;
            int earned = (int)(float)(-overdue.TotalSeconds / HEART_CHARGING_TIME) + 1;
            int missing = Math.Max(MAX_HEART - heart, 0);
            if (earned < missing)
                SetNextHeartTime(lastHeartTime.AddSeconds(earned * HEART_CHARGING_TIME));
            else
                RestartHeartWait();
            return Math.Min(earned, missing);
        }

        /// <summary>Adds the hearts that have arrived since the wait ran out, and moves the wait on.</summary>
        public void GrantOverdueHearts()
        {
            if (TakeOverdueHearts() is { } hearts)
                AddHeartAndCheckMax = hearts;
        }

        void ChangeHearts(int change)
        {
            bool isFull = heart == MAX_HEART;
            if (isFull && change < 0)
                RestartHeartWait();
            long total = (long)heart + change + (isFull ? max_heart : 0);
            heart = (int)Math.Clamp(total, 0, MAX_HEART);
            max_heart = int.CreateSaturating((isFull ? 0 : max_heart) + Math.Max(total - MAX_HEART, 0));
        }

        void AnnounceFullHearts()
        {
            double seconds = Math.Round((lastHeartTime - Clock.Now).TotalSeconds + (MAX_HEART - 1 - heart) * HEART_CHARGING_TIME);
            if (seconds >= 1)
                AndroidPluginReceiver.Instance.SendLocalPushNotification(E_LocalPushType.HEART, (int)seconds);
        }
    }
}
