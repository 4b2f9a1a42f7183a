namespace Tessel.Bake;

// A comment is blanked whole, and a literal all but its first and last letters, so that no call, comma or bracket in either is
// taken for code. The line breaks stay where they were.
sealed partial class CodeFile
{
    static string Blank(string text)
    {
        var code = text.ToCharArray();
        for (int i = 0, next; (next = text.AsSpan(i).IndexOfAny('/', '\'', '"')) >= 0;)
        {
            i += next;
            int start = i;
            while (start > 0 && text[start - 1] is '$' or '@')
                start--;
            if (EndOfComment(text, i) is var comment and > 0)
            {
                Fill(code, i, comment);
                i = comment;
            }
            else if (text[i] != '/' && EndOfLiteral(text, start) is var literal and > 0)
            {
                Fill(code, i + 1, literal - 1);
                i = literal;
            }
            else
                i++;
        }
        return new string(code);
    }

    static void Fill(char[] code, int start, int end)
    {
        for (int i = start; i < end; i++)
            code[i] = code[i] == '\n' ? '\n' : ' ';
    }

    /// <summary>Where the comment that starts at an offset ends, or -1 when none starts there.</summary>
    static int EndOfComment(string text, int i) => text.AsSpan(i) switch
    {
        ['/', '/', ..] => text.IndexOf('\n', i) is var end and >= 0 ? end : text.Length,
        ['/', '*', ..] => text.IndexOf("*/", i + 2, StringComparison.Ordinal) is var end and >= 0 ? end + 2 : text.Length,
        _ => -1,
    };

    /// <summary>Where the string or character literal that starts at an offset ends, or -1 when none starts there.</summary>
    static int EndOfLiteral(string text, int i)
    {
        if (text[i] == '\'')
        {
            int close = text.IndexOf('\'', Math.Min(i + (i + 1 < text.Length && text[i + 1] == '\\' ? 3 : 2), text.Length));
            return close < 0 ? text.Length : close + 1;
        }
        int quote = i;
        while (quote < text.Length && text[quote] is '$' or '@')
            quote++;
        return quote < text.Length && text[quote] == '"' ? EndOfString(text, i, quote) : -1;
    }

    static int EndOfString(string text, int start, int quote)
    {
        bool isVerbatim = text.AsSpan(start, quote - start).Contains('@');
        bool isInterpolated = text.AsSpan(start, quote - start).Contains('$');
        int quotes = 0;
        while (quote + quotes < text.Length && text[quote + quotes] == '"')
            quotes++;
        if (quotes >= 3 && !isVerbatim)
        {
            string fence = new('"', quotes);
            int close = text.IndexOf(fence, quote + quotes, StringComparison.Ordinal);
            return close < 0 ? text.Length : close + quotes;
        }
        for (int i = quote + 1; i < text.Length; i++)
        {
            char next = i + 1 < text.Length ? text[i + 1] : '\0';
            if (text[i] == '\\' && !isVerbatim || text[i] == '"' && next == '"' && isVerbatim || text[i] == '{' && next == '{')
                i++;
            else if (text[i] == '"')
                return i + 1;
            else if (text[i] == '{' && isInterpolated)
                i = EndOfHole(text, i + 1) - 1;
        }
        return text.Length;
    }

    /// <summary>Where the hole of an interpolated string ends that starts at an offset, after its opening brace.</summary>
    static int EndOfHole(string text, int i)
    {
        for (int depth = 0; i < text.Length;)
        {
            if (EndOfLiteral(text, i) is var literal and > 0)
            {
                i = literal;
                continue;
            }
            if (text[i] == '}' && depth-- == 0)
                return i + 1;
            depth += text[i] == '{' ? 1 : 0;
            i++;
        }
        return text.Length;
    }
}
