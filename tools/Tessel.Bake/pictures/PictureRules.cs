/*
 * Judges a drawn picture and gathers its faults as source errors, so that the artist sees them
 * together and not one per run. Faults of the whole picture are pinned to the root element, faults
 * of one piece to the element that carries the difference. Whole and Levels read the source and
 * the drawing, Spread looks at where pieces lie, and Alone and Crowding take each piece by itself
 * and then against its neighbours.
 */
using SkiaSharp;

namespace Tessel.Bake;

/// <summary>What every picture is held to. Each reason tells the artist what to change.</summary>
static class PictureRules
{
    const int LeastThings = 30;

    /// <summary>Of a picture with the fewest differences; one with more may crowd the same share of them into a sixth.</summary>
    const int MostInASixth = 5;

    public static IEnumerable<SourceError> Breaches(Picture picture)
    {
        var source = picture.Scene.Source;
        var grey = new Greyscale(picture.Original);
        // A piece that changes nothing has no meaningful centre or size, so it gets its one
        // message below and stays out of the spread and crowding counts.
        var shown = picture.Pieces.Where(piece => !piece.Change.IsEmpty).ToList();
        var ofPicture = Whole(picture).Concat(Levels(picture.Scene)).Concat(Spread(shown))
            .Concat(BoardRules.Breaches(grey)).Concat(CropRules.Breaches(grey));
        return
        [
            .. ofPicture.Select(reason => source.Error(source.Root, reason)),
            .. from piece in picture.Pieces
               from reason in piece.Change.IsEmpty
                   ? ["changes nothing that shows"]
                   : Alone(piece, grey).Concat(Crowding(piece, shown))
               select source.Error(piece.Difference.Element, $"{piece.Difference} {reason}"),
        ];
    }

    /// <summary>
    /// The right and bottom are the first pixels outside: an area 10 wide at x 5 reads "x 5..15".
    /// </summary>
    public static string Describe(SKRectI area) => $"x {area.Left}..{area.Right}, y {area.Top}..{area.Bottom}";

    static IEnumerable<string> Whole(Picture picture)
    {
        if (!picture.Scene.Source.Root.Elements().Any(child => child.Name.LocalName == "title" && child.Value.Trim() != ""))
            yield return "the picture needs a <title> that names its subject";
        if (!picture.Original.IsOpaque)
            yield return "the picture has see-through pixels: begin it with a rectangle that covers all of it";
        if (picture.Scene.CountThings() is < LeastThings and var things)
            yield return $"the picture has {things} things (props, parts, groups with 'at') and needs {LeastThings}";
    }

    static IEnumerable<string> Levels(Scene scene)
    {
        foreach (var level in Level.All)
        {
            string[] kinds =
                [.. scene.Differences.Where(difference => difference.Level == level).Select(difference => difference.Kind)];
            // Variety is judged only once the count is right. Kind is the first verb, so "flip;
            // scale 1.2" and "flip; turn 25" are one kind.
            if (kinds.Length < level.Least || kinds.Length > level.Most)
                yield return $"the picture has {kinds.Length} {level.Attribute} differences and needs {level.Counts}";
            else if (kinds.Distinct().Count() < level.LeastKinds)
                yield return $"the {level.Attribute} differences are too alike: mix {level.LeastKinds} kinds of change or more";
        }
    }

    static IEnumerable<string> Spread(List<Piece> pieces)
    {
        // The limit grows with the number of pieces but does not fall below 5. Were the least in
        // all 20, then 30 pieces would give 7.5, rounded to 8, and 18 pieces would still give 5.
        int most = (int)Math.Round((double)MostInASixth * Math.Max(pieces.Count, Level.LeastInAll) / Level.LeastInAll);
        return
            from sixth in BoardRules.Grid(columns: 3, rows: 2)
            let count = pieces.Count(piece => ((SKRect)sixth).Contains(piece.Centre))
            where count == 0 || count > most
            select $"{count} differences are centred in {Describe(sixth)}: spread them, 1 to {most} in each sixth";
    }

    static IEnumerable<string> Alone(Piece piece, Greyscale grey)
    {
        var level = piece.Difference.Level;
        // Only the first verb is looked at: "swap lamp; scale 1.2" passes, "scale 1.2; swap lamp"
        // does not.
        if (level == Level.Easy && !Difference.WholeKinds.Contains(piece.Difference.Kind))
            yield return $"is not an easy kind of change: begin it with one of {string.Join(", ", Difference.WholeKinds)}";
        if (!Picture.Bounds.Contains(piece.Rect))
            yield return $"({Describe(piece.Change)}) reaches the picture's edge: keep all of it {Piece.Margin} px inside";

        // These pixels begin at the corner of the change, not of the picture, which is why the
        // original is read through From with the same area.
        var changed = new Greyscale(piece.Pixels);
        int clear = Greyscale.CountClear(piece.Change.Size, grey.From(piece.Change), (x, y) => changed[x, y]);
        if (clear < level.LeastPixels)
            yield return $"changes {clear} px clearly in greyscale and needs {level.LeastPixels}: add size or contrast";
    }

    static IEnumerable<string> Crowding(Piece piece, List<Piece> pieces)
    {
        // Stopping at the piece itself reports each pair once, under the later of the two. This
        // needs the piece to be in the list, as the caller ensures by leaving out empty ones.
        foreach (var other in pieces.TakeWhile(other => other != piece))
        {
            string neighbour = $"line {other.Difference.Line}, {other.Difference} ({Describe(other.Rect)})";
            var (across, down) = (Shortfall(piece, other, size => size.X), Shortfall(piece, other, size => size.Y));
            if (across > 0 && down > 0)
            {
                string fault = piece.Rect.IntersectsWith(other.Rect) ? "overlaps" : "is within the tap area of";
                yield return $"({Describe(piece.Rect)}) {fault} {neighbour}: part them by {across} px across or {down} px down";
            }
        }
    }

    /// <summary>How much further two pieces must part on one axis to keep out of each other and each other's tap area.</summary>
    static int Shortfall(Piece a, Piece b, Func<SKPoint, float> axis)
    {
        // Rectangles may touch, but a centre must lie strictly beyond the other's tap edge, hence
        // the added 1. With widths 20 and 30 and centres 28 apart, touching asks for 25 and the
        // tap edge for more than 30, so the result is 3. Zero or less means far enough.
        float distance = Math.Abs(axis(a.Centre - b.Centre));
        float touching = axis(new SKPoint(a.Rect.Width + b.Rect.Width, a.Rect.Height + b.Rect.Height)) / 2;
        float tapEdge = Math.Max(axis(a.TapArea.Size.ToPoint()), axis(b.TapArea.Size.ToPoint())) / 2;
        return (int)Math.Max(MathF.Ceiling(touching - distance), MathF.Floor(tapEdge - distance) + 1);
    }
}
