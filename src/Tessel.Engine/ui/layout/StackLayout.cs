namespace Tessel.Engine;

/// <summary>Lines the active children up around the node's middle, rightward or downward. Across, they stay put.</summary>
public sealed class StackLayout : Layout
{
    public Axis Axis { get; set; } = Axis.Vertical;
    public float Spacing { get; set; }

    /// <summary>Makes the node as long as the line and its padding.</summary>
    public bool Fits { get; set; }

    /// <summary>At each end.</summary>
    public float Padding { get; set; }

    public override void Arrange()
    {
        int along = (int)Axis;
        float length = -Spacing;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (InLine(i) is not { } child)
                continue;
            child.TryGet<Layout>()?.Arrange();
            length += child.Size[along] + Spacing;
        }
        if (Fits)
            Node.Size = Node.Size.WithElement(along, Math.Max(length, 0) + 2 * Padding);

        float direction = Axis == Axis.Vertical ? -1 : 1, edge = -length / 2;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (InLine(i) is not { } child)
                continue;
            float middle = Node.Rect.Centre[along] + direction * (edge + child.Size[along] / 2);
            child.LocalPosition = child.LocalPosition.WithElement(along, middle - child.Rect.Centre[along]);
            edge += child.Size[along] + Spacing;
        }
    }

    Node? InLine(int index) =>
        Node.Children[index] is { IsActiveInScene: true } child && child.TryGet<OutOfLine>() is null ? child : null;
}
