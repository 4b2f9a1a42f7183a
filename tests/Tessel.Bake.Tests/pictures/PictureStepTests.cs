/*
 * Bakes small SVG pictures with PictureStep and checks the errors, the files and the jobs that
 * were run. The constructor writes a sound mosaic into a temporary workspace; most tests then
 * replace a fragment of it or add things, and call Bake. Others compare the baked pixels with the
 * picture, or lay the pieces over it in a headless window. Mosaic has to keep the fragments that
 * the tests replace letter for letter, since Replace changes nothing when it finds no match.
 */
using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;
using Tessel.Engine;

namespace Tessel.Bake.Tests;

/// <summary>Each test has a workspace of its own, with a mosaic that keeps every rule as picture 007.</summary>
public sealed class PictureStepTests : IDisposable
{
    const string Source = "assets/pictures/007-mosaic.svg";
    /// <summary>
    /// Marks where a test can put shapes of its own. It stands last in the picture, and SVG paints
    /// in document order, so these cover everything else.
    /// </summary>
    const string Top = "<!-- top -->";
    /// <summary>
    /// Two triangles without any symmetry, so that a turned or mirrored motif looks different from
    /// the upright one.
    /// </summary>
    const string Motif = """<path d="M0 0h90L0 70zM80 100h45v60z" fill="#000"/>""";
    /// <summary>
    /// A quarter of the picture's width and half of its height: 4 by 2 such cards fill 512 by 346.
    /// </summary>
    const string Card = $"""<rect width="128" height="173" fill="#ccc"/>{Motif}""";
    /// <summary>
    /// A square over x 86..256, y 3..173 with a slanted band. Half a turn about its centre at (171,
    /// 88) takes the band's corner (86, 3) to (256, 173) and (146, 3) to (196, 173), so the tile
    /// looks the same upside down.
    /// </summary>
    const string SameUpsideDown =
        """<rect x="86" y="3" width="170" height="170" fill="#ccc"/><path d="M86 3h60l110 170h-60z"/>""";
    /// <summary>
    /// Both rectangles are painted with the one gradient, so its hard change also alters the far
    /// one at x 400..440, y 300..320.
    /// </summary>
    const string SharedGradient = """
        <linearGradient id="paint" hard="recolour #000=#fff"><stop stop-color="#000"/><stop offset="1" stop-color="#000"/>
        </linearGradient>
        <rect id="near" x="5" y="5" width="20" height="20" fill="url(#paint)"/>
        <rect x="400" y="300" width="40" height="20" fill="url(#paint)"/>
        """;

    readonly TemporaryFolder _folder = new();
    readonly Workspace _workspace;

