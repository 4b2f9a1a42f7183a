/*
 * Plans two jobs: one bakes the texts, the other reads, checks and bakes the remaining tables.
 * Each carries a list of files and a delegate, and the sources are parsed only when that delegate
 * runs.
 */
namespace Tessel.Bake;

/// <summary>Checks <c>assets/tables</c> and <c>assets/text</c>, and turns them into the game's sixteen tables.</summary>
sealed class TableStep : IBakeStep
{
    public IEnumerable<BakeJob> Plan(Workspace workspace)
    {
        // Both jobs list the text files, because the chapter table looks up its speakers' ids in
        // the texts.
        string[] shared = [.. StringTable.Files(workspace), .. workspace.Code("tools/Tessel.Bake/tables")];
        string[] gameCode = workspace.Code("src/Tessel.Game/content", "src/Tessel.Game/presentation/sound");
        // Game code is listed beside the CSV files, since the rules and rows draw on game types
        // such as E_GameMode.
        string[] tables = [.. workspace.Assets("tables", "*.csv"), .. gameCode];
        string[] fonts = FontFiles.Shipped(workspace);

        yield return new BakeJob("texts", [.. shared, .. fonts], () => [BakeTexts(StringTable.Read(workspace), fonts)]);
        yield return new BakeJob("tables", [.. shared, .. tables], () => BakeTables(TableSources.ReadChecked(workspace)));
    }

    static BakedFile BakeTexts(StringTable texts, string[] fonts)
    {
        SourceException.ThrowIfAny(TextRules.Check(texts, fonts));
        var rows = texts.Rows.Select(row => new { id = row.Id, kor = row.Korean, en = row.English, jp = row.Japanese });
        return TableFile.Of("stringtable", rows);
    }

    static IEnumerable<BakedFile> BakeTables(TableSources sources) =>
        [.. CampaignTables.Bake(sources.Campaign, sources.Texts), .. EconomyTables.Bake(sources)];
}
