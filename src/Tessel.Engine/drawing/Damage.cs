namespace Tessel.Engine;

/// <summary>The parts of the screen that must be drawn again: a few rectangles of whole pixels that do not overlap.</summary>
sealed class Damage
{
    const int MostAreas = 6;

    readonly List<Rect> _areas = [];

    public IReadOnlyList<Rect> Areas => _areas;

    public void Clear() => _areas.Clear();

    /// <summary>Adds whatever came, went, moved, changed its look or changed its place in the order.</summary>
    /// <param name="beforeFrom">The first item of <paramref name="before"/> that could be seen.</param>
    /// <param name="nowFrom">The first item of <paramref name="now"/> that can be seen; those behind it are not compared.</param>
    public void AddChanges(ReadOnlySpan<Placed> before, ReadOnlySpan<Placed> now, int beforeFrom = 0, int nowFrom = 0)
    {
        int furthest = beforeFrom - 1;
        for (int i = nowFrom; i < now.Length; i++)
        {
            int last = now[i].Visual.LastIndex;
            bool wasThere = last >= beforeFrom && last < before.Length && before[last].Visual == now[i].Visual;
            if (wasThere && last > furthest && now[i].LooksLike(before[last]))
                furthest = last;
            else
                Add(wasThere ? now[i].Bounds.Union(before[last].Bounds) : now[i].Bounds);
            now[i].Visual.LastIndex = i;
        }
        foreach (ref readonly var old in before[beforeFrom..])
        {
            int last = old.Visual.LastIndex;
            if (last < nowFrom || last >= now.Length || now[last].Visual != old.Visual)
                Add(old.Bounds);
        }
    }

    public void Add(Rect area)
    {
        area = WholePixelsAround(area);
        while (NeighbourOf(area) is >= 0 and var neighbour)
        {
            area = area.Union(_areas[neighbour]);
            _areas.RemoveAt(neighbour);
        }
        _areas.Add(area);
    }

    static Rect WholePixelsAround(Rect area) => Rect.Between(
        Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity),
        Vector2.Round(area.Max, MidpointRounding.ToPositiveInfinity));

    /// <summary>An area that this one overlaps or, when there is no room for another, the cheapest one to join.</summary>
    int NeighbourOf(Rect area)
    {
        var (cheapest, leastGrowth) = (-1, float.MaxValue);
        for (int i = 0; i < _areas.Count; i++)
        {
            if (_areas[i].Overlaps(area))
                return i;
            var joined = _areas[i].Union(area);
            float growth = joined.Width * joined.Height - _areas[i].Width * _areas[i].Height;
            if (growth < leastGrowth)
                (cheapest, leastGrowth) = (i, growth);
        }
        return _areas.Count < MostAreas ? -1 : cheapest;
    }
}
