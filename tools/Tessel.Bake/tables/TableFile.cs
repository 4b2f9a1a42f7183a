using System.Text.Encodings.Web;
using System.Text.Json;
using Tessel.Game;

namespace Tessel.Bake;

/// <summary>The form in which the game reads a table.</summary>
static class TableFile
{
    /// <summary>An empty slot, or an id that stands for no row.</summary>
    public const int Empty = QVDataManager.EMPTY;

    /// <summary>A row that a remote flag puts in the place of another has an id this much higher.</summary>
    public const int SecondSet = StageRow.SecondSetOffset;

    const string Pack = ContentPackUtility.contentPackJsonDataTableName;

    static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static BakedFile Of(string table, IEnumerable<object> rows)
    {
        var document = new Dictionary<string, object> { [$"list{table}Row"] = rows };
        return BakedFile.InDataPack(Pack, $"{table}.json", JsonSerializer.SerializeToUtf8Bytes(document, Options));
    }

    /// <summary>Adds the fields NAME_1 to NAME_count: the values first, then the filler.</summary>
    public static Dictionary<string, object> WithSlots<T>(
        this Dictionary<string, object> row, string name, int count, IEnumerable<T> values, T filler)
        where T : notnull
    {
        foreach (var (index, value) in values.Concat(Enumerable.Repeat(filler, count)).Take(count).Index())
            row[$"{name}_{index + 1}"] = value;
        return row;
    }
}
