/*
 * Maps names to ways of reading, writing and parsing a node's value as a Vector4. Three builders
 * fit values of one or two numbers to that shape, while a color's four parts are reinterpreted bit
 * for bit. Callers can thus treat a position, an angle and a color alike.
 */
namespace Tessel.Engine;

/// <summary>Something about a node that a clip can move. Every kind of value travels as four numbers.</summary>
sealed record Channel(Func<Node, Vector4> Get, Action<Node, Vector4> Set, Func<string, Vector4> Parse)
{
    /// <summary>
    /// Reading or setting fill or color looks up the node's Image or Graphic each time, and on
    /// takes any value above 0 as active.
    /// </summary>
    public static IReadOnlyDictionary<string, Channel> ByName { get; } = new Dictionary<string, Channel>
    {
        ["at"] = Pair(node => node.AnchoredPosition, (node, value) => node.AnchoredPosition = value),
        ["x"] = Coordinate(Axis.Horizontal),
        ["y"] = Coordinate(Axis.Vertical),
        ["offset"] = Pair(node => node.Offset, (node, value) => node.Offset = value),
        ["size"] = Pair(node => node.Size, (node, value) => node.Size = value),
        ["scale"] = Pair(node => node.Scale, (node, value) => node.Scale = value),
        ["angle"] = Number(node => node.Angle, (node, value) => node.Angle = value),
        ["alpha"] = Number(node => node.Alpha, (node, value) => node.Alpha = value),
        ["on"] = Number(node => node.IsActiveSelf ? 1 : 0, (node, value) => node.SetActive(value > 0)) with { Jumps = true },
        ["fill"] = Number(node => node.Get<Image>().Fill, (node, value) => node.Get<Image>().Fill = value),
        ["color"] = new(
            node => Unsafe.BitCast<Color, Vector4>(node.Get<Graphic>().Color),
            (node, value) => node.Get<Graphic>().Color = Unsafe.BitCast<Vector4, Color>(value),
            text => Unsafe.BitCast<Color, Vector4>(Color.Parse(text))),
    };

    /// <summary>It has no values between two keys.</summary>
    public bool Jumps { get; init; }

    /// <summary>
    /// Writes the other coordinate back as it stands, so x and y can both move one node without
    /// undoing each other.
    /// </summary>
    static Channel Coordinate(Axis axis) => Number(
        node => node.AnchoredPosition[(int)axis],
        (node, value) => node.AnchoredPosition = node.AnchoredPosition.WithElement((int)axis, value));

    /// <summary>
    /// The number fills all four parts but only X is read back: 0.5 travels as (0.5, 0.5, 0.5,
    /// 0.5).
    /// </summary>
    static Channel Number(Func<Node, float> get, Action<Node, float> set) =>
        new(node => new Vector4(get(node)), (node, value) => set(node, value.X), text => new Vector4(Literal.Number(text)));

    static Channel Pair(Func<Node, Vector2> get, Action<Node, Vector2> set) =>
        new(node => get(node).AsVector4(), (node, value) => set(node, value.AsVector2()), text => Literal.Pair(text).AsVector4());
}
