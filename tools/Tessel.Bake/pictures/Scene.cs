/*
 * Finds the differences marked in a picture's source and renders the scene with a chosen set of
 * them made. Drawing goes through ExpanderFor, whose callback lets Shape alter each marked tag and
 * decides what is left out. The source stays the same, so one scene can be drawn many times in
 * different forms.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tessel.Bake;

/// <summary>A picture's source, which can be drawn with any of its differences made.</summary>
sealed class Scene
{
    public const int Width = 512;
    public const int Height = 346;

    readonly Studio _studio;
    readonly Dictionary<XElement, Difference> _byElement = [];

    public Scene(Studio studio, SvgSource source)
    {
        (_studio, Source) = (studio, source);
        if (source.ViewBox != SKRect.Create(Width, Height))
            throw source.RootTag.Mistake($"a picture has viewBox=\"0 0 {Width} {Height}\"");

        Differences =
        [
            .. from level in Level.All
               from element in source.Root.Descendants()
               where element.Attribute(level.Attribute) is not null
               select new Difference(element, level, element.Attribute(level.Attribute)!.Value),
        ];
        // The filter fills the lookup as it runs: an element marked both easy and hard is listed
        // twice, and its second entry fails to go in and is thrown as a mistake.
        foreach (var difference in Differences.Where(difference => !_byElement.TryAdd(difference.Element, difference)))
            throw new Tag(source, difference.Element).Mistake("an element carries one difference only");
    }

    public SvgSource Source { get; }

    /// <summary>By level, then as written.</summary>
    public IReadOnlyList<Difference> Differences { get; }

    public int CountThings()
    {
        // The count is of the unchanged scene, and is there to read only after Expand has run.
        var expander = ExpanderFor([], drawn: null);
        expander.Expand(Source);
        return expander.Things;
    }

    public Raster Draw(IReadOnlyCollection<Difference> made) =>
        _studio.Render(Source, ExpanderFor(made, drawn: null).Expand(Source), Studio.Density);

    /// <summary>Draws little but the element of one difference, at density 1: far quicker than the whole scene.</summary>
    public Raster DrawAlone(Difference difference, bool made)
    {
        // A group placed by its own bounds would shift if some of it were left out.
        var subject = difference.Element.Ancestors().LastOrDefault(IsPlacedByBounds) ?? difference.Element;
        // Shared elements stay in because the subject may refer to them, and ancestors because the
        // filter is asked about containers too.
        var drawn = Source.Root.Descendants().Where(IsShared).Append(subject)
            .SelectMany(element => element.DescendantsAndSelf().Concat(element.Ancestors()))
            .ToHashSet();
        // The copy is needed: the set cannot grow while it is being enumerated.
        drawn.UnionWith([.. drawn.Where(IsPlacedByBounds).Descendants()]);
        return _studio.Render(Source, ExpanderFor(made ? [difference] : [], drawn).Expand(Source), density: 1);
    }

    static bool IsShared(XElement element) => element.Attribute("id") is not null || element.Name.LocalName is "use" or "style";

    static bool IsPlacedByBounds(XElement element) =>
        Placement.Attributes.Any(name => name != "at" && element.Attribute(name) is not null);

    /// <summary>
    /// A null set means that nothing is filtered; unmarked elements pass untouched.
    /// </summary>
    Expander ExpanderFor(IReadOnlyCollection<Difference> made, HashSet<XElement>? drawn) => new(_studio, tag =>
        drawn?.Contains(tag.Element) != false
        && (!_byElement.TryGetValue(tag.Element, out var difference) || difference.Shape(tag, made.Contains(difference))));
}
