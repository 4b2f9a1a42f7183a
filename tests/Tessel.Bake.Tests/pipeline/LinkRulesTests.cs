/*
 * Tests how LinkRules.Check compares the campaign tables with the list of baked files. Each test
 * starts from a list that satisfies the real campaign, then removes, replaces or adds a file and
 * looks at the errors that follow.
 */
namespace Tessel.Bake.Tests;

public sealed class LinkRulesTests
{
    /// <summary>
    /// Read once from the real tables and shared by the tests, which change only their own _files.
    /// </summary>
    static readonly Campaign Campaign = new TableSources(Workspace.Find()).Campaign;

    readonly List<BakedFile> _files =
    [
        .. from chapter in Campaign.Chapters
           from kind in new[] { "card", "intro", "ending" }
           select BakedFile.Resource($"art/chapters/{chapter.Id}_{kind}.sheet", []),
        .. Campaign.Chapters.Select(chapter => Inspector(chapter.Id, "root introImage=a endingImage=b"u8)),
        .. Campaign.Story.Select(stage => BakedFile.Resource($"map_files/{stage.Number:000}/{stage.Number:000}.sheet", [])),
    ];

    /// <summary>
    /// The check runs anew at each reading, so it sees the changes made to _files just before.
    /// </summary>
    IEnumerable<SourceError> Errors => LinkRules.Check(Campaign, _files);

    [Theory]
    [InlineData("chapters/3_ending", "chapters.csv", "assets/art/chapters/3_ending.svg")]
    [InlineData("ChapterImageInspector_8", "chapters.csv", "ChapterImageInspector_8")]
    [InlineData("map_files/017", "stages-", "assets/pictures/017-")]
    public void What_a_table_names_must_be_baked(string missing, string table, string reason)
    {
        _files.RemoveAll(file => file.Path.Contains(missing));

        // Assert.All passes on an empty sequence, so this line is what proves that the missing
        // file was noticed.
        Assert.NotEmpty(Errors);
        Assert.All(Errors, error => Assert.True(error.File.Contains(table) && error.Reason.Contains(reason), $"{error}"));
    }

    [Fact]
    public void A_chapter_needs_both_of_its_illustrations()
    {
        // The file stays in place but its markup lacks endingImage, so the rule has to look at the
        // content and not only at the name.
        _files[_files.FindIndex(file => file.AssetName == "ChapterImageInspector_2")] = Inspector(2, "root introImage=a"u8);

        Assert.Contains("ChapterImageInspector_2", Assert.Single(Errors).Reason);
    }

    [Fact]
    public void An_asset_name_is_used_once_among_the_packs_of_a_folder()
    {
        _files.Add(BakedFile.InResourcePack("effects", "timer.wav", []));
        _files.Add(BakedFile.InDataPack("jsontable", "timer.json", []));
        // The name "timer" may stand once among the resource packs and once among the data packs.
        // Below, a second resource pack uses it, and the differing extension does not help.
        Assert.Empty(Errors);

        _files.Add(BakedFile.InResourcePack("timer", "timer.screen", []));
        Assert.Contains("already used by resource-packs/effects/timer.wav", Assert.Single(Errors).Reason);
    }

    static BakedFile Inspector(int chapter, ReadOnlySpan<byte> markup) =>
        BakedFile.InResourcePack($"chapter{chapter}", $"ChapterImageInspector_{chapter}.screen", markup.ToArray());
}
