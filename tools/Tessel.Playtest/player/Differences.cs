namespace Tessel.Playtest;

/// <summary>Compares two boards as a player does: by their pixels.</summary>
static class Differences
{
    const float Noticeable = 0.14f;
    const int Cell = 4, LeastPixels = 5;

    /// <summary>A point in the thick of each patch of difference, the plainest first.</summary>
    /// <param name="isSeen">Where both boards can be seen just now.</param>
    public static List<Vector2> Between(View original, View changed, Func<Vector2, bool> isSeen)
    {
        var cells = new Dictionary<Vector2, int>();
        for (int y = 1; y < original.Size.Y - 1; y++)
        {
            for (int x = 1; x < original.Size.X - 1; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                if (View.Distance(original[point], changed[point]) > Noticeable && isSeen(point))
                    cells[CellOf(point)] = cells.GetValueOrDefault(CellOf(point)) + 1;
            }
        }
        return [.. from cell in cells where cell.Value >= LeastPixels orderby Around(cells, cell.Key) descending select cell.Key];
    }

    static Vector2 CellOf(Vector2 point) => (Vector2.Truncate(point / Cell) + new Vector2(0.5f)) * Cell;

    static int Around(Dictionary<Vector2, int> cells, Vector2 centre) =>
        Enumerable.Range(0, 9).Sum(i => cells.GetValueOrDefault(centre + new Vector2(i % 3 - 1, i / 3 - 1) * Cell));
}
