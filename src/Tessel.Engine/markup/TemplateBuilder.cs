/*
 * Builds a node tree from parsed lines in three passes. Make creates the nodes and components and
 * records each node with its line in _made; Build then applies the settings, and reads the
 * animator states only after that. A setting is offered to NodeSettings first and then to the
 * node's components, where Convert turns its text into the member's type. _made is not cleared and
 * its first entry is the root, so each tree needs a new builder.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Tessel.Engine;

/// <summary>Turns written-out markup into nodes: first the whole tree, then the settings, which may point anywhere.</summary>
sealed class TemplateBuilder(Func<string, Sprite?> loadArt)
{
    const BindingFlags Settable = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    // Looked up once for the run: a screen names the same few types and members many times, and may be built as it opens.
    static readonly ConcurrentDictionary<string, Type> TypesByName = [];
    static readonly ConcurrentDictionary<(Type, string), MemberInfo[]> MembersByName = [];

    readonly List<(Node Node, Line Line)> _made = [];
    Node Root => _made[0].Node;

    public static bool IsAnimator(Line line) => line.Head is "animator" or "legacy";

    public Node Build(Line root)
    {
        Make(root);
        foreach (var (node, line) in _made)
        {
            // The first word named the node and the + words became components, so only settings
            // remain. ApplyToComponent returns true or throws, so the result needs no check.
            foreach (var word in line.Words.Skip(1).Where(word => word.Text[0] != '+'))
                word.Blame(() => NodeSettings.Apply(node, word.Key, word.Value) || ApplyToComponent(node, word));
        }
        foreach (var (node, line) in _made)
        {
            if (line.Children.Find(IsAnimator) is { } states)
                node.Get<Animator>().Controller = new AnimatorReader(node).Read(states);
        }
        return Root;
    }

    Node Make(Line line)
    {
        var node = new Node(line.Head);
        // Recorded before its children are made, which keeps the root at index 0.
        _made.Add((node, line));
        // Added ahead of the + components, so ApplyToComponent, which searches backwards, tries it
        // last.
        if (line.Children.Find(IsAnimator) is { } states)
            node.Add(states.Head == "legacy" ? new LegacyAnimation() : new Animator());
        foreach (var word in line.Words.Skip(1).Where(word => word.Text[0] == '+').DistinctBy(word => word.Text))
            node.Add(word.Blame(() => Component.Create(TypesByName.GetOrAdd(word.Text[1..], TypeNamed))));
        foreach (var child in line.Children.Where(child => !IsAnimator(child)))
            Make(child).SetParent(node);
        return node;
    }

    /// <summary>To the component that the key names ("Image.color"), or else to the last one that has such a member.</summary>
    bool ApplyToComponent(Node node, Word word)
    {
        // A key with two dots does not fit the pattern and is looked for whole, as a plain member
        // name.
        var (owner, name) = word.Key.Split('.') is [var type, var member] ? (type, member) : (null, word.Key);
        var candidates = node.Components.Where(component => owner is null || component.GetType().Name == owner);
        foreach (var component in candidates.Reverse())
        {
            // A property without a public setter fits neither case, so the search goes on to the
            // component added before.
            switch (MembersByName.GetOrAdd((component.GetType(), name), MembersNamed))
            {
                case [FieldInfo field, ..]:
                    field.SetValue(component, Convert(word.Value ?? "true", field.FieldType, node));
                    return true;
                case [PropertyInfo { SetMethod.IsPublic: true } property, ..]:
                    property.SetValue(component, Convert(word.Value ?? "true", property.PropertyType, node));
                    return true;
            }
        }
        throw word.Mistake($"neither {node.Name} nor any of its components has a setting {word.Key}.");
    }

    static Type TypeNamed(string name) => Type.GetType(name, throwOnError: true)!;

    static MemberInfo[] MembersNamed((Type Type, string Name) member) =>
        member.Type.GetMember(member.Name, MemberTypes.Field | MemberTypes.Property, Settable);

    object? Convert(string text, Type type, Node node)
    {
        // An enum may have a member of that name, so its text is left to Literal.Choice.
        if (text == "none" && !type.IsEnum)
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Must come before the @ test: a list that begins with a reference is split first, and
        // then each item is converted by itself.
        if (ListTypes.ElementOf(type) is { } element)
            return ListTypes.Collect(type, Literal.List(text).Select(item => Convert(item, element, node)));
        // In a string setting, a leading @ is ordinary text.
        if (text is ['@', .. var path] && type != typeof(string))
            return Follow(path, type, node);

        return type.IsEnum ? Literal.Choice(type, text)
            : type == typeof(string) ? Literal.Text(text)
            : type == typeof(Vector2) ? Literal.Pair(text)
            : type == typeof(Color) ? Color.Parse(text)
            : type == typeof(Sprite) ? loadArt(text)
            : System.Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
    }

    /// <summary>A node, a component on it or, after a colon, a method of one.</summary>
    object Follow(string reference, Type type, Node from)
    {
        // "/Menu:Open" gives the path "/Menu" and the method "Open"; the leading slash makes the
        // search start at the root.
        var (path, method) = reference.Split(':') is [var left, var right] ? (left, right) : (reference, null);
        var target = (path.StartsWith('/') ? Root : from)[path];
        if (type == typeof(Node))
            return target;

        // A method that does not fit the delegate type gives null instead of an exception, so the
        // next component is tried.
        object? Match(Component component) => method is null
            ? type.IsInstanceOfType(component) ? component : null
            : Delegate.CreateDelegate(type, component, method, ignoreCase: false, throwOnBindFailure: false);
        return target.Components.Select(Match).FirstOrDefault(match => match is not null)
            ?? throw new KeyNotFoundException($"{target.Name} has no {method ?? type.Name}.");
    }
}
