using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Tessel.Bake;

/// <summary>
/// One copy of one file: the values of its <c>$variables</c>, and the prefix that keeps its ids apart from other copies'.
/// </summary>
sealed partial record Scope(SvgSource Source, string Prefix, ImmutableDictionary<string, string> Variables, int Depth)
{
    /// <summary>Which turn of the enclosing repeats this is.</summary>
    public string Copy { get; init; } = "";

    /// <summary>Starts with the values that the file declares, as in <c>vars="coat=#e66 hat=none"</c>.</summary>
    public static Scope Of(SvgSource source, string prefix = "", int depth = 0)
    {
        var root = source.RootTag;
        return new Scope(source, prefix, [], depth).With(root.Pairs(root["vars"]));
    }

    public Scope With(IEnumerable<(string Key, string Value)> values) =>
        this with { Variables = Variables.SetItems(values.Select(pair => KeyValuePair.Create(pair.Key, pair.Value))) };

    /// <summary>Fills in the tag's variables and prefixes its ids.</summary>
    public void Resolve(Tag tag)
    {
        foreach (var (name, written) in tag.Attributes.ToArray())
        {
            string value = name switch
            {
                "id" => Prefix + written,
                "href" when written.StartsWith('#') => $"#{Prefix}{written[1..]}",
                _ => written.Replace("url(#", $"url(#{Prefix}"),
            };
            tag.Attributes[name] = Fill(value, tag);
        }
    }

    public string IdOf(Tag tag) => Prefix + tag.Position + Copy;

    public string Fill(string text, Tag tag) => text.Contains('$') ? Variable().Replace(text, use => ValueOf(use, tag)) : text;

    string ValueOf(Match use, Tag tag)
    {
        if (!Variables.TryGetValue(use.Groups[1].Value, out string? value))
            throw tag.Mistake($"{use.Value} has no value: declare it on the <svg>, as in vars=\"{use.Groups[1]}=#e66\"");
        return use.Groups[2].Success ? Recolouring.Shade(value, lighter: use.Groups[2].Value == "light") : value;
    }

    [GeneratedRegex(@"\$([a-zA-Z]\w*)(?:\.(dark|light))?")]
    private static partial Regex Variable();
}
