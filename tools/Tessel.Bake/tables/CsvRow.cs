using System.Globalization;
using nietras.SeparatedValues;

namespace Tessel.Bake;

/// <summary>One line of a CSV source. It knows where it stands, so that every mistake can name its file and line.</summary>
sealed class CsvRow(string file, int line, IReadOnlyDictionary<string, string> cells)
{
    public string Place => $"{file}({line})";

    public string this[string column] =>
        cells.TryGetValue(column, out string? cell) ? cell : throw RefuseFile($"The column '{column}' is missing.");

    /// <summary>The rows under the header line; blank lines and lines that begin with # are skipped.</summary>
    public static List<CsvRow> ReadAll(Workspace workspace, string path)
    {
        string file = workspace.Relative(path);
        if (!File.Exists(path))
            throw new SourceException(file, 1, "The file is missing.");

        var rows = new List<CsvRow>();
        string[]? header = null;
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromFile(path);
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace() || row.Span[0] == '#')
                continue;
            string[] values = row[..].ToStringsArray();
            if (header is null)
                header = values;
            else if (values.Length != header.Length || row.LineNumberToExcl > row.LineNumberFrom + 1)
                throw new SourceException(file, row.LineNumberFrom, $"A row is one line of {header.Length} cells; quote commas.");
            else
                rows.Add(new CsvRow(file, row.LineNumberFrom, header.Zip(values).DistinctBy(cell => cell.First).ToDictionary()));
        }
        return rows;
    }

    public int Number(string column) => ToNumber(this[column]);

    /// <summary>The number in a cell that may be left empty.</summary>
    public int Number(string column, int whenEmpty) => this[column] is "" ? whenEmpty : Number(column);

    /// <summary>The items of a cell that holds a list, which are set apart by spaces.</summary>
    public string[] Words(string column) => this[column].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public int[] Numbers(string column) => [.. Words(column).Select(ToNumber)];

    public int ToNumber(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw Refuse($"'{text}' is not a whole number.");

    /// <summary>The member of an enumeration that a cell names; one that stands for none is no choice.</summary>
    public T Choice<T>(string column)
        where T : struct, Enum
    {
        string[] names = [.. Enum.GetNames<T>().Where(name => name != "NONE")];
        return names.Contains(this[column])
            ? Enum.Parse<T>(this[column])
            : throw Refuse($"'{this[column]}' is not one of {string.Join(", ", names)}.");
    }

    public SourceError Error(string reason) => new(file, line, reason);

    public SourceException Refuse(string reason) => new([Error(reason)]);

    public SourceException RefuseFile(string reason) => new(file, 1, reason);
}
