/*
 * Renders a parameter list as indented text by walking each object recursively. MakeContext
 * creates a dump of its own for the call and feeds every parameter to MakeByKind, which writes a
 * heading and then either a value or a braced block of parts. PartsOf decides which of the two it
 * is, and its parts come back to MakeByKind one level deeper.
 */
using System.Reflection;
using System.Text;

namespace Tessel.Game;

/// <summary>Writes objects out field by field, for the file log.</summary>
sealed class ContextDump
{
    /// <summary>Objects that refer to each other would never end.</summary>
    const int DeepestLevel = 8;

    readonly StringBuilder outputString = new();

    public static string MakeContext(object?[] objects)
    {
        var dump = new ContextDump();
        foreach (var (position, item) in objects.Index())
        {
            if (item is null)
                dump.outputString.Append($"parameter[{position}]이 null입니다\n");
            else
                dump.MakeByKind(item.GetType().Name, item, level: 0);
        }
        return dump.outputString.ToString();
    }

    public static string MakeSpaceByIndent(int level) => new(' ', 4 * level);

    /// <summary>
    /// A value is written on the heading's line through its own ToString when it is null, has no
    /// parts, or sits at the deepest level. That last test is what ends a cycle: parameters start
    /// at 0, so nothing below level 8 is opened.
    /// </summary>
    void MakeByKind(string heading, object? value, int level)
    {
        outputString.Append(MakeSpaceByIndent(level)).Append(heading);
        if (value is null || level >= DeepestLevel || PartsOf(value) is not { } parts)
        {
            outputString.Append($"={value}").Append(value?.GetType().IsGenericType == true ? "" : "\n");
            return;
        }

        // Arrays are collections too, but are left out here and get no count.
        outputString.Append(value is ICollection collection and not Array ? $" (Count:{collection.Count})\n" : "\n");
        outputString.Append(MakeSpaceByIndent(level)).Append("{\n");
        foreach (var (partHeading, part) in parts)
            MakeByKind(partHeading, part, level + 1);
        outputString.Append(MakeSpaceByIndent(level)).Append("}\n");
    }

    /// <summary>
    /// The order of the cases matters. An enum has a public instance field, value__, so it must be
    /// caught before the field case to print as its name. Lists and dictionaries are shown by
    /// content rather than by fields. Strings and plain numbers have no public instance fields and
    /// so count as values.
    /// </summary>
    static IEnumerable<Part>? PartsOf(object value) => value switch
    {
        Enum => null,
        IDictionary map => MakeFieldByKey(map),
        IList list => MakeFieldByIndex(list),
        _ when value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public) is [_, ..] fields =>
            MakeFieldByName(value, fields),
        _ => null,
    };

    static IEnumerable<Part> MakeFieldByKey(IDictionary map) => map.Keys.Cast<object>().Select(key => Entry(key, map[key]));

    static IEnumerable<Part> MakeFieldByIndex(IList list) => list.Cast<object?>().Select((item, index) => Entry(index, item));

    /// <summary>
    /// The heading shows the declared type of the field, whereas Entry shows the runtime type of
    /// the element.
    /// </summary>
    static IEnumerable<Part> MakeFieldByName(object owner, FieldInfo[] fields) =>
        fields.Select(field => new Part($"({field.FieldType.Name}){field.Name}", field.GetValue(owner)));

    static Part Entry(object key, object? value) => new($"({value?.GetType().Name})[{key}]", value);

    readonly record struct Part(string Heading, object? Value);
}
