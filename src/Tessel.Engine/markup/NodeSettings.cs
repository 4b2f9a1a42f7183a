/*
 * Maps each key of the markup to an action on the node. Apply runs the action and tells the caller
 * whether the key was known. The actions change anchors, size and position step by step, and some
 * read what earlier ones have set, so the order of the words can matter.
 */
namespace Tessel.Engine;

/// <summary>The words of the markup that set the node itself.</summary>
static class NodeSettings
{
    static readonly Dictionary<string, Action<Node, string>> Setters = new()
    {
        ["at"] = (node, value) => node.AnchoredPosition = Literal.Pair(value),
        ["size"] = Resize,
        ["anchor"] = (node, value) => node.AnchorMin = node.AnchorMax = Literal.Place(value),
        ["pivot"] = (node, value) => node.Pivot = Literal.Place(value),
        ["stretch"] = Stretch,
        ["span"] = Span,
        ["scale"] = (node, value) => node.Scale = Literal.Pair(value),
        ["angle"] = (node, value) => node.Angle = Literal.Number(value),
        ["alpha"] = (node, value) => node.Alpha = Literal.Number(value),
        ["mirrored"] = (node, _) => node.Mirrored = true,
        ["on"] = (node, _) => node.SetActive(true),
        ["off"] = (node, _) => node.SetActive(false),
        ["tag"] = (node, value) => node.Tag = Literal.Text(value),
        ["layer"] = (node, value) => node.Layer = Literal.Text(value),
        ["order"] = (node, value) => node.SortingOrder = (int)Literal.Number(value),
        ["sibling"] = (node, value) => node.SiblingIndex = (int)Literal.Number(value),
    };

    /// <returns>Whether the key is one of the node's.</returns>
    public static bool Apply(Node node, string key, string? value)
    {
        // A key without a value passes an empty string, which on, off and mirrored ignore and
        // stretch takes as no margin. An unknown key changes nothing.
        Setters.GetValueOrDefault(key)?.Invoke(node, value ?? "");
        return Setters.ContainsKey(key);
    }

    static void Resize(Node node, string value)
    {
        // On a node stretched both ways the size would be added to the parent's, so the anchors
        // first collapse to the centre. Other anchors are kept.
        if (node.AnchorMax - node.AnchorMin == Vector2.One)
            node.AnchorMin = node.AnchorMax = Literal.Place("centre");
        node.SizeDelta = Literal.Pair(value);
    }

    /// <summary>Fills the parent, less one margin, two (sides, top and bottom) or four (left, top, right, bottom).</summary>
    static void Stretch(Node node, string value)
    {
        float[] margins = value == "" ? [0] : [.. value.Split(',').Select(Literal.Number)];
        // The index wraps round: one margin serves all sides, and of two the first serves left and
        // right, the second top and bottom.
        float Margin(int side) => margins[side % margins.Length];
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        // For 10,20,30,40 the size is (-40, -60), and with a central pivot the position is (10,
        // 40) + (-20, -30) = (-10, 10). The pivot is read as it stands now.
        node.SizeDelta = -new Vector2(Margin(0) + Margin(2), Margin(1) + Margin(3));
        node.AnchoredPosition = new Vector2(Margin(0), Margin(3)) + node.SizeDelta * node.Pivot;
    }

    static void Span(Node node, string value)
    {
        // Only the chosen axis follows the parent, with a size difference of 0; the other keeps
        // its anchors and size.
        int axis = value switch { "x" => 0, "y" => 1, _ => throw new FormatException("span is x or y.") };
        node.AnchorMin = node.AnchorMin.WithElement(axis, 0);
        node.AnchorMax = node.AnchorMax.WithElement(axis, 1);
        node.SizeDelta = node.SizeDelta.WithElement(axis, 0);
    }
}
