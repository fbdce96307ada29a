/*
 * Copies in two passes. Clone first duplicates the nodes and components and records each source
 * with its copy; only then does Copy go through the reference fields of the new components and
 * replace each value with its Counterpart. The order matters because a field may refer to an
 * object that comes later in the tree. The fields found by reflection are cached per component
 * type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Pekatu.Engine;

/// <summary>Copies a tree of objects and points the references inside it at the copies.</summary>
internal sealed class NodeCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node source, Node? parent)
    {
        var copier = new NodeCopier();
        var copy = copier.Clone(source, parent);
        foreach (var component in copy.InChildren<Component>(includeInactive: true))
            foreach (var field in FieldsByType.GetOrAdd(component.GetType(), ReferenceFields))
                field.SetValue(component, copier.Counterpart(field.GetValue(component)));
        return copy;
    }

    private static FieldInfo[] ReferenceFields(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection does not return a base class's private fields, so each level is asked for its
        // own, up to but not including Component.
        return type == typeof(Component)
            ? []
            : [.. type.GetFields(Own).Where(field => !field.FieldType.IsValueType), .. ReferenceFields(type.BaseType!)];
    }

    private Node Clone(Node source, Node? parent)
    {
        // Taken before the copy is created: if the parent is the source itself, the copy joins
        // these children and would be cloned in turn.
        var children = source.Children.ToArray();
        var copy = new Node(source.Name, parent)
        {
            Tag = source.Tag,
            Active = source.Active,
            Order = source.Order,
            Opacity = source.Opacity,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;
        foreach (var component in source.Components) copies[component] = copy.Add(component.CloneDetached());
        foreach (var child in children) Clone(child, copy);
        return copy;
    }

    private object? Counterpart(object? value)
    {
        // A routine runs for the source alone; a copy that held it would take it for its own.
        if (value is null or Routine) return null;
        if (copies.TryGetValue(value, out var copy)) return copy;
        var type = value.GetType();
        var kind = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        // Copied with their contents as they are; only arrays and lists have their items replaced.
        if (kind == typeof(HashSet<>) || kind == typeof(Dictionary<,>)) return Activator.CreateInstance(type, value);
        IList? items = value is Array array ? (Array)array.Clone()
            : kind == typeof(List<>) ? (IList?)Activator.CreateInstance(type, value)
            : null;
        if (items is null) return value;
        // With a and b inside the tree and x outside, [a, b, x] becomes [copy of a, copy of b, x].
        // Nested lists are copied the same way.
        for (var i = 0; i < items.Count; i++) items[i] = Counterpart(items[i]);
        return items;
    }
}
