using System.Text;

namespace Tessel.Engine;

/// <param name="Width">As a share of the font size.</param>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>English and Korean break at spaces. Japanese breaks between phrases or, if it must, inside one.</summary>
static class LineBreaker
{
    const string NeverFirst = "、。，．・：；？！ー〜…‥」』）】〉》々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.:;?!)";
    const string NeverLast = "「『（【〈《(";
    const string PhraseEnds = "、。・！？…」』）";

    /// <summary>A word that is wider than the limit gets a line of its own.</summary>
    public static List<TextLine> Break(Glyph[] text, float limit, bool insidePhrases)
    {
        var lines = new List<TextLine>();
        int start = 0, lastBreak = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || text[i].Character.Value == '\n')
            {
                lines.Add(Line(text, start, i));
                start = lastBreak = i + 1;
                continue;
            }
            if (i > start && MayBreak(text[i - 1].Character, text[i].Character, insidePhrases))
                lastBreak = i;
            if (lastBreak > start && Line(text, start, i + 1).Width > limit)
            {
                lines.Add(Line(text, start, lastBreak));
                start = lastBreak;
            }
        }
        return lines;
    }

    static TextLine Line(Glyph[] text, int start, int end)
    {
        while (end > start && Rune.IsWhiteSpace(text[end - 1].Character))
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += text[i].Advance;
        return new TextLine(start, end, width);
    }

    static bool MayBreak(Rune before, Rune after, bool insidePhrases)
    {
        // A path has no spaces, but may break after the end of each folder's name.
        if (before.Value is ' ' or '　' or '/' or '\\')
            return !Rune.IsWhiteSpace(after);
        if (!(IsJapanese(before) || IsJapanese(after)) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        // A phrase ends with its particle or its ending, and those are written in hiragana.
        return insidePhrases || IsIn(PhraseEnds, before) || (IsHiragana(before) && !IsHiragana(after));
    }

    static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    static bool IsHiragana(Rune character) => character.Value is >= 0x3041 and <= 0x309F;

    static bool IsJapanese(Rune character) =>
        character.Value is (>= 0x3000 and <= 0x30FF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
