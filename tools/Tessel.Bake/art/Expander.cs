using System.Text.RegularExpressions;
using System.Xml.Linq;
using static Tessel.Bake.Placement;

namespace Tessel.Bake;

/// <summary>Turns our dialect (props, parts, repeats, variables, placement) into plain SVG. One serves one rendering.</summary>
/// <param name="edit">Sees each tag of the outermost file first and may change it; false leaves the element out.</param>
sealed partial class Expander(Studio studio, Func<Tag, bool>? edit = null)
{
    static readonly string[] Inherited =
        ["fill", "stroke", "stroke-width", "stroke-linecap", "stroke-linejoin", "font-family", "font-size"];
    public static readonly string[] Styling =
        [.. Inherited, "id", "opacity", "transform", "filter", "clip-path", "mask", "display", "style"];

    readonly Dictionary<string, XElement> _byId = [];

    /// <summary>How many props, parts and placed groups have been drawn.</summary>
    public int Things { get; private set; }

    public XElement Expand(SvgSource source) => Element("g").With(ShadowGradient(), Whole(Scope.Of(source)));

    XElement Whole(Scope scope)
    {
        var root = scope.Source.RootTag;
        scope.Resolve(root);
        return Styled(root).With(Content(root, scope));
    }

    static XElement Styled(Tag tag) =>
        Element("g", [.. Styling.Where(tag.Attributes.ContainsKey).Select(name => (name, (object)tag[name]!))]);

    List<XNode?> Content(Tag tag, Scope scope) =>
    [
        .. tag.Content.Select(XNode? (node) => node switch
        {
            XElement { Name.LocalName: not ("title" or "instead") } child => Expand(new Tag(scope.Source, child), scope),
            XText text => new XText(scope.Fill(text.Value, tag)),
            _ => null,
        }),
    ];

    XElement? Expand(Tag tag, Scope scope)
    {
        if (scope.Depth == 0 && edit?.Invoke(tag) == false)
            return null;
        scope.Resolve(tag);
        if (tag.Name is "prop" or "part" || (tag.Name == "g" && tag["at"] is not null))
            Things++;

        var expanded = tag.Name switch
        {
            "prop" => Prop(tag, scope),
            "part" => Part(tag, scope),
            "repeat" => Repeat(tag, scope),
            _ => Plain(tag, scope),
        };
        if (tag["id"] is { } id)
            _byId[id] = expanded;
        return expanded;
    }

    XElement Plain(Tag tag, Scope scope)
    {
        // A filter's primitives have attributes of their own called 'scale' and the like.
        string[] placing = tag.Name.StartsWith("fe") ? [] : [.. Attributes.Where(tag.Attributes.ContainsKey)];
        var kept = tag.Attributes.Where(pair => !placing.Contains(pair.Key)).Select(pair => (pair.Key, (object)pair.Value));
        var element = Element(tag.Name, [.. kept]).With(Content(tag, scope));
        return placing.Length == 0 ? element : Place(element, tag, scope.IdOf(tag), null, () => Measure(element, tag));
    }

    /// <summary>Draws the content together with the gradients and shapes it refers to and the paint it inherits.</summary>
    Footprint Measure(XElement content, Tag tag)
    {
        var used = new List<XElement> { content };
        for (int i = 0; i < used.Count; i++)
        {
            var ids = Reference().Matches(used[i].ToString(SaveOptions.DisableFormatting)).Select(match => match.Groups[1].Value);
            used.AddRange([.. ids.Where(_byId.ContainsKey).Select(id => _byId[id]).Except(used)]);
        }

        var paint = tag.Element.Ancestors().Attributes()
            .Where(attribute => Inherited.Contains(attribute.Name.LocalName))
            .DistinctBy(attribute => attribute.Name)
            .Select(attribute => (attribute.Name.LocalName, (object)PlainOrGrey(attribute.Value)));
        var definitions = Element("defs").With(used.Skip(1).Select(element => new XElement(element)));
        return studio.Renderer.Measure(Element("g", [.. paint]).With(definitions, new XElement(content)))
            ?? throw tag.Mistake("this draws nothing, so it has no size; define above it any gradient or shape that it uses");
    }

    /// <summary>An inherited variable or gradient is out of reach here, and any paint covers the same ground.</summary>
    static string PlainOrGrey(string paint) => paint.AsSpan().ContainsAny('$', '(') ? "#888" : paint;

    [GeneratedRegex(@"(?:url\(|href="")#([^)""]+)")]
    private static partial Regex Reference();
}
