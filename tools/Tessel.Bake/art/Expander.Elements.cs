using System.Xml.Linq;
using SkiaSharp;
using static Tessel.Bake.Placement;

namespace Tessel.Bake;

sealed partial class Expander
{
    const int DeepestNesting = 12;

    XElement Prop(Tag tag, Scope scope)
    {
        string name = tag["is"] ?? "";
        if (!studio.Props.Has(name))
            throw tag.Mistake(studio.Props.Unknown(name));
        RefuseUnknownAttributes(tag, []);

        var source = studio.Props.Get(name);
        var footprint = studio.Renderer.Measure(Whole(Scope.Of(source, depth: 1, prefix: "prop-")))!;
        var drawing = Whole(Inner(source, tag, scope)).With(new XAttribute("stroke", "none"));
        return Styled(tag).With(Place(drawing, tag, scope.IdOf(tag), footprint.Bounds, () => footprint));
    }

    XElement Part(Tag tag, Scope scope)
    {
        string name = tag["is"] ?? "";
        if (!studio.HasPart(name))
            throw tag.Mistake($"there is no part \"{name}\": it would be assets/{Studio.PartsFolder}/{name}.svg");
        if (scope.Depth > DeepestNesting)
            throw tag.Mistake($"the part \"{name}\" contains itself");

        var inner = Inner(studio.Part(name), tag, scope);
        string[] variables = [.. inner.Variables.Keys.Order()];
        RefuseUnknownAttributes(tag, variables);
        var drawing = Whole(inner.With(variables.Where(tag.Attributes.ContainsKey).Select(key => (key, tag[key]!))));
        return Styled(tag).With(Place(drawing, tag, scope.IdOf(tag), inner.Source.ViewBox, () => Measure(drawing, tag)));
    }

    /// <summary>
    /// Copies a step apart, hanging by <c>sag</c> in the middle. Any other attribute lists a variable's values in turn.
    /// </summary>
    XElement Repeat(Tag tag, Scope scope)
    {
        int count = (int)(tag.Number("count") ?? throw tag.Mistake("a <repeat> needs a count"));
        var step = tag.Point("step") ?? SKPoint.Empty;
        float sag = tag.Number("sag") ?? 0;
        var lists = tag.Attributes.Keys.Except(["count", "step", "sag", .. Attributes, .. Styling])
            .Select(name => (Name: name, Values: Tag.Words(tag[name])))
            .Where(list => list.Values.Length > 0)
            .ToList();

        var copies = Styled(tag);
        for (int i = 0; i < count; i++)
        {
            float along = count > 1 ? i / (count - 1f) : 0;
            var copy = scope.With([("i", $"{i}"), .. lists.Select(list => (list.Name, list.Values[i % list.Values.Length]))]);
            copies.Add(Group($"translate({i * step.X} {i * step.Y + 4 * sag * along * (1 - along)})")
                .With(Content(tag, copy with { Copy = $"{scope.Copy}-{i}" })));
        }
        return Place(copies, tag, scope.IdOf(tag), null, () => Measure(copies, tag));
    }

    static Scope Inner(SvgSource source, Tag tag, Scope scope) => Scope.Of(source, $"p{scope.IdOf(tag)}-", scope.Depth + 1);

    static void RefuseUnknownAttributes(Tag tag, string[] variables)
    {
        string[] known = ["is", .. variables, .. Attributes, "opacity"];
        if (tag.Attributes.Keys.Except([.. known, .. Styling]).FirstOrDefault() is { } unknown)
            throw tag.Mistake($"this <{tag.Name}> has no \"{unknown}\"; it has {string.Join(", ", known)}");
    }
}
