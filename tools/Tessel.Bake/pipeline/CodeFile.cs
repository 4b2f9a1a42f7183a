namespace Tessel.Bake;

/// <summary>
/// A C# source as the code rules read it. <see cref="Code"/> is its text with the comments and the insides of the literals
/// blanked, so that what is found there is code; it has the text's length, and an offset into one is an offset into the other.
/// </summary>
sealed partial class CodeFile
{
    /// <summary>A method or a type; only a method has parameters. A constructor or a lambda is neither.</summary>
    public sealed record Declaration(string Name, int At, int Indent, Parameter[]? Parameters, bool IsPrivate);

    public sealed record Parameter(string Name, bool IsText, bool IsOptional);

    readonly Lazy<string> _code;
    readonly Lazy<int[]> _lineStarts;
    readonly Lazy<List<Declaration>> _declarations;

    public CodeFile(string path, string text)
    {
        (Path, Text) = (path, text);
        // Most files name no way of asking, and are never read further than their text.
        _code = new(() => Blank(text));
        _lineStarts = new(() => LineStarts(text));
        _declarations = new(() => Declarations(Code, _lineStarts.Value));
    }

    public string Path { get; }
    public string Text { get; }
    public string Code => _code.Value;

    /// <summary>The names of the types that the file declares, or declares a part of.</summary>
    public IEnumerable<string> Types =>
        _declarations.Value.Where(declaration => declaration.Parameters is null).Select(declaration => declaration.Name);

    /// <summary>Whether the text has a word anywhere, in code or not: a look that costs less than reading the code.</summary>
    public bool Names(string word) => Text.Contains(word, StringComparison.Ordinal);

    public int LineOf(int offset)
    {
        int index = Array.BinarySearch(_lineStarts.Value, offset);
        return index >= 0 ? index + 1 : ~index;
    }

    /// <summary>The declarations that an offset lies in, the innermost first, as the indentation shows them.</summary>
    public IEnumerable<Declaration> Around(int offset)
    {
        var declarations = _declarations.Value;
        int line = LineOf(offset), limit = IndentOf(offset);
        for (int i = declarations.FindLastIndex(declaration => declaration.At < offset); i >= 0; i--)
        {
            var declaration = declarations[i];
            if (declaration.Indent >= limit && LineOf(declaration.At) != line)
                continue;
            yield return declaration;
            limit = declaration.Indent;
        }
    }

    /// <summary>The type that an offset lies in, or none.</summary>
    public string? TypeAt(int offset) => Around(offset).FirstOrDefault(around => around.Parameters is null)?.Name;

    public bool Declares(int at) => _declarations.Value.Exists(declaration => declaration.At == at);

    /// <summary>
    /// What a call at an offset is made on, as <c>Resources</c> in <c>Resources.LoadArt(</c>: none for a bare call, and "" for
    /// one on something that is not a name.
    /// </summary>
    public string? QualifierOf(int at)
    {
        int end = SkipSpaceBack(at);
        if (end < 0 || Code[end] != '.')
            return null;
        end = SkipSpaceBack(end);
        if (end >= 0 && Code[end] == '?')
            end--;
        int start = end;
        while (start >= 0 && IsWordLetter(Code[start]))
            start--;
        return Code[(start + 1)..(end + 1)];
    }

    /// <summary>The arguments of a call whose parenthesis opens at an offset, each without the space around it.</summary>
    public List<Range> Arguments(int open)
    {
        List<Range> arguments = [];
        int depth = 0, start = open + 1;
        for (int i = start; i < Code.Length; i++)
        {
            switch (Code[i])
            {
                case '(' or '[' or '{':
                    depth++;
                    break;
                case ')' when depth == 0:
                    arguments.Add(Trimmed(start, i));
                    return arguments is [var only] && only.Start.Equals(only.End) ? [] : arguments;
                case ')' or ']' or '}' when depth > 0:
                    depth--;
                    break;
                case ',' when depth == 0:
                    arguments.Add(Trimmed(start, i));
                    start = i + 1;
                    break;
            }
        }
        return arguments;
    }

    public static bool IsWordLetter(char letter) => char.IsAsciiLetterOrDigit(letter) || letter == '_';

    int IndentOf(int offset)
    {
        int start = _lineStarts.Value[LineOf(offset) - 1], end = start;
        while (end < Text.Length && Text[end] is ' ' or '\t')
            end++;
        return end - start;
    }

    static int[] LineStarts(string text)
    {
        List<int> starts = [0];
        for (int i = text.IndexOf('\n'); i >= 0; i = text.IndexOf('\n', i + 1))
            starts.Add(i + 1);
        return [.. starts];
    }

    int SkipSpaceBack(int at)
    {
        int i = at - 1;
        while (i >= 0 && char.IsWhiteSpace(Code[i]))
            i--;
        return i;
    }

    Range Trimmed(int start, int end)
    {
        while (start < end && char.IsWhiteSpace(Code[start]))
            start++;
        while (end > start && char.IsWhiteSpace(Code[end - 1]))
            end--;
        return start..end;
    }
}
