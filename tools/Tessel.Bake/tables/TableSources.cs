/*
 * Loads the CSV tables, the campaign and the texts while an instance is constructed, so the
 * properties hold rows already parsed. ReadChecked then runs the stage, chapter and economy rules
 * over them and returns the sources only if none finds a fault.
 */
namespace Tessel.Bake;

/// <summary>The files of <c>assets/tables/</c>.</summary>
sealed class TableSources(Workspace workspace)
{
    public StringTable Texts { get; } = StringTable.Read(workspace);
    public Campaign Campaign { get; } = new(name => Read(workspace, name));

    public List<CsvRow> Common { get; } = Read(workspace, "common");
    public List<CsvRow> DailyCards { get; } = Read(workspace, "daily-cards");
    public List<CsvRow> GiftBoxes { get; } = Read(workspace, "gift-boxes");
    public List<CsvRow> Goods { get; } = Read(workspace, "goods");
    public List<CsvRow> Share { get; } = Read(workspace, "share");
    public List<CsvRow> Shop { get; } = Read(workspace, "shop");
    public List<CsvRow> StarChests { get; } = Read(workspace, "star-chests");

    public static TableSources ReadChecked(Workspace workspace)
    {
        var sources = new TableSources(workspace);
        // The errors of the three rule sets are gathered into one list before anything is thrown,
        // so a fault in a stage does not hide one in a chapter.
        SourceException.ThrowIfAny([
            .. StageRules.Check(sources.Campaign),
            .. ChapterRules.Check(sources),
            .. EconomyRules.Check(sources),
        ]);
        return sources;
    }

    public CsvRow Setting(string key) =>
        Common.Find(row => row["key"] == key) ?? throw Common[0].RefuseFile($"The setting '{key}' is missing.");

    static List<CsvRow> Read(Workspace workspace, string name)
    {
        string path = workspace.Asset($"tables/{name}.csv");
        // Refusing an empty table here lets later code index without a check, as Setting does with
        // Common[0] and ChapterRules with the last chapter.
        return CsvRow.ReadAll(workspace, path) is { Count: > 0 } rows
            ? rows
            : throw new SourceException(workspace.Relative(path), 1, "The table has no rows.");
    }
}
