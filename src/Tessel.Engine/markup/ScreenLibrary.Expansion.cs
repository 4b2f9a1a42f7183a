/*
 * Rewrites the tree of a screen until no part, loop or variable is left. Expand handles one node:
 * it fills in the variables, merges the parts that the node uses, adds the node's own words and
 * then does the same for its children. Unroll supplies those children, each with the variables
 * that hold for it. Adopt and Amend merge lines by name, with later words behind earlier ones.
 */
namespace Tessel.Engine;

// Writes out parts, loops and variables, until only nodes and animators are left.
public sealed partial class ScreenLibrary
{
    /// <summary>
    /// Counts parts within parts, not the depth of the tree; it ends the expansion of a part that
    /// uses itself.
    /// </summary>
    const int DeepestNesting = 40;

    Line Expand(Line source, Variables scope, int depth)
    {
        List<Word> words = [.. source.Words.Select(scope.Apply)];
        var node = new Line([words[0]], []);
        var own = words[1..];
        // Lines under an animator are states and tracks, not nodes, so they get their variables
        // but no parts and no merging by name.
        if (TemplateBuilder.IsAnimator(node))
            return node with { Children = FillIn(source.Children, scope) };

        // Parts go in before the node's own words, which therefore stand last. Each part takes its
        // arguments out of own, and what remains belongs to the node.
        foreach (var use in words.Skip(1).Where(word => word.Text[0] == ':'))
        {
            own.Remove(use);
            Amend(node, ExpandPart(use, own, depth + 1));
        }
        node.Words.AddRange(own.Select(Qualify));

        // Guards against a name written twice in this block; a name that came from a part is not
        // in the set and is amended.
        var named = new HashSet<string>();
        foreach (var (line, inner) in Unroll(source.Children, scope))
        {
            var child = Expand(line, inner, depth);
            if (!named.Add(child.Head))
                throw child.Mistake($"{child.Head} stands here twice.");
            Adopt(node, child);
        }
        return node;
    }

    /// <summary>Takes the part's arguments out of the words.</summary>
    Line ExpandPart(Word use, List<Word> words, int depth)
    {
        if (!_parts.TryGetValue(use.Text[1..], out var part) || depth > DeepestNesting)
            throw use.Mistake(depth > DeepestNesting ? $"{use.Text} uses itself." : $"there is no part {use.Text}.");

        // Starts from the globals, so a part does not see the loop variables of its user. They
        // reach it only through arguments, which were filled in before this call.
        var scope = _globals;
        // The word borrows the place of the part's own line, so a mistake in a default points
        // there.
        foreach (var parameter in part.Parameters.Select(text => part.Line.Words[0] with { Text = text }))
        {
            int given = words.FindIndex(word => word.Key == parameter.Key && word.Value is not null);
            // A default is filled in with the scope so far, so it can use the parameters before
            // it.
            var argument = given >= 0 ? words[given] : scope.Apply(parameter);
            string value = argument.Value ?? throw use.Mistake($"{use.Text} needs {parameter.Key}=.");
            // Left in the list, the argument would become a setting of the node.
            if (given >= 0)
                words.RemoveAt(given);
            scope = scope.With(parameter.Key, value);
        }
        // The use stands in for the part's name as head, and Amend later skips it.
        return Expand(part.Line with { Words = [use, .. part.Line.Words[1..]] }, scope, depth);
    }

    /// <summary>A child that a part has brought already, at any depth, is amended instead of added.</summary>
    static void Adopt(Line parent, Line child)
    {
        string[] path = child.Head.Split('/');
        Line? existing = parent;
        // Follows a path such as panel/title one name at a time; a missing step leaves null for
        // the rest.
        foreach (string name in path)
            existing = existing?.Children.Find(candidate => candidate.Head == name);

        if (existing is not null)
            Amend(existing, child);
        else if (path.Length == 1)
            parent.Children.Add(child);
        else
            throw child.Mistake($"there is no {child.Head} to amend.");
    }

    static void Amend(Line node, Line amendment)
    {
        // The head is only the name, so it is skipped. The lines of an animator are just appended,
        // because AnimatorReader lets a later state replace an earlier one.
        node.Words.AddRange(amendment.Words.Skip(1));
        if (TemplateBuilder.IsAnimator(node))
            node.Children.AddRange(amendment.Children);
        else
            amendment.Children.ForEach(child => Adopt(node, child));
    }

    static List<Line> FillIn(List<Line> lines, Variables scope) =>
        [.. Unroll(lines, scope).Select(inner => FillIn(inner.Line, inner.Scope))];

    static Line FillIn(Line line, Variables scope) => new([.. line.Words.Select(scope.Apply)], FillIn(line.Children, scope));

    static IEnumerable<(Line Line, Variables Scope)> Unroll(List<Line> lines, Variables scope) =>
        lines.SelectMany(line => Unroll(line, scope));

    /// <summary>
    /// A loop repeats its children for each item, with the item bound in their scope, and an if
    /// keeps or drops them. Both call Unroll again, so they can be nested; any other line comes
    /// back with the scope it was given.
    /// </summary>
    static IEnumerable<(Line Line, Variables Scope)> Unroll(Line line, Variables scope) => line.Words switch
    {
        [{ Text: "for" }, var names, { Text: "in" }, .. var items] =>
            items.Select(scope.Apply).SelectMany(Range).SelectMany(item => Unroll(line.Children, Bind(scope, names, item))),
        [{ Text: "if" }, var value] => scope.Apply(value).Text is "none" or "0" or "false" ? [] : Unroll(line.Children, scope),
        _ => [(line, scope)],
    };

    /// <summary>
    /// 1..3 gives 1, 2 and 3, both ends included, and 1..0 gives nothing. Other text is read as a
    /// list.
    /// </summary>
    static IEnumerable<string> Range(Word item) =>
        item.Text.Split("..") is [var from, var to] && int.TryParse(from, out int first) && int.TryParse(to, out int last)
            ? Enumerable.Range(first, last - first + 1).Select(number => $"{number}")
            : Literal.List(item.Text);

    static Variables Bind(Variables scope, Word names, string item)
    {
        // With the names id|x, the item play|10 sets id to play and x to 10; the counts have to
        // agree.
        var (keys, values) = (names.Text.Split('|'), item.Split('|'));
        return keys.Length == values.Length
            ? keys.Zip(values).Aggregate(scope, (bound, pair) => bound.With(pair.First, pair.Second))
            : throw names.Mistake($"{item} does not match {names.Text}.");
    }

    /// <summary>A component gets its full name, so that loading needs no search.</summary>
    Word Qualify(Word word)
    {
        if (word.Text is not ['+', .. var name])
            return word;
        var type = _components.GetValueOrDefault(name) ?? throw word.Mistake($"there is no component {name}.");
        // The name is written without a blank, so it stays one word when the compiled screen is
        // parsed again.
        return word with { Text = $"+{type.FullName},{type.Assembly.GetName().Name}" };
    }
}
