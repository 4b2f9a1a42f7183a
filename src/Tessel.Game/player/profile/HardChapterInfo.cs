/*
 * Keeps one record per hard chapter and converts a list of them to JSON text and back. Write and
 * TryRead handle the whole list and leave single records to WriteOne and TryReadOne, which must
 * agree on keys and formats.
 */
using JsonObject = System.Collections.Generic.Dictionary<string, object?>;

namespace Tessel.Game;

/// <summary>
/// The numbers are stored, and merging records keeps the larger one, so the order must run from no
/// box to opened.
/// </summary>
public enum E_GIFT_BOX
{
    NONE,
    ABLE,
    OPENED,
}

/// <summary>One chapter's progress in hard mode.</summary>
public sealed class HardChapterInfo
{
    const string ListKey = "hardChapterInfoList";

    public int chapterIndex;
    public E_GIFT_BOX giftBox;

    /// <summary>In the order in which they were cleared.</summary>
    public List<int> clearStageIndexList = [];

    /// <summary>No records are the empty text.</summary>
    internal static string Write(List<HardChapterInfo> records) =>
        records is [] ? "" : QVUtility.Json.Serialize(new JsonObject { [ListKey] = records.ConvertAll(WriteOne) });

    /// <summary>None when any part of the text is not as <see cref="Write"/> gives it.</summary>
    internal static List<HardChapterInfo>? TryRead(string text)
    {
        if (text == "")
            return [];
        if ((QVUtility.Json.Parser.Parse(text) as JsonObject)?.GetValueOrDefault(ListKey) is not List<object?> items)
            return null;
        // OfType drops the nulls of unreadable items, so a shorter list reveals damage: three
        // items with one bad give two records, and the result is null.
        List<HardChapterInfo> records = [.. items.Select(TryReadOne).OfType<HardChapterInfo>()];
        return records.Count == items.Count ? records : null;
    }

    /// <summary>
    /// The field names are the stored keys, so renaming a field makes existing texts unreadable.
    /// Values are written as text, such as "2", "1" and "21,22".
    /// </summary>
    static JsonObject WriteOne(HardChapterInfo record) => new()
    {
        [nameof(chapterIndex)] = $"{record.chapterIndex}",
        [nameof(giftBox)] = $"{(int)record.giftBox}",
        [nameof(clearStageIndexList)] = string.Join(',', record.clearStageIndexList),
    };

    /// <summary>
    /// A missing key gives null text, which fails the record. An empty stage list is valid, since
    /// the split drops empty entries; a box number such as 3 is refused.
    /// </summary>
    static HardChapterInfo? TryReadOne(object? json)
    {
        string? Text(string key) => (json as JsonObject)?.GetValueOrDefault(key)?.ToString();
        return int.TryParse(Text(nameof(chapterIndex)), out int chapter)
            && int.TryParse(Text(nameof(giftBox)), out int box) && Enum.IsDefined((E_GIFT_BOX)box)
            && Text(nameof(clearStageIndexList))?.Split(',', StringSplitOptions.RemoveEmptyEntries) is { } stages
            && stages.All(stage => int.TryParse(stage, out _))
                ? new() { chapterIndex = chapter, giftBox = (E_GIFT_BOX)box, clearStageIndexList = [.. stages.Select(int.Parse)] }
                : null;
    }
}
