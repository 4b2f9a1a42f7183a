namespace Tessel.Bake;

// Declarations are read by hand, a line at a time, as the code is laid out: the head of a method stands on one line up to its
// parenthesis, and so does that of a type. A pattern that read them took longer to start than the rest of the rule took to run.
sealed partial class CodeFile
{
    sealed record Word(string Text, int At);

    static readonly HashSet<string> Modifiers =
    [
        "public", "private", "protected", "internal", "static", "virtual", "override", "abstract", "sealed", "async", "new",
        "unsafe", "extern", "partial", "readonly", "file", "ref", "required",
    ];

    static readonly HashSet<string> TypeKinds = ["class", "struct", "record", "interface"];

    /// <summary>Words that can stand before a call on a line, where a method's type would stand in its declaration.</summary>
    static readonly HashSet<string> Keywords =
    [
        "return", "await", "throw", "yield", "else", "case", "using", "goto", "lock", "delegate", "event", "operator", "implicit",
        "explicit", "enum", "is", "as", "in", "out", "not", "and", "or", "when", "with", "where", "select", "from", "let",
        "orderby", "group", "into", "on", "equals", "by", "join", "typeof", "nameof", "default", "this", "base", .. TypeKinds,
        .. Modifiers,
    ];

    static List<Declaration> Declarations(string code, int[] lineStarts)
    {
        List<Declaration> declarations = [];
        foreach (int start in lineStarts)
        {
            if (DeclarationOn(code, start) is { } declaration)
                declarations.Add(declaration);
        }
        return declarations;
    }

    static Declaration? DeclarationOn(string code, int start)
    {
        int i = SkipSpace(code, start), indent = i - start;
        List<Word> words = [];
        while (i < code.Length && (IsWordLetter(code[i]) || code[i] == '@'))
        {
            int end = EndOfWord(code, i);
            words.Add(new(code[i..end], i));
            i = SkipSpace(code, end);
        }

        int kind = words.FindIndex(word => TypeKinds.Contains(word.Text));
        if (kind >= 0 && kind + 1 < words.Count && AreModifiers(words, kind) && NameIn(words[kind + 1].Text) is { } type)
            return new(type, words[kind + 1].At, indent, null, false);
        if (i == code.Length || code[i] != '(' || words.Count < 2 || !AreModifiers(words, words.Count - 2))
            return null;
        if (!char.IsAsciiLetter(words[^2].Text[0]) && words[^2].Text[0] != '_' || Keywords.Contains(words[^2].Text))
            return null;
        int close = code.IndexOf(')', i), open = code.IndexOf('(', i + 1);
        if (NameIn(words[^1].Text) is not { } name || close < 0 || open >= 0 && open < close)
            return null;
        if (ParametersOf(code[(i + 1)..close]) is not { } parameters)
            return null;
        bool isPrivate = !words.Take(words.Count - 2).Any(word => word.Text is "public" or "internal" or "protected");
        return new(name, words[^1].At, indent, parameters, isPrivate);
    }

    static bool AreModifiers(List<Word> words, int count) => words.Take(count).All(word => Modifiers.Contains(word.Text));

    /// <summary>The name that a word declares, without its type parameters; none for a word that cannot be a name.</summary>
    static string? NameIn(string word)
    {
        string name = word.Split('<')[0];
        return name.Length > 0 && !char.IsAsciiDigit(name[0]) && name.All(IsWordLetter) && !Keywords.Contains(name) ? name : null;
    }

    /// <summary>Where a word ends: a name, with the dots, brackets and question marks of a type, and whatever its angle brackets
    /// enclose, spaces and all.</summary>
    static int EndOfWord(string code, int i)
    {
        for (int depth = 0; i < code.Length; i++)
        {
            char letter = code[i];
            if (letter == '<')
                depth++;
            else if (letter == '>' && depth > 0)
                depth--;
            else if (depth > 0 ? letter is ';' or '(' or ')' or '{' or '}' or '=' or '\n'
                     : !IsWordLetter(letter) && letter is not ('.' or '?' or '[' or ']' or '@'))
                break;
        }
        return i;
    }

    static int SkipSpace(string code, int i)
    {
        while (i < code.Length && code[i] is ' ' or '\t')
            i++;
        return i;
    }

    /// <summary>None when the list does not declare parameters, as the arguments of a call do not.</summary>
    static Parameter[]? ParametersOf(string list)
    {
        List<Parameter> parameters = [];
        foreach (string each in TopLevelParts(list))
        {
            string declared = each.Split('=')[0].Trim();
            if (declared.StartsWith('[') && declared.IndexOf(']') is var attribute and > 0)
                declared = declared[(attribute + 1)..];
            string[] words = [.. declared.Split([' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)
                .Where(word => word is not ("this" or "ref" or "out" or "in" or "params" or "scoped" or "readonly"))];
            if (words.Length < 2 || NameIn(words[^1]) is null)
                return null;
            parameters.Add(new Parameter(words[^1], words[^2] is "string" or "string?", each.Contains('=')));
        }
        return [.. parameters];
    }

    /// <summary>The parts between the commas that no angle or square bracket encloses; none of an empty list.</summary>
    static IEnumerable<string> TopLevelParts(string list)
    {
        if (string.IsNullOrWhiteSpace(list))
            yield break;
        int depth = 0, start = 0;
        for (int i = 0; i < list.Length; i++)
        {
            depth += list[i] switch { '<' or '[' => 1, '>' or ']' => -1, _ => 0 };
            if (list[i] == ',' && depth == 0)
            {
                yield return list[start..i];
                start = i + 1;
            }
        }
        yield return list[start..];
    }
}
