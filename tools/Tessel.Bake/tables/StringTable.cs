namespace Tessel.Bake;

/// <summary>A text in the three languages. Only texts that code or a screen refers to have a name.</summary>
sealed record StringRow(CsvRow Source, int Id, string Name, string English, string Korean, string Japanese)
{
    public (string Language, string Text)[] Translations => [("English", English), ("Korean", Korean), ("Japanese", Japanese)];

    public static StringRow Parse(CsvRow row)
    {
        string Text(string column) => row[column].Replace(@"\n", "\n");
        return new StringRow(row, row.Number("id"), row["name"], Text("en"), Text("kor"), Text("jp"));
    }
}

/// <summary>All the texts of <c>assets/text/</c>.</summary>
sealed class StringTable(IReadOnlyList<StringRow> rows)
{
    public IReadOnlyList<StringRow> Rows { get; } = rows;

    /// <summary>The id of every named text.</summary>
    public IReadOnlyDictionary<string, int> Ids { get; } =
        rows.Where(row => row.Name != "").DistinctBy(row => row.Name).ToDictionary(row => row.Name, row => row.Id);

    /// <summary>The source files, for a job's inputs.</summary>
    public static string[] Files(Workspace workspace) => workspace.Assets("text", "*.csv");

    public static StringTable Read(Workspace workspace) => new([
        .. Files(workspace).SelectMany(path => CsvRow.ReadAll(workspace, path)).Select(StringRow.Parse).OrderBy(row => row.Id),
    ]);
}
