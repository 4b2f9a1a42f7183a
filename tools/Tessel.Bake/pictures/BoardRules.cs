/*
 * Checks that a picture, cut into tiles or cards, leaves no piece that looks too much like its
 * turned self or like another card. Each check walks its layouts, compares brightness views of the
 * pieces through LeastChange, and yields a message for every breach. Nothing is compared until the
 * caller enumerates the result.
 */
using SkiaSharp;

namespace Tessel.Bake;

/// <summary>The rotation and pair boards cut a picture up, and must be fair on it.</summary>
static class BoardRules
{
    /// <summary>The share of two tiles or cards that must differ clearly for them to be told apart at a glance.</summary>
    const int LeastPercent = 10;

    /// <summary>The rotation board's square tiles; each layout is centred on the picture.</summary>
    static readonly (int Columns, int Rows, int Side)[] TileLayouts = [(2, 2, 170), (3, 3, 113), (4, 3, 113)];

    static readonly (int Columns, int Rows)[] CardLayouts = [(2, 2), (4, 2), (4, 3)];

    public static IEnumerable<string> Breaches(Greyscale grey) => Tiles(grey).Concat(Cards(grey));

    /// <summary>
    /// Both edges come from the same formula, so neighbours meet without gaps and the last cell
    /// ends at the full size: a width of 10 in 4 columns is cut at 0, 2, 5, 7 and 10.
    /// </summary>
    public static SKRectI[] Grid(int columns, int rows) => Cells(columns, rows, (column, row) =>
        new(column * Scene.Width / columns, row * Scene.Height / rows,
            (column + 1) * Scene.Width / columns, (row + 1) * Scene.Height / rows));

    static SKRectI[] Cells(int columns, int rows, Func<int, int, SKRectI> cell) =>
        [.. Enumerable.Range(0, columns * rows).Select(index => cell(index % columns, index / columns))];

    static IEnumerable<string> Tiles(Greyscale grey)
    {
        foreach (var (columns, rows, side) in TileLayouts)
        {
            int left = (Scene.Width - columns * side) / 2, top = (Scene.Height - rows * side) / 2, last = side - 1;
            SKRectI Tile(int column, int row) => SKRectI.Create(left + column * side, top + row * side, side, side);
            foreach (var tile in Cells(columns, rows, Tile))
            {
                var upright = grey.From(tile);
                // Compares the tile with a quarter and a half turn of itself. Three quarters would
                // pair up the same pixels as one quarter, so it is left out.
                int percent =
                    LeastChange(tile.Size, upright, (x, y) => upright(y, last - x), (x, y) => upright(last - x, last - y));
                if (percent < LeastPercent)
                {
                    yield return $"the rotation tile {PictureRules.Describe(tile)} looks the same when turned "
                        + $"({percent}% changes, {LeastPercent}% must): put something light or dark in it, off its centre";
                }
            }
        }
    }

    static IEnumerable<string> Cards(Greyscale grey)
    {
        foreach (var (columns, rows) in CardLayouts)
        {
            var cards = Grid(columns, rows);
            // Cells can differ by a pixel through rounding, but the first is never larger than the
            // others, so its size stays inside both cards.
            var size = cards[0].Size;
            // Skipping past the card's own index takes each pair once: 12 cards make 66 pairs.
            foreach (var (a, b) in cards.SelectMany((card, index) => cards.Skip(index + 1).Select(other => (card, other))))
            {
                // The cards of one side may be shown mirrored.
                var second = grey.From(b);
                int percent = LeastChange(size, grey.From(a), second, (x, y) => second(size.Width - 1 - x, y));
                if (percent < LeastPercent)
                {
                    yield return $"the pair cards {PictureRules.Describe(a)} and {PictureRules.Describe(b)} look alike "
                        + $"({percent}% differs, {LeastPercent}% must): give one a light or dark thing of its own";
                }
            }
        }
    }

    /// <summary>
    /// The closest lookalike decides. Division rounds down, so a 113-pixel tile with 1276 of its
    /// 12769 pixels changed counts as 9% and fails, while 1277 gives 10% and passes.
    /// </summary>
    static int LeastChange(SKSizeI size, Func<int, int, float> view, params Func<int, int, float>[] others) =>
        others.Min(other => Greyscale.CountClear(size, view, other)) * 100 / (size.Width * size.Height);
}
