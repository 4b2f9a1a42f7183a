using SkiaSharp;

namespace Tessel.Bake;

/// <summary>A scene drawn: the unchanged picture, and a piece for each difference.</summary>
sealed record Picture(Scene Scene, Raster Original, IReadOnlyList<Piece> Pieces)
{
    public static readonly SKRectI Bounds = new(0, 0, Scene.Width, Scene.Height);

    /// <summary>A channel that moves by no more than this has only been rounded differently.</summary>
    const int Noise = 2;
    const int ReachMargin = 3;

    /// <summary>
    /// Drawing the whole scene is what costs. Differences that cannot reach each other's pixels share one drawing, from which
    /// each is cut with whatever stands in front of it and behind it.
    /// </summary>
    public static Picture Draw(Scene scene)
    {
        var original = scene.Draw([]);
        var reach = scene.Differences.ToDictionary(difference => difference, difference => Reach(scene, difference));
        var pieces = new Dictionary<Difference, Piece>();
        while (pieces.Count < reach.Count)
        {
            var together = new List<Difference>();
            foreach (var difference in scene.Differences.Except(pieces.Keys))
            {
                if (!together.Any(other => reach[other].IntersectsWith(reach[difference])))
                    together.Add(difference);
            }

            var changed = scene.Draw(together);
            if (!Stray(original, changed, together.ConvertAll(difference => reach[difference])).IsEmpty)
                SourceException.ThrowIfAny(together.SelectMany(one => BlameForStray(scene, one, original, reach[one])));
            foreach (var difference in together)
                pieces[difference] = Cut(difference, original, changed, reach[difference]);
        }
        return new Picture(scene, original, [.. scene.Differences.Select(difference => pieces[difference])]);
    }

    public Raster WithEveryPiece()
    {
        var all = Original.Crop(Original.Bounds);
        foreach (var piece in Pieces)
            piece.LayOn(all);
        return all;
    }

    /// <summary>Where a difference would show if nothing stood in front of it.</summary>
    static SKRectI Reach(Scene scene, Difference difference)
    {
        uint[] before = scene.DrawAlone(difference, made: false).Pixels;
        var after = scene.DrawAlone(difference, made: true);
        var reach = after.BoundsWhere(Bounds, index => before[index] != after.Pixels[index]);
        return reach.IsEmpty ? reach : SKRectI.Intersect(SKRectI.Inflate(reach, ReachMargin, ReachMargin), Bounds);
    }

    static Piece Cut(Difference difference, Raster original, Raster changed, SKRectI reach)
    {
        var change = ChangeWithin(reach, original, changed);
        return new Piece(difference, change, changed.Crop(Piece.InSheetPixels(change)));
    }

    /// <summary>Round what has changed out of every reach, as where another shape shares a changed gradient.</summary>
    static SKRectI Stray(Raster original, Raster changed, IEnumerable<SKRectI> reaches)
    {
        var rest = changed.Crop(changed.Bounds);
        foreach (var area in reaches.Select(Piece.InSheetPixels))
            rest.Paste(original, area, area.Location);
        return ChangeWithin(Bounds, original, rest);
    }

    static IEnumerable<SourceError> BlameForStray(Scene scene, Difference difference, Raster original, SKRectI reach)
    {
        if (Stray(original, scene.Draw([difference]), [reach]) is { IsEmpty: false } stray)
        {
            string reason = $"changes {PictureRules.Describe(stray)}, outside its rectangle: let nothing else use what changes";
            yield return scene.Source.Error(difference.Element, $"{difference} {reason}");
        }
    }

    static SKRectI ChangeWithin(SKRectI area, Raster original, Raster changed)
    {
        const float density = Studio.Density;
        var (before, after) = (original.Pixels, changed.Pixels);
        var fine = changed.BoundsWhere(Piece.InSheetPixels(area), index => Differ(before[index], after[index]));
        var exact = new SKRect(fine.Left / density, fine.Top / density, fine.Right / density, fine.Bottom / density);
        return SKRectI.Ceiling(exact, outwards: true);
    }

    static bool Differ(uint first, uint second)
    {
        if (first == second)
            return false;
        var (a, b) = (Raster.ColourOf(first), Raster.ColourOf(second));
        return Math.Abs(a.Red - b.Red) > Noise || Math.Abs(a.Green - b.Green) > Noise || Math.Abs(a.Blue - b.Blue) > Noise;
    }
}
