namespace Tessel.Bake;

/// <summary>Checks <c>assets/tables</c> and <c>assets/text</c>, and turns them into the game's sixteen tables.</summary>
sealed class TableStep : IBakeStep
{
    public IEnumerable<BakeJob> Plan(Workspace workspace)
    {
        string[] shared = [.. StringTable.Files(workspace), .. workspace.Code("tools/Tessel.Bake/tables")];
        string[] tables = [.. workspace.Assets("tables", "*.csv"), .. workspace.Code("src/Tessel.Game/presentation/sound")];
        string[] fonts = TextRules.Fonts(workspace);

        yield return new BakeJob("texts", [.. shared, .. fonts], () => [BakeTexts(StringTable.Read(workspace), fonts)]);
        yield return new BakeJob("tables", [.. shared, .. tables], () => BakeTables(new TableSources(workspace)));
    }

    static BakedFile BakeTexts(StringTable texts, string[] fonts)
    {
        SourceException.ThrowIfAny(TextRules.Check(texts, fonts));
        return TableFile.Of(
            "stringtable", texts.Rows.Select(row => new { id = row.Id, kor = row.Korean, en = row.English, jp = row.Japanese }));
    }

    static IEnumerable<BakedFile> BakeTables(TableSources sources)
    {
        SourceException.ThrowIfAny([
            .. StageRules.Check(sources.Campaign),
            .. ChapterRules.Check(sources),
            .. EconomyRules.Check(sources),
        ]);
        return [.. CampaignTables.Bake(sources.Campaign, sources.Texts), .. EconomyTables.Bake(sources)];
    }
}
