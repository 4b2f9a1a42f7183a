using System.Text.RegularExpressions;

namespace Tessel.Bake;

// What an argument names: the text of a literal, of nameof or of a constant, or a parameter of the method that it is in.
static partial class CodeRules
{
    abstract record Naming;

    /// <summary>A name, and where it is written.</summary>
    sealed record Written(string Name, string File, int Line) : Naming;

    /// <summary>A parameter of a method of the file, alone or in a pattern such as <c>$"art/{0}"</c>.</summary>
    sealed record HandedOn(CodeFile File, CodeFile.Declaration Method, int Index, string Pattern) : Naming;

    /// <summary>Anything else, as it is written.</summary>
    sealed record Unread(string Expression) : Naming;

    sealed record Constant(string Name, CodeFile File, int At, string Value)
    {
        public string? Type => File.TypeAt(At);
    }

    sealed partial class Sources
    {
        readonly Lazy<ILookup<string, Constant>> _constants;

        public Sources(Workspace workspace)
        {
            Files = [.. workspace.Code("src").Select(path => new CodeFile(workspace.Relative(path), File.ReadAllText(path)))];
            _constants = new(() => Constants(Files));
        }

        public CodeFile[] Files { get; }

        public Naming Read(CodeFile file, Range argument)
        {
            string text = file.Text[argument];
            int at = argument.Start.Value;
            var form = Argument().Match(text);
            if (form.Groups["literal"] is { Success: true } literal)
                return new Written(literal.Value, file.Path, file.LineOf(at));
            if (form.Groups["nameOf"] is { Success: true } nameOf)
                return new Written(nameOf.Value, file.Path, file.LineOf(at));
            if (form.Groups["identifier"] is { Success: true } identifier)
            {
                var type = form.Groups["type"];
                if (!type.Success && Parameter(file, at, identifier.Value, "{0}", text) is { } parameter)
                    return parameter;
                if (ConstantNamed(file, at, type.Success ? type.Value : null, identifier.Value) is { } constant)
                    return new Written(constant.Value, constant.File.Path, constant.File.LineOf(constant.At));
            }
            else if (form.Groups["pattern"] is { Success: true } pattern)
            {
                // Only a pattern of one parameter is handed on, such as "map_files/{map}/{map}".
                var holes = form.Groups["hole"].Captures.Select(hole => hole.Value).Distinct().ToList();
                if (holes is [var name]
                    && Parameter(file, at, name, pattern.Value.Replace($"{{{name}}}", "{0}"), text) is { } parameter)
                    return parameter;
            }
            return Unreadable(text);
        }

        static Unread Unreadable(string text) =>
            new(string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)));

        /// <summary>What a parameter of that name, of a method around the offset, hands on; none when there is none.</summary>
        static Naming? Parameter(CodeFile file, int at, string name, string pattern, string argument)
        {
            foreach (var method in file.Around(at).TakeWhile(around => around.Parameters is not null))
            {
                int index = Array.FindIndex(method.Parameters!, parameter => parameter.Name == name);
                if (index >= 0)
                    return method.Parameters![index].IsText ? new HandedOn(file, method, index, pattern) : Unreadable(argument);
            }
            return null;
        }

        /// <summary>
        /// The constant that a name means at an offset, when it can be told: one of a type that the offset lies in, or of the
        /// type that the name is qualified with.
        /// </summary>
        Constant? ConstantNamed(CodeFile file, int at, string? qualifier, string name)
        {
            HashSet<string> types = qualifier is null
                ? [.. file.Around(at).Where(around => around.Parameters is null).Select(around => around.Name)]
                : new HashSet<string> { qualifier.Split('.')[^1] };
            var values = _constants.Value[name].Where(constant => constant.Type is { } type && types.Contains(type)).ToList();
            return values.DistinctBy(constant => constant.Value).Count() == 1 ? values[0] : null;
        }

        static ILookup<string, Constant> Constants(CodeFile[] files)
        {
            const string Declared = "const string ";
            List<Constant> constants = [];
            foreach (var file in files.Where(file => file.Names(Declared)))
            {
                string code = file.Code;
                for (int at = code.IndexOf(Declared, StringComparison.Ordinal); at >= 0;
                     at = code.IndexOf(Declared, at + Declared.Length, StringComparison.Ordinal))
                {
                    int end = code.IndexOf(';', at);
                    for (int start = at + Declared.Length, comma; start < end; start = comma + 1)
                    {
                        comma = code.IndexOf(',', start, end - start) is var next and >= 0 ? next : end;
                        int equals = code.IndexOf('=', start, comma - start);
                        if (equals >= 0 && Argument().Match(file.Text[(equals + 1)..comma].Trim()) is var value
                            && value.Groups["literal"].Success)
                            constants.Add(new(code[start..equals].Trim(), file, equals, value.Groups["literal"].Value));
                    }
                }
            }
            return constants.ToLookup(constant => constant.Name);
        }

        /// <summary>The forms of an argument that may name something: a literal, nameof, a name, an interpolation.</summary>
        [GeneratedRegex("""
            ^(?: "(?<literal>[^"\\]*)"
               | nameof\(\s*(?:[\w.]+\.)?(?<nameOf>\w+)\s*\)
               | (?:(?<type>[\w.]*\w)\.)?(?<identifier>\w+)
               | \$"(?<pattern>(?:[^"\\{}]|\{(?<hole>\w+)\})*)"
               )$
            """, RegexOptions.IgnorePatternWhitespace)]
        private static partial Regex Argument();
    }
}
