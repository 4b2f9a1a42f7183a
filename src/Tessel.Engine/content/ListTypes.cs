using System.Collections;

namespace Tessel.Engine;

/// <summary>Arrays and lists, for code that knows their types only at run time.</summary>
static class ListTypes
{
    /// <summary>What an array or a list holds; none for any other type.</summary>
    public static Type? ElementOf(Type type) => IsList(type) ? type.GenericTypeArguments[0] : type.GetElementType();

    /// <summary>A new array or list of that type.</summary>
    public static object Collect(Type type, IEnumerable<object?> items)
    {
        var array = new ArrayList(items.ToArray()).ToArray(ElementOf(type)!);
        return type.IsArray ? array : Activator.CreateInstance(type, array)!;
    }

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
