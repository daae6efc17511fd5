using System.Collections;
using System.Reflection;

namespace Vellisco.Engine.Scenes;

/// <summary>Copies of live subtrees. To make a fresh panel or cell, call its constructor instead.</summary>
public static class NodeCopier
{
    public const string CopySuffix = "(Clone)";

    /// <summary>
    /// A copy with all children, components and field values, named with <see cref="CopySuffix"/>. Fields, arrays, lists,
    /// dictionaries and method delegates that refer to something inside the subtree refer to its copy; lambdas that capture
    /// local variables, and all other objects, are shared. Routines and tweens are not copied.
    /// </summary>
    public static Node Clone(this Node original, Node? parent = null)
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, copies);
        foreach (var component in copies.Values.OfType<Component>())
            RepointFields(component, copies);

        copy.Name += CopySuffix;
        parent?.Add(copy);
        return copy;
    }

    private static Node CopyTree(Node original, Dictionary<object, object> copies)
    {
        var copy = new Node(original.Name, original.Place)
        {
            Active = original.Active,
            Scale = original.Scale,
            Rotation = original.Rotation,
            Alpha = original.Alpha,
            TakesInput = original.TakesInput,
            Interactable = original.Interactable,
            HitMode = original.HitMode,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
            copies[component] = copy.Add(component.CopyUnborn());
        foreach (var child in original.Children)
            copy.Add(CopyTree(child, copies));
        return copy;
    }

    private static void RepointFields(Component component, Dictionary<object, object> copies)
    {
        const BindingFlags ownFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(ownFields).Where(field => !field.FieldType.IsValueType))
                field.SetValue(component, Repoint(field.GetValue(component), copies));
        }

        (component as ICopyAware)?.OnCopied();
    }

    private static object? Repoint(object? value, Dictionary<object, object> copies)
    {
        switch (value)
        {
            case not null when copies.TryGetValue(value, out var copy):
                return copy;

            case Delegate listeners:
                return Delegate.Combine([.. listeners.GetInvocationList().Select(listener => Retarget(listener, copies))]);

            case Array { Rank: 1 } array:
                var arrayCopy = (IList)array.Clone();
                for (var i = 0; i < array.Length; i++)
                    arrayCopy[i] = Repoint(arrayCopy[i], copies);
                return arrayCopy;

            case IList list when IsGeneric(list, typeof(List<>)):
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                    listCopy.Add(Repoint(item, copies));
                return listCopy;

            case IDictionary map when IsGeneric(map, typeof(Dictionary<,>)) || IsGeneric(map, typeof(OrderedDictionary<,>)):
                var mapCopy = (IDictionary)Activator.CreateInstance(map.GetType())!;
                foreach (DictionaryEntry entry in map)
                    mapCopy.Add(Repoint(entry.Key, copies)!, Repoint(entry.Value, copies));
                return mapCopy;

            default:
                return value;
        }
    }

    private static Delegate Retarget(Delegate listener, Dictionary<object, object> copies) =>
        listener.Target is { } target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(listener.GetType(), copy, listener.Method)
            : listener;

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;
}

/// <summary>A component with changing state of its own that a copy must not share with the original.</summary>
public interface ICopyAware
{
    /// <summary>Called on the copy, before it is created.</summary>
    void OnCopied();
}
