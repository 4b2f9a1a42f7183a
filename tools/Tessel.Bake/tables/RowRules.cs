namespace Tessel.Bake;

/// <summary>Rules that many tables share.</summary>
static class RowRules
{
    public static IEnumerable<SourceError> Unique(IEnumerable<CsvRow> rows, string column) =>
        from row in rows
        where row[column] != ""
        group row by row[column] into twins
        from later in twins.Skip(1)
        select later.Error($"The {column} {twins.Key} is already used at {twins.First().Place}.");

    /// <summary>The game walks these tables by counting, so a gap would end them early.</summary>
    public static IEnumerable<SourceError> Numbered(IEnumerable<CsvRow> rows, string column, int first = 1) =>
        rows.Index()
            .Where(row => row.Item.Number(column) != first + row.Index)
            .Select(row => row.Item.Error($"The rows are numbered in order: this {column} should be {first + row.Index}."))
            .Take(1);
}
