/*
 * Searches the picture for square crops that could not be placed with certainty and words a
 * message about them. BlockMeans is computed once, so Sample only looks values up, and
 * CountContrasts is the measure behind both IsBlank and AreAlike. Breaches reports blank crops
 * first, then tries the rest against a much finer grid of places. The told list runs through both
 * passes and silences crops that overlap an area already named.
 */
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tessel.Bake;

/// <summary>The camera board shows any square of the picture and asks where it lies: each must have one answer.</summary>
static class CropRules
{
    const int Side = 100;

    /// <summary>A crop is compared by 16 x 16 samples, each the mean of a small block, so that a row is one vector.</summary>
    const int Samples = 16;
    const int Block = 6;
    const int CropStep = 12;
    const int PlaceStep = 2;

    /// <summary>A step in brightness that shows, and how many samples must have one.</summary>
    const byte Contrast = 12;
    const int LeastSamples = 8;

    public static IEnumerable<string> Breaches(Greyscale grey)
    {
        byte[,] means = BlockMeans(grey);
        var crops = Squares(CropStep).Select(square => (Square: square, Rows: Sample(means, square))).ToList();

        var blank = crops.FindAll(crop => IsBlank(crop.Rows));
        var told = new List<SKRectI>();
        // The filter runs lazily, between the additions to told, so each blank crop is tested
        // against those reported before it. Made into a list first, it would let overlapping ones
        // through.
        foreach (var (square, _) in blank.Where(crop => !told.Any(crop.Square.IntersectsWith)))
        {
            told.Add(square);
            yield return $"the camera crop {PictureRules.Describe(square)} is blank: put something in the middle of it";
        }

        var detailed = crops.Except(blank).ToArray();
        foreach (var place in Squares(PlaceStep))
        {
            var rows = Sample(means, place);
            foreach (var crop in detailed)
            {
                // A crop also matches its own position and often those close by, which AreApart
                // discards: a place 50 px off is ignored, one 51 px off counts although the
                // squares overlap.
                if (AreAlike(crop.Rows, rows) && AreApart(crop.Square, place) && !told.Any(crop.Square.IntersectsWith))
                {
                    told.AddRange(crop.Square, place);
                    yield return $"the camera crop {PictureRules.Describe(crop.Square)} also fits at "
                        + $"{PictureRules.Describe(place)}: put something in the middle of each";
                }
            }
        }
    }

    /// <summary>Nearer than this, a tap on the middle of the one still lands in the other.</summary>
    static bool AreApart(SKRectI a, SKRectI b) => Math.Max(Math.Abs(a.Left - b.Left), Math.Abs(a.Top - b.Top)) > Side / 2;

    static bool IsBlank(Vector128<byte>[] rows)
    {
        // The indices become 1, 2 and so on to 15, then 15 again: each sample meets its right-hand
        // neighbour, and the last meets itself and adds nothing.
        var oneAlong = Vector128.Min(Vector128<byte>.Indices + Vector128<byte>.One, Vector128.Create((byte)(Samples - 1)));
        int edges = rows.Sum(row => CountContrasts(row, Vector128.Shuffle(row, oneAlong)))
            + rows.Zip(rows.Skip(1), CountContrasts).Sum();
        return edges < LeastSamples;
    }

    static bool AreAlike(Vector128<byte>[] a, Vector128<byte>[] b)
    {
        int count = 0;
        for (int row = 0; row < Samples && count < LeastSamples; row++)
            count += CountContrasts(a[row], b[row]);
        return count < LeastSamples;
    }

    /// <summary>
    /// Larger less smaller gives the absolute difference without a byte wrapping round: 200 and 212
    /// differ by 12 and count, 200 and 190 by 10 and do not. Each lane that passes sets one bit.
    /// </summary>
    static int CountContrasts(Vector128<byte> a, Vector128<byte> b) => BitOperations.PopCount(
        Vector128.GreaterThanOrEqual(Vector128.Max(a, b) - Vector128.Min(a, b), Vector128.Create(Contrast))
            .ExtractMostSignificantBits());

    static IEnumerable<SKRectI> Squares(int step)
    {
        // Running past the limit and clamping sets the last square flush with the edge: at step
        // 12, x goes 396, 408, then 420 cut to 412.
        for (int y = 0; y < Scene.Height - Side + step; y += step)
        {
            for (int x = 0; x < Scene.Width - Side + step; x += step)
                yield return SKRectI.Create(Math.Min(x, Scene.Width - Side), Math.Min(y, Scene.Height - Side), Side, Side);
        }
    }

    static Vector128<byte>[] Sample(byte[,] means, SKRectI square)
    {
        const int inset = (Side - Samples * Block) / 2;
        var rows = new Vector128<byte>[Samples];
        var row = new byte[Samples];
        for (int y = 0; y < Samples; y++)
        {
            for (int x = 0; x < Samples; x++)
                row[x] = means[square.Top + inset + y * Block, square.Left + inset + x * Block];
            rows[y] = Vector128.Create(row);
        }
        return rows;
    }

    static byte[,] BlockMeans(Greyscale grey)
    {
        var means = new byte[Scene.Height - Block + 1, Scene.Width - Block + 1];
        for (int y = 0; y < means.GetLength(0); y++)
        {
            for (int x = 0; x < means.GetLength(1); x++)
            {
                float sum = 0;
                for (int i = 0; i < Block * Block; i++)
                    sum += grey[x + i % Block, y + i / Block];
                means[y, x] = (byte)(sum / (Block * Block));
            }
        }
        return means;
    }
}
