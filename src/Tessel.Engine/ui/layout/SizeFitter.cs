namespace Tessel.Engine;

/// <summary>Makes a label's node as wide as its text on one line, or as high as its wrapped text.</summary>
public sealed class SizeFitter : Layout
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    /// <summary>A longer text wraps or shrinks instead.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    public override void Arrange()
    {
        var label = Node.Get<Label>();
        if (FitsWidth)
            Node.Size = Node.Size with { X = Math.Min(label.PreferredWidth, MaxWidth) };
        if (FitsHeight)
            Node.Size = Node.Size with { Y = label.PreferredHeight };
    }
}
