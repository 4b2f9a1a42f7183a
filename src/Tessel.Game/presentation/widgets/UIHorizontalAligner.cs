namespace Tessel.Game;

/// <summary>Centres an icon and a text as one group, two frames after it is enabled.</summary>
public sealed class UIHorizontalAligner : Component
{
    const float OutOfSight = -10000;

    public Image image = null!;
    public Label text = null!;
    public int space;

    protected override void OnWake()
    {
        foreach (var node in new[] { image.Node, text.Node })
        {
            node.Pivot = new(0.5f);
            MoveTo(node, OutOfSight);
        }
    }

    protected override void OnEnable() => StartRoutine(Align());

    /// <summary>The larger of a width and the text's rim.</summary>
    internal float WidthWithEffects(float width) => Math.Max(width, text.Outline);

    IEnumerator Align()
    {
        yield return null;
        float iconWidth = image.Node.SizeDelta.X;
        yield return null;
        float textWidth = text.ShownWidth, iconX = -(textWidth + space) / 2;
        MoveTo(image.Node, iconX);
        MoveTo(text.Node, iconX + iconWidth / 2 + space + textWidth / 2);
    }

    static void MoveTo(Node node, float x) => (node.LocalPosition, node.Depth) = (node.LocalPosition with { X = x }, 0);
}
