/*
 * Reads indented text into a tree of lines and writes such a tree back as text. Parse cuts each
 * row into words with Split and hangs it under the nearest row above with a smaller indent.
 * WriteTo indents by one blank per level, which Parse can read again.
 */
using System.Text;

namespace Tessel.Engine;

/// <summary>A line of words, with the lines that are indented under it.</summary>
sealed record Line(List<Word> Words, List<Line> Children)
{
    public string Head => Words[0].Text;

    public MarkupException Mistake(string reason) => Words[0].Mistake(reason);

    /// <summary>A line that begins with a component or a setting only goes on with the line above it.</summary>
    public static List<Line> Parse(string file, string text)
    {
        // An indent of -1 is below that of any row, so the top is not popped and the stack does
        // not run empty.
        var top = new Line([], []);
        var open = new Stack<(int Indent, Line Line)>([(-1, top)]);
        foreach (var (index, row) in text.Split('\n').Index())
        {
            // Only a word that starts with the slashes begins a comment; inside quotes or in the
            // middle of a word they are kept.
            var beforeComment = Split(row).TakeWhile(word => !word.StartsWith("//"));
            List<Word> words = [.. beforeComment.Select(word => new Word(word, file, index + 1))];
            if (words.Count == 0)
                continue;
            int indent = row.Length - row.TrimStart().Length;
            // A row of equal indent closes the one before it, which makes the two siblings.
            while (open.Peek().Indent >= indent)
                open.Pop();
            var parent = open.Peek().Line;
            if (parent != top && (words[0].Text[0] == '+' || words[0].Value is not null))
            {
                // The row is not pushed, so rows indented below it still go to the same parent.
                parent.Words.AddRange(words);
                continue;
            }
            parent.Children.Add(new Line(words, []));
            open.Push((indent, parent.Children[^1]));
        }
        return top.Children;
    }

    /// <summary>Splits at blanks, except inside quotes and brackets.</summary>
    public static IEnumerable<string> Split(string text)
    {
        int start = 0, depth = 0;
        bool quoted = false;
        // Runs one step past the end, so that the last word is returned as well.
        for (int i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || (char.IsWhiteSpace(text[i]) && depth == 0 && !quoted))
            {
                if (i > start)
                    yield return text[start..i];
                start = i + 1;
            }
            else if (text[i] == '"')
            {
                quoted = !quoted;
            }
            else if (!quoted)
            {
                // Brackets inside quotes do not count. Outside, they hold a word together: {1 +
                // 2},0 stays whole.
                depth += text[i] is '(' or '[' or '{' ? 1 : text[i] is ')' or ']' or '}' ? -1 : 0;
            }
        }
    }

    public StringBuilder WriteTo(StringBuilder text, int indent = 0)
    {
        text.Append(' ', indent).AppendJoin(' ', Words.Select(word => word.Text)).Append('\n');
        foreach (var child in Children)
            child.WriteTo(text, indent + 1);
        return text;
    }
}
