/*
 * A set of independent helpers for cloning nodes, shortening texts, setting layers and sorting
 * orders over a subtree, and mapping JSON. The array forms of ToJson and FromJson belong together,
 * as both go through Wrapper.
 */
using System.Text;

namespace Tessel.Game;

// Offered by the framework; the game does not call these.
public static partial class QVUtility
{
    static readonly string[] IGNORE_LIST = ["seqKey", "value__"];

    /// <summary>
    /// Gives an array an object around it, so the JSON holds the array under Items. FromJson
    /// expects that same shape, not a bare array.
    /// </summary>
    public sealed class Wrapper<T>
    {
        public T[] Items = [];
    }

    /// <summary>
    /// The host has no effect; the routine stops itself.
    /// </summary>
    public static void SetStopRoutine(Routine routine, Component? host = null) => routine.Stop();

    public static Node InstantiateSceneNode(Node template, Node parent)
    {
        // The clone takes its own scale, position and depth from the template, so these are reset
        // to sit plainly on the new parent.
        var clone = template.Clone(parent);
        (clone.Scale, clone.LocalPosition, clone.Depth) = (Vector2.One, Vector2.Zero, 0);
        return clone;
    }

    public static T InstantiateSceneNode<T>(T template, Node parent) where T : Component =>
        InstantiateSceneNode(template.Node, parent).Get<T>();

    /// <summary>The developer overlay is laid out on two thirds of the design canvas.</summary>
    public static void AutoGUIResize() => Gui.Scale = App.ScreenSize / new Vector2(426.66666f, 757.3333f);

    /// <summary>
    /// The upper end is exclusive, so this draws from 101 values, 0 to 100.
    /// </summary>
    public static int GetProbability100() => Rng.Range(0, 101);

    /// <summary>
    /// Keeps one character fewer than the limit and then adds three dots: "abcdef" with 4 gives
    /// "abc...". A text within the limit is returned unchanged. The limit must be at least 1 when
    /// the text is longer.
    /// </summary>
    public static string LimitLengthString(string text, int length) => length < text.Length ? $"{text[..(length - 1)]}..." : text;

    /// <summary>
    /// A character counts for at most 2, even if its encoding takes 3 bytes. At the first character
    /// over the limit, the one before it is dropped as well: "abcdef" with 4 overflows at index 4
    /// and gives "abc..". The limit must leave room for the first character.
    /// </summary>
    public static string LimitByteString(string text, int bytes)
    {
        for (int i = 0, total = 0; i < text.Length; i++)
        {
            if ((total += Math.Min(Encoding.Default.GetByteCount([text[i]]), 2)) > bytes)
                return $"{text[..(i - 1)]}..";
        }
        return text;
    }

    public static void SetLayerObjAndChild(Node node, string layer)
    {
        foreach (var each in node.Subtree())
            each.Layer = layer;
    }

    public static void SetOrderInLayerObjAndChild(Node node, int order)
    {
        foreach (var graphic in node.GetInSubtree<Graphic>())
            graphic.Node.SortingOrder = order;
    }

    public static bool CheckIgnoreList(string fieldName) => IGNORE_LIST.Contains(fieldName);

    public static void PrintFieldInfos(object target) { }

    public static string ToJson<T>(T[] items) => JsonMapper.ToJson(new Wrapper<T> { Items = items });

    public static T[] FromJson<T>(string text) => JsonMapper.FromJson<Wrapper<T>>(text).Items;

    /// <summary>
    /// Fills the record that is passed in instead of making a new one, and throws when the path has
    /// no text.
    /// </summary>
    public static void ToJsonFromResources(object record, string path) =>
        JsonMapper.Overwrite(record, Resources.LoadText(path) ?? throw new FileNotFoundException($"There is no text {path}."));
}
