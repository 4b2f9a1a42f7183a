using System.Collections.Immutable;
using System.Reflection;
using System.Text;

namespace Tessel.Engine;

/// <summary>A screen with all its parts and variables written out, as <see cref="Template.Load"/> reads it.</summary>
/// <param name="IsResource">Built in, instead of an asset of a pack.</param>
public sealed record CompiledScreen(string Name, bool IsResource, byte[] Bytes);

/// <summary>Markup files that share their variables and parts. <c>assets/screens/README.md</c> describes the language.</summary>
public sealed partial class ScreenLibrary
{
    readonly Dictionary<string, (Line Line, string[] Parameters)> _parts = [];
    readonly Dictionary<string, Line> _screens = [];
    readonly Dictionary<string, Type> _components;
    Variables _globals;

    /// <param name="constants">Further variables, such as the ids of texts.</param>
    /// <param name="assemblies">Where components are looked for, besides the engine.</param>
    /// <exception cref="MarkupException"/>
    public ScreenLibrary(
        IEnumerable<(string File, string Text)> files,
        IReadOnlyDictionary<string, string> constants,
        params Assembly[] assemblies)
    {
        _components = assemblies.Append(typeof(Node).Assembly).SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .DistinctBy(type => type.Name).ToDictionary(type => type.Name);
        _globals = new(constants.ToImmutableDictionary());

        foreach (var line in files.SelectMany(file => Line.Parse(file.File, file.Text)))
        {
            var rest = line with { Words = line.Words[1..] };
            bool isNew = (line.Head, rest.Words) switch
            {
                ("let", [var name, var value]) => AddVariable(name.Text, value.Text),
                ("part", [var name, ..]) => AddPart(name.Text.Split('(', 2), rest),
                ("template" or "resource", [var name, ..]) => _screens.TryAdd(name.Text, line),
                _ => throw line.Mistake("a file holds only let NAME VALUE, part, template and resource."),
            };
            if (!isNew)
                throw line.Words[1].Mistake($"{line.Words[1].Text} is defined twice.");
        }
    }

    public IEnumerable<string> Names => _screens.Keys;

    /// <summary>Also builds the screen once, so that every mistake in it shows now.</summary>
    /// <param name="hasArt">Says which drawings exist.</param>
    /// <exception cref="MarkupException"/>
    public CompiledScreen Compile(string name, Func<string, bool> hasArt)
    {
        var source = _screens[name];
        var tree = Expand(source with { Words = source.Words[1..] }, _globals, depth: 0);
        new TemplateBuilder(art => hasArt(art) ? null : throw new FileNotFoundException("there is no such drawing.")).Build(tree);
        return new CompiledScreen(name, source.Head == "resource", Encoding.UTF8.GetBytes(tree.WriteTo(new()).ToString()));
    }

    bool AddVariable(string name, string value)
    {
        bool isNew = !_globals.Values.ContainsKey(name);
        _globals = _globals.With(name, value);
        return isNew;
    }

    bool AddPart(string[] heading, Line line) =>
        _parts.TryAdd(heading[0], (line, heading is [_, [.. var parameters, ')']] ? [.. Line.Split(parameters)] : []));
}
