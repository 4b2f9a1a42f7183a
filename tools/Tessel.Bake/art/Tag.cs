/*
 * Wraps an element so that its name, attributes and content can be replaced while the element
 * itself stays as loaded. The typed readers share one path: they look the attribute up, split its
 * text and check it, giving null when it is absent but throwing a mistake with the source position
 * when it is malformed.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Tessel.Bake;

/// <summary>A working copy of one element's attributes, which remembers where the element was written.</summary>
sealed class Tag(SvgSource source, XElement element)
{
    public XElement Element => element;
    public string Name { get; set; } = element.Name.LocalName;
    public IEnumerable<XNode> Content { get; set; } = element.Nodes();

    /// <summary>
    /// Keys are local names, so href and xlink:href collide; DistinctBy keeps whichever is written
    /// first, where ToDictionary would throw.
    /// </summary>
    public Dictionary<string, string> Attributes { get; } = element.Attributes()
        .Where(attribute => !attribute.IsNamespaceDeclaration)
        .DistinctBy(attribute => attribute.Name.LocalName)
        .ToDictionary(attribute => attribute.Name.LocalName, attribute => attribute.Value);

    /// <summary>Unique within the file, and the same in every rendering of it.</summary>
    public string Position => $"{((IXmlLineInfo)element).LineNumber}x{((IXmlLineInfo)element).LinePosition}";

    public string? this[string name] => Attributes.GetValueOrDefault(name);

    public static string[] Words(string? text) => text?.Split([' ', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    public float? Number(string name) => Numbers(name, 1)?[0];

    public SKPoint? Point(string name) => Numbers(name, 2) is [var x, var y] ? new SKPoint(x, y) : null;

    public float[]? Numbers(string name, int count) => this[name] is { } text ? ParseNumbers(name, text, count) : null;

    public float[] ParseNumbers(string name, string text, int count)
    {
        // A word that is no number becomes NaN, so one check rejects it along with infinities:
        // "4,x" fails for two numbers, "4,5" gives 4 and 5.
        float[] numbers = [.. Words(text.Replace(',', ' ')).Select(word => float.TryParse(word, out float n) ? n : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Mistake($"{name} takes {(count == 1 ? "a number" : $"{count} numbers")}, not \"{text}\"");
    }

    /// <summary>Reads a list such as <c>coat=#e66 hat=none</c>.</summary>
    public IEnumerable<(string Key, string Value)> Pairs(string? text) =>
        Words(text).Select(word => word.Split('=', 2) is [var key, var value]
            ? (key, value)
            : throw Mistake($"\"{word}\" should read name=value, without spaces"));

    public SourceException Mistake(string reason) => new([source.Error(element, reason)]);
}
