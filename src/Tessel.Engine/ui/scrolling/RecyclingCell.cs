namespace Tessel.Engine;

/// <summary>A cell of a <see cref="RecyclingScrollView"/>. It is used for one item after another.</summary>
public class RecyclingCell : Component
{
    /// <summary>The item that it shows, or -1.</summary>
    public int Index { get; internal set; } = -1;

    public virtual void Reload(RecyclingScrollView list, int index) { }
}
