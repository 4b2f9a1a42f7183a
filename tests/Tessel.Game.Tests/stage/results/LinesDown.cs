namespace Tessel.Game.Tests;

/// <summary>How the lines of a screen stand one under another.</summary>
static class LinesDown
{
    /// <summary>The rectangles from the top down, those side by side made one.</summary>
    public static List<Rect> Of(IEnumerable<Rect> rects)
    {
        List<Rect> lines = [];
        foreach (var rect in rects.OrderByDescending(rect => rect.Max.Y))
        {
            if (lines.Count > 0 && rect.Max.Y > lines[^1].Min.Y)
                lines[^1] = lines[^1].Union(rect);
            else
                lines.Add(rect);
        }
        return lines;
    }

    /// <summary>The air between each line and the next.</summary>
    public static List<float> Gaps(List<Rect> lines) => [.. lines.Zip(lines.Skip(1), (upper, lower) => upper.Min.Y - lower.Max.Y)];
}
