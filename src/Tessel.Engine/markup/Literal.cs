/*
 * Converts the text of a word into numbers, points, strings, lists and enum values. Text that does
 * not fit ends in a FormatException, which callers can turn into a mistake with its place.
 */
using System.Globalization;

namespace Tessel.Engine;

/// <summary>How values are written in the markup.</summary>
static class Literal
{
    /// <summary>
    /// The invariant culture keeps the point as decimal sign, whatever the language of the machine.
    /// </summary>
    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>"x,y", or one number for both.</summary>
    public static Vector2 Pair(string text) => text.Split(',') is [var x, var y] ? new(Number(x), Number(y)) : new(Number(text));

    /// <summary>A place in a rectangle, by name or as shares from its bottom-left corner.</summary>
    public static Vector2 Place(string text) => text switch
    {
        "centre" => new(0.5f),
        "top" => new(0.5f, 1),
        "bottom" => new(0.5f, 0),
        "left" => new(0, 0.5f),
        "right" => new(1, 0.5f),
        "top-left" => new(0, 1),
        "top-right" => new(1, 1),
        "bottom-left" => new(0, 0),
        "bottom-right" => new(1, 0),
        _ => Pair(text),
    };

    /// <summary>
    /// Only quoted text loses its quotes and has a written \n turned into a line break; other text
    /// is returned unchanged.
    /// </summary>
    public static string Text(string text) => text is ['"', .. var inside, '"'] ? inside.Replace(@"\n", "\n") : text;

    /// <summary>
    /// [a b] gives a and b, split at blanks; text without brackets is a list of one.
    /// </summary>
    public static IEnumerable<string> List(string text) => text is ['[', .. var items, ']'] ? Line.Split(items) : [text];

    public static T Choice<T>(string text) where T : Enum => (T)Choice(typeof(T), text);

    public static object Choice(Type type, string text) =>
        Enum.TryParse(type, text, ignoreCase: true, out object? choice)
            ? choice
            : throw new FormatException($"the choices are {string.Join(", ", Enum.GetNames(type))}.");
}