    /// <summary>
    /// xUnit builds the class anew for each case, so a test may spoil the picture without touching
    /// the next one.
    /// </summary>
    public PictureStepTests()
    {
        _workspace = new(_folder.Path);
        Write("assets/package-lock.json", "");
        Write(Source, Mosaic());
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each row swaps a sound fragment for a broken one and gives a part of the expected reason.
    /// The mosaic has just enough of several things: losing one of its 8 easy differences leaves
    /// too few, and turning its only "appear" into "gone" leaves one easy kind where two are
    /// needed.
    /// </summary>
    [Theory]
    [InlineData("<title>Mosaic</title>", "", "needs a <title>")]
    [InlineData("0 0 512 346", "0 0 512 350", "a picture has viewBox")]
    [InlineData("id=\"ground\"", "opacity=\".5\"", "see-through")]
    [InlineData("<g at=\"0 0\"", "<g", "things (props")]
    [InlineData("easy=\"appear\"", "", "7 easy differences")]
    [InlineData("hard=\"scale 1.5\"", "", "7 hard differences")]
    [InlineData("veryhard=\"turn 45\"", "", "0 veryhard differences")]
    [InlineData("scale 1.5", "move 8 0", "mix 3 kinds")]
    [InlineData("easy=\"appear\"", "easy=\"gone\"", "mix 2 kinds")]
    [InlineData("easy=\"appear\"", "easy=\"scale 2\"", "not an easy kind")]
    [InlineData("easy=\"appear\"", "easy=\"melt\"", "is no change")]
    [InlineData("scale 1.5", "scale 1", "changes nothing")]
    [InlineData("easy=\"appear\"", "easy=\"appear; scale 0.7\"", "clearly in greyscale and needs 250")]
    [InlineData("turn 45", "turn 2", "clearly in greyscale and needs 40")]
    [InlineData("set fill=#fff", "set fill=#00f", "clearly in greyscale and needs 100")]
    [InlineData("at=\"40 50\"", "at=\"1 50\"", "reaches the picture's edge")]
    [InlineData(Top, SharedGradient, "changes x 400..440, y 300..320, outside its rectangle")]
    [InlineData("at=\"40 50\"", "at=\"101 50\"", "overlaps")]
    [InlineData("at=\"40 50\"", "at=\"95 50\"", "within the tap area")]
    [InlineData(Top, """<rect width="171" height="173"/>""", "0 differences are centred in x 0..170, y 0..173")]
    [InlineData(Top, """<rect x="199" y="116" width="113" height="113"/>""", "tile x 199..312, y 116..229 looks the same")]
    [InlineData(Top, SameUpsideDown, "tile x 86..256, y 3..173 looks the same")]
    [InlineData(Top, $"""{Card}<g at="256 173">{Card}</g>""", "cards x 0..128, y 0..173 and x 256..384, y 173..346")]
    [InlineData(Top, $"""{Card}<g at="256 0" flip="x">{Card}</g>""", "cards x 0..128, y 0..173 and x 256..384, y 0..173")]
    [InlineData(Top, """<rect x="300" y="100" width="112" height="112"/>""", "is blank")]
    [InlineData(Top, $"""{Card}<g at="300 140">{Card}</g>""", "also fits at")]
    public void A_broken_picture_is_refused_with_its_file_and_the_reason(string sound, string broken, string reason)
    {
        // Replace changes every match, so both veryhard marks go at once. The first thing is 20
        // wide and its neighbour starts at x 120: moved to 101 it ends at 121 and overlaps, and
        // moved to 95 it ends at 115, too near for the tap area.
        Write(Source, Mosaic().Replace(sound, broken));

        var result = Bake();

        Assert.Contains(result.Errors, error => error.File == Source && error.Reason.Contains(reason));
        // An error holds back all output, so no half-baked picture can reach the game's content.
        Assert.Empty(result.Files);
    }

    /// <summary>The mosaic has 4 and 2 differences in each upper and lower sixth; these add more, as "e 80 215" at (80, 215).</summary>
    [Theory]
    [InlineData("e 80 215, e 240 215, e 400 215, e 150 105", null)]
    [InlineData("h 80 215, h 240 215, h 400 215, h 150 105", null)]
    [InlineData("e 80 215, e 240 215, e 400 215, e 150 105, e 320 105", "13 easy differences and needs 8 to 12")]
    [InlineData("h 80 215, h 240 215, h 400 215, h 150 105, h 320 105", "13 hard differences and needs 8 to 12")]
    [InlineData("e 400 215, e 5 105, e 80 105, e 150 105", "7 differences are centred in x 0..170, y 0..173: spread them, 1 to 6")]
    [InlineData("e 80 215, e 5 105, e 80 105, e 150 105, h 240 215, h 240 105, h 320 105, h 400 105", null)]
    [InlineData("e 5 5, e 5 105, e 80 105, e 150 105, h 240 215, h 240 105, h 320 105, h 400 105", "8 differences are centred")]
    public void A_picture_may_have_up_to_twelve_easy_and_twelve_hard_differences_if_it_spreads_them(
        string more, string? reason)
    {
        // Four more easy differences bring the mosaic's 8 to the limit of 12, and a fifth breaks
        // it. How many one sixth may hold grows with the total: with 18 + 4 = 22 differences, 7 in
        // the upper left are refused, while with 26 in all 7 pass and 8 are refused.
        Write(Source, Mosaic(more));

        var result = Bake();

        if (reason is null)
        {
            Assert.Empty(result.Errors);
            var easy = JsonNode.Parse(result.Files.Single(file => file.Path == "resources/map_files/007/007_e.json").Bytes)!;
            var sheet = SheetFile.Parse(result.Files.Single(file => file.Path == "resources/map_files/007/007.sheet").Bytes);
            // The mosaic's own 8 count too: rows that add four easy ones expect 12, and the row
            // that adds only hard ones expects 8. The table, the slices of the sheet and
            // PieceCounts must all agree on the number.
            int count = more.Split(", ").Count(thing => thing[0] == 'e') + 8;
            Assert.Equal(count, easy["list"]!.AsArray().Count);
            Assert.Equal(count, sheet.Slices.Count(slice => slice.Name.StartsWith("007_e_")));
            Assert.Equal(count, PieceCounts.Read(_workspace).Of(7, Level.Easy));
        }
        else
        {
            Assert.Contains(result.Errors, error => error.File == Source && error.Reason.Contains(reason));
        }
    }

    /// <summary>
    /// The first name has one digit where the sound file has three; the second takes the number
    /// 007, which the constructor's picture already holds.
    /// </summary>
    [Theory]
    [InlineData("assets/pictures/7-mosaic.svg")]
    [InlineData("assets/pictures/007-twin.svg")]
    public void A_picture_needs_a_number_of_its_own(string file)
    {
        Write(file, Mosaic());

        Assert.Contains(Bake().Errors, error => error.File == file && error.Reason.Contains("a number of its own"));
    }

    [Fact]
    public void Every_piece_differs_from_the_picture_at_its_rectangle_but_not_along_its_border()
    {
        var result = Bake();
        Assert.Empty(result.Errors);
        byte[] Baked(string name) => result.Files.Single(file => file.Path == $"resources/map_files/007/{name}").Bytes;
        var sheet = SheetFile.Parse(Baked("007.sheet"));
        using var pixels = SKBitmap.Decode(Baked(sheet.Picture));

        // The whole picture lies at the sheet's origin, so a place in the picture is the same
        // place in the sheet, and one bitmap serves for both sides of the comparison.
        Assert.Contains(new("007_o", 0, 0, 512, 346), sheet.Slices);
        foreach (var (name, count) in new[] { ("007_e", 8), ("007_h", 8), ("007_vh", 2) })
        {
            var table = JsonNode.Parse(Baked($"{name}.json"))!;
            Assert.Equal((name, count), ((string)table["filename"]!, table["list"]!.AsArray().Count));
            foreach (var (index, rect) in table["list"]!.AsArray().Index())
            {
                var slice = sheet.Slices.Single(slice => slice.Name == $"{name}_{index}");
                // Tables and slices count in units of two pixels: a piece at x 30 starts at pixel
                // 60.
                var (left, top) = ((int)rect!["x"]! * 2, (int)rect["y"]! * 2);
                // Changes must keep two pixels away from each side, so that the border of a piece
                // matches the picture around it.
                var inside = SKRectI.Inflate(SKRectI.Create(slice.Width * 2, slice.Height * 2), -2, -2);
                // Looks two pixels beyond the slice on each side as well, because the sheet has to
                // repeat the picture there too. For a slice 10 units wide x runs from -2 to 21,
                // and a change may lie only at 2 to 17.
                var changed = (from x in Enumerable.Range(-2, slice.Width * 2 + 4)
                               from y in Enumerable.Range(-2, slice.Height * 2 + 4)
                               where pixels.GetPixel(slice.X * 2 + x, slice.Y * 2 + y) != pixels.GetPixel(left + x, top + y)
                               select new SKPointI(x, y)).ToList();

                Assert.Equal((slice.Width, slice.Height), ((int)rect["w"]!, (int)rect["h"]!));
                // Assert.All passes on an empty list, so without this line a piece that changes
                // nothing would go unnoticed.
                Assert.NotEmpty(changed);
                Assert.All(changed, point => Assert.True(inside.Contains(point)));
            }
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.55f)]
    [InlineData(0.78f)]
    [InlineData(1.17f)]
    public void A_laid_piece_shows_no_seam_in_a_smaller_or_a_larger_window(float zoom)
    {
        // The baked files must lie in the content folder before the host and the map read from it.
        ContentFolder.Sync(_workspace.Content, Bake().Files);
        // At zoom 0.55 the height of 1136 becomes 624.8 and is rounded to 625. Such scales let the
        // edge of a piece fall between two pixels, where a seam would show.
        var window = Vector2.Round(new Vector2(640, 1136) * zoom);
        using var host = new HeadlessHost(new() { ContentFolder = _workspace.Content, ScreenSize = window });
        var map = new Game.MapDataFile("007");
        var whole = Show(map.GetOrignalSpriteImage(), Engine.Scene.Root, new(64, 400));
        // Taken before any piece is laid, as the measure for the second capture.
        var bare = host.Capture();
        // ToList creates the nodes now. Left lazy, the query would not run until the borders are
        // worked out, after the second capture.
        var pieces = map.spriteDicList.Values.Where(sprite => sprite.Name != "007_o")
            .Select(sprite => Show(sprite, whole, map.GetSpriteRectData(sprite).Min))
            .ToList();
        var laid = host.Capture();

        // Walks each piece in whole steps, both ends included, and keeps only the points on its
        // four sides.
        var borders = from rim in pieces.Select(piece => piece.WorldRect)
                      from x in Enumerable.Range(0, (int)rim.Width + 1)
                      from y in Enumerable.Range(0, (int)rim.Height + 1)
                      where x == 0 || y == 0 || x == rim.Width || y == rim.Height
                      select rim.Min + new Vector2(x, y);
        Assert.All(borders, point => Assert.Equal(bare.At(point).G, laid.At(point).G, tolerance: 0.01));
        // Proves that the pieces were drawn at all; without them the borders would match as well.
        Assert.False(laid.Pixels.SequenceEqual(bare.Pixels));

        static Node Show(Sprite sprite, Node parent, Vector2 corner)
        {
            var node = Engine.Scene.Create(sprite.Name, parent);
            // Anchor and pivot are the top left corner, so that positions count from the parent's
            // top left.
            node.AnchorMin = node.AnchorMax = node.Pivot = new(0, 1);
            // The picture counts y downwards and the scene upwards, hence the change of sign.
            node.AnchoredPosition = corner with { Y = -corner.Y };
            node.Add(new Image { Sprite = sprite }).SetNativeSize();
            return node;
        }
    }

    [Fact]
    public void Changing_one_picture_rebakes_only_that_one()
    {
        Write("assets/pictures/008-mosaic.svg", Mosaic());
        // Bakes both pictures once, so that the next run has earlier results to go by.
        Bake();
        // Only the title changes and the drawing stays as it was, which shows that a change in the
        // source's text is enough for a rebake.
        Write(Source, Mosaic().Replace("Mosaic", "Tiles"));

        Assert.Equal(["picture 007"], Bake().JobsRun);
    }

    [Fact]
    public void A_blurred_thing_keeps_its_opacity()
    {
        // Far too small and without a title, this picture would not get through the step's rules,
        // so the test goes to Studio directly.
        Write(Source, """<svg viewBox="0 0 20 20"><rect width="20" height="20" opacity=".5" blur="1"/></svg>""");
        var studio = new Studio(_workspace);

        var raster = studio.Render(studio.Load(_folder[Source]), density: 1);

        // Half of 255 is 127.5, and the range leaves some room for the blur. The pixel at (10, 10)
        // is in the middle, away from the edges that the blur softens.
        Assert.InRange(Raster.ColourOf(raster.Row(10)[10]).Alpha, 120, 135);
    }

    static string Mosaic(string more = "")
    {
        // The fixed seed gives the same greys at every call, so two mosaics differ only in what a
        // test changes.
        var random = new Random(1);
        // 32 by 22 tiles of 16 cover 512 by 352, a little more than the picture's height of 346.
        // Tile 33 lies at (16, 16). The greys run from #666 to #eee and vary, so that no stretch
        // of the ground is blank or looks like another.
        var tiles = Enumerable.Range(0, 32 * 22).Select(i =>
            $"""<g at="0 0"><path d="M{i % 32 * 16} {i / 32 * 16}h16v16h-16z" fill="#{random.Next(6, 15) * 0x111:x}"/></g>""");
        // Makes 8 easy differences of two kinds, 8 hard ones of three kinds and 2 very hard ones,
        // 18 in all.
        string[] changes =
        [
            .. Enumerable.Repeat("easy=\"gone\"", 7), "easy=\"appear\"", "hard=\"scale 1.5\"", "hard=\"set fill=#fff\"",
            .. Enumerable.Repeat("hard=\"move 8 0\"", 6), .. Enumerable.Repeat("veryhard=\"turn 45\"", 2),
        ];
        // Six in a row, 80 apart, with rows 110 apart: number 7 stands at (120, 160). This puts 4
        // in each upper sixth of the picture and 2 in each lower one.
        var things = changes.Select((change, i) =>
            $"""<rect width="20" height="20" fill="#222" at="{40 + i % 6 * 80} {50 + i / 6 * 110}" {change}/>""");
        // The entry "e 80 215" becomes an easy square at (80, 215) that goes away; any other first
        // letter gives a hard one that moves by 8.
        var added = more.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(thing => thing.Split(' ')).Select(thing =>
            $"""<rect width="20" height="20" fill="#222" at="{thing[1]} {thing[2]}" {(thing[0] == "e" ? "easy=\"gone\"" : "hard=\"move 8 0\"")}/>""");
        return $"""
            <svg viewBox="0 0 512 346"><title>Mosaic</title>
            <g id="ground">{string.Concat(tiles)}</g>
            {string.Join('\n', things.Concat(added))}
            {Top}</svg>
            """;
    }

    /// <summary>
    /// Each call makes a new Baker, so what a run knows of earlier ones has to come from the
    /// workspace.
    /// </summary>
    BakeResult Bake() => new Baker(_workspace, [new PictureStep()], TextWriter.Null).Run();

    void Write(string file, string text) => ContentFolder.Write(_folder[file], Encoding.UTF8.GetBytes(text));
}
