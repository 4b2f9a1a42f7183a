namespace Tessel.Engine;

/// <summary>A list of equal items of which only those in view have a cell.</summary>
public sealed class RecyclingScrollView : ScrollView
{
    readonly List<RecyclingCell> _cells = [];

    /// <summary>The inactive cell that the others are cloned from.</summary>
    public RecyclingCell Cell { get; set; } = null!;

    public float Spacing { get; set; }

    /// <summary>Before the first item and after the last.</summary>
    public float Padding { get; set; }

    public int ItemCount { get; private set; }

    /// <summary>The first item in view.</summary>
    public int CurrentIndex
    {
        get => (int)MathF.Round(Math.Max(Distance, 0) / Pitch);
        set => ScrollTo(value * Pitch);
    }

    float Pitch => Cell.Node.Size[Along] + Spacing;

    public void SetUp(int itemCount)
    {
        ItemCount = itemCount;
        Content.Size = Node.Size.WithElement(Along, itemCount * Pitch - Spacing + 2 * Padding);
        ScrollTo(Distance);
    }

    public void ReloadCells()
    {
        foreach (var cell in _cells.Where(cell => cell.Index >= 0))
            cell.Reload(this, cell.Index);
    }

    private protected override void Place(float distance)
    {
        base.Place(distance);
        int first = Math.Max((int)MathF.Floor((distance - Padding) / Pitch), 0);
        int last = Math.Min((int)((distance - Padding + Node.Size[Along] + Spacing) / Pitch), ItemCount - 1);
        foreach (var cell in _cells)
        {
            if (cell.Index < first || cell.Index > last)
            {
                cell.Index = -1;
                cell.Node.SetActive(false);
            }
        }
        for (int index = first; index <= last; index++)
        {
            var cell = CellOf(index) ?? Assign(CellOf(-1) ?? NewCell(), index);
            float fromStart = Padding + index * Pitch + cell.Node.Size[Along] / 2;
            float middle = Content.Rect.Centre[Along] + Forward * (fromStart - Content.Size[Along] / 2);
            cell.Node.LocalPosition = cell.Node.LocalPosition.WithElement(Along, middle - cell.Node.Rect.Centre[Along]);
        }
    }

    RecyclingCell? CellOf(int index)
    {
        foreach (var cell in _cells)
        {
            if (cell.Index == index)
                return cell;
        }
        return null;
    }

    RecyclingCell NewCell()
    {
        _cells.Add(Cell.Node.Clone(Content).Get<RecyclingCell>());
        return _cells[^1];
    }

    RecyclingCell Assign(RecyclingCell cell, int index)
    {
        cell.Index = index;
        cell.Node.SetActive(true);
        // A cell that has not woken cannot fill itself; the list does it when it starts.
        if (cell.IsAwake)
            cell.Reload(this, index);
        return cell;
    }

    protected internal override void OnStart() => ReloadCells();
}
