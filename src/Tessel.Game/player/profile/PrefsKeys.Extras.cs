/*
 * Wraps the preference store in getters and setters for the language, country, sound, item counts,
 * failure counts and the timing of the mail advert. Some keys carry the live account's user_id in
 * front, through GetPlayerPrefKeyByUID; the failure and review keys end with the userId that the
 * caller passes. The mail advert is a pair of stored values, a type and an end date: IsShowMailAd
 * reads both, moves to the next type once the date has passed, and writes the pair back.
 */
using static Tessel.Game.PreferenceStore;
using static Tessel.Game.QVData_commonRow;

namespace Tessel.Game;

// Offered by the framework; the game does not call these.
public static partial class PrefsKeys
{
    /// <summary>
    /// These texts are the stored keys exactly as spelt, so changing a letter cuts off the values
    /// already saved.
    /// </summary>
    const string Country = "contryCode", MailAdType = "mailAdType", MailAdCoolTime = "mailAdCoolTime";

    public static string GetPlayerPrefKeyByUID(string key) => $"{MyInfo.Account.user_id}_{key}";

    /// <summary>
    /// Gives -1 when no language has been stored, where GetLanguageIndex would give the default.
    /// </summary>
    public static int GetInitLanguageIndex() => GetInt(Language, -1);

    public static bool IsExistLanguageSetting() => HasKey(Language);

    public static string GetCountryCode() => GetString(Country, "NONE");

    public static void SetCountryCode(string code) => SetString(Country, code);

    public static void SetSound(bool bgm, bool effect)
    {
        SetFlag("bgm", bgm);
        SetFlag("effect", effect);
    }

    /// <summary>
    /// ClearIngameItem resets only its five "useItem" keys, so a count is cleared there only if its
    /// key is one of them, such as "useItemMove".
    /// </summary>
    public static void UseIngameItem(string key)
    {
        SetInt(key, GetInt(key) + 1);
        Save();
    }

    public static void ClearIngameItem() =>
        Array.ForEach(["Move", "UFO", "Hammer", "Cross", "Swap"], item => SetInt($"useItem{item}", 0));

    public static int GetCharacterNewState(int index) => GetInt(GetPlayerPrefKeyByUID($"charNewState{index}"));

    public static void SetCharacterNewState(int index, int state) => SetInt(GetPlayerPrefKeyByUID($"charNewState{index}"), state);

    /// <summary>
    /// Asking also records a failure, so call it once for each failed stage.
    /// </summary>
    public static bool IsShowAdStageFailed(string userId, int stage) => CountFailure("failed", userId, stage, limit: 5);

    public static int GetAdStageFailedCount(string userId) => GetInt($"failed_count_{userId}");

    public static void SetAdStageFailedCount(string userId, int count) => SetInt($"failed_count_{userId}", count);

    public static bool IsShowPackageStageFailed(string userId, int stage) =>
        CountFailure("package_failed", userId, stage, limit: 3);

    public static int GetPackageStageFailedCount(string userId) => GetInt($"package_failed_count_{userId}");

    public static void SetPackageStageFailedCount(string userId, int count) => SetInt($"package_failed_count_{userId}", count);

    /// <summary>
    /// With nothing stored the day reads as -1000, which keeps "not yet shown" apart from day 0.
    /// </summary>
    public static int GetLastReviewPopupDay(string userId) => GetInt($"lastReviewPopupDay_{userId}", -1000);

    public static void SetLastReviewPopupDay(string userId, int day) => SetInt($"lastReviewPopupDay_{userId}", day);

    /// <summary>
    /// A key without a stored date counts as passed; a remaining time of exactly zero does not.
    /// </summary>
    public static bool IsPassCoolTime(string key) => StoredDate(key) is not { } end || QVDate.GetLeftTime(end) < TimeSpan.Zero;

    public static void SetCoolTimeMailAd(E_Id type, DateTime end)
    {
        // The type is stored as its number, so renumbering E_Id changes what saved values mean.
        SetInt(GetPlayerPrefKeyByUID(MailAdType), (int)type);
        SetString(GetPlayerPrefKeyByUID(MailAdCoolTime), QVDate.Instance.GetYYYYMMDDhhmmss(end));
        Save();
    }

    public static bool IsShowMailAd()
    {
        // A missing type reads as NONE, which shows the advert with no timing at all; a type
        // without an end date hides it.
        var type = (E_Id)GetInt(GetPlayerPrefKeyByUID(MailAdType), (int)E_Id.NONE);
        if (type == E_Id.NONE || StoredDate(MailAdCoolTime) is not { } end)
            return type == E_Id.NONE;
        if (IsPassCoolTime(MailAdCoolTime))
        {
            type = SetNextEndDate(type, Clock.Now, ref end);
            SetCoolTimeMailAd(type, end);
        }
        return type == E_Id.MAIL_AD_SHOW_COOL_TIME;
    }

    /// <summary>
    /// Show leads to HIDE_X and either hide type leads back to show, so HIDE_O is left but not
    /// entered here.
    /// </summary>
    public static E_Id SetNextEndDate(E_Id type, DateTime now, ref DateTime end) => type switch
    {
        E_Id.MAIL_AD_SHOW_COOL_TIME => E_Id.MAIL_AD_HIDE_X_COOL_TIME,
        E_Id.MAIL_AD_HIDE_O_COOL_TIME or E_Id.MAIL_AD_HIDE_X_COOL_TIME => E_Id.MAIL_AD_SHOW_COOL_TIME,
        _ => E_Id.NONE,
    };

    /// <summary>
    /// Adds the user's prefix itself, so pass the bare key. Empty text gives null.
    /// </summary>
    static DateTime? StoredDate(string key) =>
        GetString(GetPlayerPrefKeyByUID(key)) is [_, ..] text ? QVDate.GetDateTimeByYYYYMMDDHHMMSS(text) : null;

    /// <returns>Whether the same stage has now failed more often in a row than the limit; the count then starts again.</returns>
    static bool CountFailure(string kind, string userId, int stage, int limit)
    {
        string stageKey = $"{kind}_stage_{userId}", countKey = $"{kind}_count_{userId}";
        // With limit 5, the first failure on a stage stores 0, the next five store 1 to 5, and the
        // seventh reaches 6, which returns true and stores 0. The sixth failure after that returns
        // true again. A different stage starts over at 0.
        int count = GetInt(stageKey) == stage ? GetInt(countKey) + 1 : 0;
        SetInt(stageKey, stage);
        SetInt(countKey, count > limit ? 0 : count);
        return count > limit;
    }
}
