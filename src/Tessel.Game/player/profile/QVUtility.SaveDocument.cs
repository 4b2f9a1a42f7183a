using System.Globalization;
using static Tessel.Game.MyInfo;
using JsonObject = System.Collections.Generic.Dictionary<string, object?>;

namespace Tessel.Game;

// The account as the cloud carries it: one JSON object of texts.
public static partial class QVUtility
{
    const string DocumentKey = "common";

    public static string ConvertJsonFromUserAccount()
    {
        var values = new JsonObject();
        void Write(AccountProperties.Number number) => values[number.Key] = $"{number.Of(Account)}";

        Array.ForEach(AccountProperties.StoryNumbers, Write);
        values[nameof(Account.lastHeartTime)] = QVDate.GetDateTimeToString(Account.lastHeartTime);
        values[nameof(Account.introStory)] = Account.introStory;
        values[nameof(Account.ad_remove_user)] = Account.ad_remove_user ? "1" : "0";
        Array.ForEach(AccountProperties.StarNumbers, Write);
        values[nameof(Account.hardChapterInfoList)] = Account.ConvertJsonDataFromHardChapterInfo();
        return Json.Serializer.Serialize(new JsonObject { [DocumentKey] = new[] { values } });
    }

    /// <summary>
    /// Fills the record, unsaved, unless the text is empty, malformed or holds values that no account can have. One beyond
    /// what the account keeps is read within that, with an error.
    /// </summary>
    /// <returns>Whether it was filled.</returns>
    public static bool SetUserAccountFromJsonData(AccountProperties record, string? document)
    {
        var root = Json.Deserialize(document) as JsonObject;
        if (root?.GetValueOrDefault(DocumentKey) is not (List<object?> and [JsonObject values, ..]))
            return false;
        string? Text(string key) => values.GetValueOrDefault(key)?.ToString();
        Int128? Read(AccountProperties.Number number) =>
            Int128.TryParse(Text(number.Key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            && number.Allows(value) ? value : null;

        Int128?[] numbers = [.. AccountProperties.Numbers.Select(Read)];
        if (numbers.Contains(null)
            || QVDate.TryReadDate(Text(nameof(record.lastHeartTime)) ?? "") is not { } nextHeart
            || Text(nameof(record.introStory)) is not { } intros || Text(nameof(record.ad_remove_user)) is not { } adFree
            || Text(nameof(record.hardChapterInfoList)) is not { } hardText
            || HardChapterInfo.TryRead(hardText) is not { } hardChapters)
            return false;

        foreach (var (number, value) in AccountProperties.Numbers.Zip(numbers))
            number.Of(record) = number.Within(value!.Value);
        record.lastHeartTime = AccountProperties.WithinOneWait(nextHeart);
        (record.introStory, record.hardChapterInfoList) = (intros, hardChapters);

        // A load never takes the ad-free state away.
        record.ad_remove_user = Account.ad_remove_user || adFree == "1";
        record.KeepTheRules();
        return true;
    }
}
