using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tessel.Engine;

/// <summary>
/// Copies a tree. A copied component takes over every field that is not read-only and holds a value, a text, an asset, a node,
/// a component, a callback on a component, or an array or list of those. What pointed into the tree points into the copy.
/// </summary>
sealed class Cloner
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = [];
    static readonly PerRun<Cloner> OfRun = new(() => new());

    readonly Dictionary<object, object> _copies = [];

    public static Node Copy(Node original)
    {
        // Nothing wakes outside the scene, so no copy can begin in the middle of another.
        var cloner = OfRun.Value;
        var copy = cloner.CopyTree(original);
        foreach (var (from, to) in cloner._copies)
        {
            if (from is not Component)
                continue;
            foreach (var field in FieldsByType.GetOrAdd(from.GetType(), CopiedFields))
                field.SetValue(to, cloner.Map(field.GetValue(from)));
        }
        cloner._copies.Clear();
        return copy;
    }

    Node CopyTree(Node original)
    {
        var copy = original.CopyWithoutContents();
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = Component.Create(component.GetType());
            twin.Enabled = component.Enabled;
            _copies[component] = copy.Add(twin);
        }
        foreach (var child in original.Children.Where(child => child.IsAlive))
            CopyTree(child).SetParent(copy);
        return copy;
    }

    object? Map(object? value)
    {
        switch (value)
        {
            case Node or Component:
                return _copies.GetValueOrDefault(value, value);
            case Delegate callback:
                return callback is { HasSingleTarget: true, Target: Component target }
                    ? callback.Method.CreateDelegate(callback.GetType(), Map(target))
                    : null;
            case IList items:
                return ListTypes.Collect(items.GetType(), items.Cast<object?>().Select(Map));
            default:
                return value;
        }
    }

    static FieldInfo[] CopiedFields(Type type) => type == typeof(Component) ? [] :
    [
        .. CopiedFields(type.BaseType!),
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsInitOnly && IsCopied(field.FieldType)),
    ];

    static bool IsCopied(Type type) =>
        type.IsValueType || type == typeof(string) || type == typeof(Node)
        || type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(IAsset)) || type.IsAssignableTo(typeof(Delegate))
        || (ListTypes.ElementOf(type) is { } element && IsCopied(element));
}
