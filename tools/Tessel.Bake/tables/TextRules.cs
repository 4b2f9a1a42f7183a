/*
 * Finds faults in the game's texts: repeated ids or names, missing translations, stray braces,
 * placeholders that differ from the English, and letters that no font can draw. Check works out
 * the undrawable letters over all translations at once, then tests each translation against that
 * set.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tessel.Bake;

static class TextRules
{
    /// <summary>
    /// Matches {0} and {0:N0}, but neither {} nor {name}, whose braces are then left over for
    /// Faults to report.
    /// </summary>
    static readonly Regex Placeholder = new(@"\{\d+(:[^{}]+)?\}");

    public static IEnumerable<SourceError> Check(StringTable texts, string[] fonts)
    {
        var rows = texts.Rows.Select(row => row.Source).ToList();
        var undrawable = Undrawable(texts.Rows.SelectMany(row => row.Translations).Select(each => each.Text), fonts);
        return
        [
            .. RowRules.Unique(rows, "id"),
            .. RowRules.Unique(rows, "name"),
            .. from row in texts.Rows
               from translation in row.Translations
               from fault in Faults(translation.Text, row.English, undrawable)
               select row.Source.Error($"The {translation.Language} text {fault}."),
        ];
    }

    /// <summary>
    /// Yields at most one of the first three faults, in the order tested; the letters are checked
    /// in any case.
    /// </summary>
    static IEnumerable<string> Faults(string text, string english, HashSet<Rune> undrawable)
    {
        if (string.IsNullOrWhiteSpace(text))
            yield return "is missing";
        else if (Placeholder.Replace(text, "").AsSpan().ContainsAny('{', '}'))
            yield return "has a brace that is no part of a placeholder such as {0}";
        else if (Placeholders(text) != Placeholders(english))
            yield return $"has the placeholders [{Placeholders(text)}], but the English has [{Placeholders(english)}]";

        foreach (var letter in text.EnumerateRunes().Where(undrawable.Contains).Distinct())
            yield return $"uses '{letter}' (U+{letter.Value:X4}), which none of the game's fonts has";
    }

    /// <summary>
    /// Sorts the distinct placeholders, so {1} {0} {0} and {0} {1} compare as equal and a
    /// translation may reorder or repeat them. The format counts: {0} differs from {0:N0}.
    /// </summary>
    static string Placeholders(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    static HashSet<Rune> Undrawable(IEnumerable<string> texts, string[] fonts)
    {
        var letters = texts.SelectMany(text => text.EnumerateRunes()).Where(letter => letter.Value != '\n').ToHashSet();
        // Each font strikes out the letters it has, so what remains is in none of them.
        foreach (string path in fonts)
        {
            using var typeface = SKTypeface.FromFile(path);
            using var font = new SKFont(typeface);
            letters.RemoveWhere(letter => font.ContainsGlyph(letter.Value));
        }
        return letters;
    }
}
