/*
 * Turns the text of a level attribute into steps and applies them to a tag while the scene is
 * expanded. Shape is the way in: it gets a tag in either form, alters it in place, and its result
 * decides whether the element is drawn at all. Steps run in the order written, each on what the
 * one before left, and the first verb alone gives the Kind that the picture rules judge.
 */
using System.Xml;
using System.Xml.Linq;

namespace Tessel.Bake;

/// <summary>One authored change to one element, as in <c>hard="flip; scale 1.2"</c>.</summary>
sealed record Difference(XElement Element, Level Level, string Text)
{
    /// <summary>The kinds that take a whole thing away or put another in its place.</summary>
    public static readonly string[] WholeKinds = ["gone", "appear", "swap", "instead"];

    public int Line => ((IXmlLineInfo)Element).LineNumber;
    public string Kind => Steps.Select(step => step.Verb).FirstOrDefault("");

    /// <summary>
    /// Splits anew at each use: "flip; scale 1.2" gives ("flip", "") and ("scale", "1.2"). Empty
    /// text gives no steps, and so an empty Kind.
    /// </summary>
    IEnumerable<(string Verb, string Argument)> Steps =>
        Text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(Tag.Words)
            .Select(words => (words[0], string.Join(' ', words[1..])));

    /// <summary>Gives the tag its changed or its unchanged form, and says whether it is drawn in that form.</summary>
    public bool Shape(Tag tag, bool changed)
    {
        tag.Attributes.Remove(Level.Attribute);
        // The unchanged form applies no step, so a misspelt verb is thrown only when the changed
        // form is asked for. An "appear" element is left out here and drawn there; "gone" is the
        // reverse.
        if (!changed)
            return Steps.All(step => step.Verb != "appear");

        foreach (var (verb, argument) in Steps)
            Apply(tag, verb, argument);
        return Steps.All(step => step.Verb != "gone");
    }

    public override string ToString() =>
        $"{Level.Attribute}=\"{Text}\"" + (Element.Attribute("is") is { } thing ? $" on {thing.Value}" : "");

    static void Apply(Tag tag, string verb, string argument)
    {
        var attributes = tag.Attributes;
        switch (verb)
        {
            case "gone" or "appear":
                break;
            case "swap" when tag.Name is "prop" or "part":
                Swap(tag, argument);
                break;
            case "swap":
                throw tag.Mistake("only a <prop> or a <part> can swap; a <g> can say \"instead\" and hold an <instead>");
            case "instead":
                tag.Content = tag.Element.Elements().FirstOrDefault(child => child.Name.LocalName == "instead")?.Nodes()
                    ?? throw tag.Mistake("\"instead\" needs an <instead> inside this element, holding what takes its place");
                break;
            case "flip" when argument is "" or "x" or "y":
                // Each flip toggles one axis of what the tag already has: "x" flipped again gives
                // "no", and "x" with "flip y" gives "xy".
                bool across = (tag["flip"] is "x" or "xy") ^ (argument != "y");
                bool down = (tag["flip"] is "y" or "xy") ^ (argument == "y");
                attributes["flip"] = across || down ? (across ? "x" : "") + (down ? "y" : "") : "no";
                break;
            case "scale":
                attributes["scale"] = $"{(tag.Number("scale") ?? 1) * tag.ParseNumbers(verb, argument, 1)[0]}";
                break;
            case "turn":
                attributes["turn"] = $"{(tag.Number("turn") ?? 0) + tag.ParseNumbers(verb, argument, 1)[0]}";
                break;
            case "move":
                // Without an "at" point the shift goes in front of the existing transform, so it
                // is measured in the parent's axes and is not itself turned or scaled by that
                // transform.
                float[] by = tag.ParseNumbers(verb, argument, 2);
                if (tag.Point("at") is { } at)
                    attributes["at"] = $"{at.X + by[0]} {at.Y + by[1]}";
                else
                    attributes["transform"] = $"translate({by[0]} {by[1]}) {tag["transform"]}";
                break;
            case "recolour":
                attributes["recolour"] = argument;
                break;
            case "set":
                foreach (var (name, value) in tag.Pairs(argument))
                    attributes[name] = value;
                break;
            default:
                throw tag.Mistake($"\"{verb} {argument}\" is no change; write gone, appear, swap NAME, instead, flip, flip y, "
                    + "scale 1.3, turn 25, move DX DY, recolour #rgb or set NAME=VALUE");
        }
    }

    /// <summary>The newcomer takes the place and size of the old thing, but not its colours or variables.</summary>
    static void Swap(Tag tag, string name)
    {
        // Filled before anything is removed, so the keys are not altered while being read. Because
        // "recolour" goes too, order matters: "swap lamp; recolour #f00" colours the newcomer,
        // while "recolour #f00; swap lamp" loses the colour.
        string[] owned = [.. tag.Attributes.Keys.Except([.. Placement.Attributes, .. Expander.Styling]), "recolour"];
        foreach (string own in owned)
            tag.Attributes.Remove(own);
        tag.Attributes["is"] = name;
        tag.Name = name.Contains('/') ? "part" : "prop";
    }
}
