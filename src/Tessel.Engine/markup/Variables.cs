using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessel.Engine;

/// <summary>The values that <c>$name</c> stands for at some place in the markup.</summary>
readonly partial record struct Variables(ImmutableDictionary<string, string> Values)
{
    public Variables With(string name, string value) => new(Values.SetItem(name, value));

    /// <summary>Fills in the variables, then works out the sums.</summary>
    public Word Apply(Word word)
    {
        var values = Values;
        string filled = Variable().Replace(word.Text, use =>
            values.GetValueOrDefault(use.Groups[1].Value) ?? throw word.Mistake($"{use.Value} is not defined."));
        return word with
        {
            Text = Sum().Replace(filled, sum => sum.Groups[1].Success
                ? word.Blame(() => Arithmetic.Evaluate(sum.Groups[1].Value)).ToString("0.####", CultureInfo.InvariantCulture)
                : sum.Value),
        };
    }

    // "$(name)" is for a variable that runs straight into other letters.
    [GeneratedRegex(@"\$(?:\((?<1>[\w.]+)\)|(?<1>[A-Za-z]\w*(?:\.[A-Za-z]\w*)?))")]
    private static partial Regex Variable();

    [GeneratedRegex("""
        "[^"]*"|\{([^}]*)\}
        """)]
    private static partial Regex Sum();
}
