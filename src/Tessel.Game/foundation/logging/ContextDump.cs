using System.Reflection;
using System.Text;

namespace Tessel.Game;

/// <summary>Writes objects out field by field, for the file log.</summary>
sealed class ContextDump
{
    /// <summary>Objects that refer to each other would never end.</summary>
    const int DeepestLevel = 8;

    readonly StringBuilder _text = new();

    public static string MakeContext(object?[] objects)
    {
        var dump = new ContextDump();
        foreach (var (position, item) in objects.Index())
        {
            if (item is null)
                dump._text.Append($"parameter[{position}]이 null입니다\n");
            else
                dump.Write(item.GetType().Name, item, level: 0);
        }
        return dump._text.ToString();
    }

    public static string MakeSpaceByIndent(int level) => new(' ', 4 * level);

    void Write(string heading, object? value, int level)
    {
        _text.Append(MakeSpaceByIndent(level)).Append(heading);
        if (value is null || level >= DeepestLevel || PartsOf(value) is not { } parts)
        {
            _text.Append($"={value}").Append(value?.GetType().IsGenericType == true ? "" : "\n");
            return;
        }

        _text.Append(value is ICollection collection and not Array ? $" (Count:{collection.Count})\n" : "\n");
        _text.Append(MakeSpaceByIndent(level)).Append("{\n");
        foreach (var (partHeading, part) in parts)
            Write(partHeading, part, level + 1);
        _text.Append(MakeSpaceByIndent(level)).Append("}\n");
    }

    static IEnumerable<(string Heading, object? Value)>? PartsOf(object value) => value switch
    {
        Enum => null,
        IDictionary map => map.Keys.Cast<object>().Select(key => Entry(key, map[key])),
        IList list => list.Cast<object?>().Select((item, index) => Entry(index, item)),
        _ when value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public) is [_, ..] fields =>
            fields.Select(field => ($"({field.FieldType.Name}){field.Name}", field.GetValue(value))),
        _ => null,
    };

    static (string, object?) Entry(object key, object? value) => ($"({value?.GetType().Name})[{key}]", value);
}
