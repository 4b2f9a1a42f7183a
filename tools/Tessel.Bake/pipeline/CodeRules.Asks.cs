using System.Text.RegularExpressions;

namespace Tessel.Bake;

// Where the code asks: the calls of each way of asking, and of each method that hands one a name of its own, until no new
// method turns up.
static partial class CodeRules
{
    /// <summary>A method that is given a name, and the baked file that it reads by it.</summary>
    /// <param name="Type">The type that declares it; none for one that is known by its name alone.</param>
    /// <param name="Pattern">The path of the file, with {0} for the name.</param>
    /// <param name="Index">Which of the arguments is the name.</param>
    /// <param name="TypeArgument">One that a call may give it, such as <c>&lt;Node&gt;</c>.</param>
    /// <param name="Parameters">All of them, to tell it from an overload; none when it may be given any arguments.</param>
    sealed record Way(
        string? Type, string Method, string Pattern, int Index = 0, string? TypeArgument = null, bool IsPrivate = false,
        CodeFile.Parameter[]? Parameters = null)
    {
        /// <summary>As in <c>Resources.LoadArt</c>.</summary>
        public string Name => $"{Type}.{Method}";

        public bool Fits(int arguments) =>
            Index < arguments
            && (Parameters is null || arguments <= Parameters.Length && arguments >= Parameters.Count(each => !each.IsOptional));
    }

    /// <summary>A name that a way of asking is given, at an offset of a file.</summary>
    sealed record Ask(Way Way, CodeFile File, int At, Naming Name);

    static IEnumerable<Ask> Asks(Sources sources)
    {
        var ways = new Queue<Way>(Loaders);
        var known = Loaders.Select(way => way.Name).ToHashSet();
        while (ways.TryDequeue(out var way))
        {
            // A file that calls a method of a type names the type too, on the call or where it declares it.
            foreach (var file in sources.Files.Where(file => file.Names(way.Method) && file.Names(way.Type ?? "")))
            {
                foreach (var arguments in Calls(file, way).Select(file.Arguments).Where(arguments => way.Fits(arguments.Count)))
                {
                    var argument = arguments[way.Index];
                    var name = sources.Read(file, argument);
                    if (name is not HandedOn handed)
                        yield return new Ask(way, file, argument.Start.Value, name);
                    else if (Through(way, handed) is { } helper && known.Add(helper.Name))
                        ways.Enqueue(helper);
                }
            }
        }

        var popup = new Way(null, "Show", Packs);
        foreach (var file in sources.Files.Where(file => file.Names("<Popup")))
        {
            foreach (var name in PopupByClass().Matches(file.Code).Select(match => match.Groups["name"]))
                yield return new Ask(popup, file, name.Index, new Written(name.Value, file.Path, file.LineOf(name.Index)));
        }
    }

    /// <summary>
    /// The opening parentheses of the calls of a way of asking that a file can make: on its type, or bare in a file of that type.
    /// </summary>
    static IEnumerable<int> Calls(CodeFile file, Way way)
    {
        string code = file.Code;
        for (int at = code.IndexOf(way.Method, StringComparison.Ordinal); at >= 0;
             at = code.IndexOf(way.Method, at + way.Method.Length, StringComparison.Ordinal))
        {
            int open = at + way.Method.Length;
            if (way.TypeArgument is { } typeArgument && code.AsSpan(open).StartsWith(typeArgument))
                open += typeArgument.Length;
            if (at > 0 && CodeFile.IsWordLetter(code[at - 1]) || open == code.Length || code[open] != '(')
                continue;
            string? qualifier = file.QualifierOf(at);
            bool reaches = way.Type is null
                || qualifier == way.Type && !way.IsPrivate
                || (qualifier is null || qualifier == way.Type) && file.Types.Contains(way.Type);
            if (reaches && !file.Declares(at))
                yield return open;
        }
    }

    /// <summary>The method that hands a way of asking a name that it is given, as a way of asking; none outside a type.</summary>
    static Way? Through(Way way, HandedOn handed) => handed.File.TypeAt(handed.Method.At) is { } type
        ? new(type, handed.Method.Name, way.Pattern.Replace("{0}", handed.Pattern), handed.Index,
            IsPrivate: handed.Method.IsPrivate, Parameters: handed.Method.Parameters)
        : null;

    /// <summary>A popup that is opened by its class name.</summary>
    [GeneratedRegex(@"\b(Show|InterruptWith)<(?<name>Popup\w+)>")]
    private static partial Regex PopupByClass();
}
