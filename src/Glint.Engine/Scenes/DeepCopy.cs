/*
 * Duplicates a subtree of scene objects in three passes. CopyTree builds the nodes and fresh
 * components and records each original with its twin, then CopyFields fills the components by
 * reflection, and last OnCopied runs on each. Remap decides whether a value is redirected,
 * duplicated or shared, and goes back through CopyFields for marked plain classes. The recorded
 * twins belong to one copy, so each copy takes a new instance; only the field lists per type are
 * shared.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glint.Engine.Scenes;

/// <summary>
/// A copy of a component takes its public fields and public auto-properties, except signals, delegates, tweens and
/// routines; the rest starts afresh. Arrays and collections are duplicated, references into the copied tree are
/// redirected to the copy, and other objects (meshes, materials, tables) are shared. On a private field, this
/// attribute has it copied too. On a plain class, it has instances duplicated instead of shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;

sealed class DeepCopy
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> copiedFields = new();

    /// <summary>
    /// Keyed by reference, so two originals that compare as equal still get a twin each.
    /// </summary>
    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Twin)> components = [];

    public SceneObject Of(SceneObject original)
    {
        var root = CopyTree(original);
        // Starts only when the whole tree has twins, so a field that points to a later sibling is
        // redirected too.
        foreach (var (from, to) in components) CopyFields(from, to);
        foreach (var (from, to) in components) to.OnCopied(from);
        return root;
    }

    SceneObject CopyTree(SceneObject original)
    {
        var twin = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        twins[original] = twin;
        foreach (var child in original.Children) twin.AddChild(CopyTree(child));
        foreach (var component in original.Components)
        {
            var copy = twin.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copy.Enabled = component.Enabled;
            twins[component] = copy;
            components.Add((component, copy));
        }

        return twin;
    }

    object CopyFields(object from, object to)
    {
        foreach (var field in copiedFields.GetOrAdd(from.GetType(), FindCopiedFields))
            field.SetValue(to, Remap(field.GetValue(from)));
        return to;
    }

    object? Remap(object? value)
    {
        // A struct is passed on whole; references inside it are not remapped.
        if (value is null or string or ValueType) return value;
        if (twins.TryGetValue(value, out var twin)) return twin;

        var type = value.GetType();
        switch (value)
        {
            // Arrays of higher rank match no collection case, being of fixed size as lists, and
            // end up shared.
            case Array { Rank: 1 } array:
                var items = (Array)array.Clone();
                if (type.GetElementType()!.IsValueType) return items;

                for (var i = 0; i < items.Length; i++) items.SetValue(Remap(array.GetValue(i)), i);
                return items;
            case IDictionary { IsReadOnly: false } dictionary:
                var entries = (IDictionary)Activator.CreateInstance(type)!;
                // Keys are remapped too, so an entry keyed by an object of the tree is found under
                // its twin.
                foreach (DictionaryEntry entry in dictionary) entries[Remap(entry.Key)!] = Remap(entry.Value);
                return entries;
            case IList { IsFixedSize: false } list:
                var elements = (IList)Activator.CreateInstance(type)!;
                foreach (var item in list) elements.Add(Remap(item));
                return elements;
            default:
                if (!type.IsDefined(typeof(CopiedAttribute))) return value;

                var hasPlainConstructor = type.GetConstructor([]) is not null;
                // The twin is recorded before its fields are copied, which ends cycles: if A and B
                // refer to each other, copying B finds A's twin. Without a public parameterless
                // constructor no initialiser runs, and fields that are not copied stay zero or
                // null.
                twins[value] = hasPlainConstructor
                    ? Activator.CreateInstance(type)!
                    : RuntimeHelpers.GetUninitializedObject(type);
                return CopyFields(value, twins[value]);
        }
    }

    static FieldInfo[] FindCopiedFields(Type? type)
    {
        // Stopping at Component keeps its own state, such as the owning object, out of the copy.
        // Each level is asked separately because reflection does not return a base class's private
        // fields.
        if (type is null || type == typeof(Component)) return [];

        return [.. FindCopiedFields(type.BaseType), .. type.GetFields(Declared).Where(IsCopied)];

        bool IsCopied(FieldInfo field) => field.IsDefined(typeof(CopiedAttribute))
            || ((field.IsPublic || BacksPublicProperty(field)) && !IsTransient(field.FieldType));

        // For "<Health>k__BackingField" the slice yields "Health"; only the getter has to be
        // public.
        bool BacksPublicProperty(FieldInfo field) => field.Name.EndsWith(">k__BackingField")
            && type.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)?.GetMethod?.IsPublic == true;
    }

    /// <summary>
    /// Climbs the base types of the declared field type, so an Action is caught through Delegate.
    /// </summary>
    static bool IsTransient(Type? type) => type is not null
        && (type == typeof(Delegate) || type == typeof(Tween) || type == typeof(Routine)
            || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SignalBase<>))
            || IsTransient(type.BaseType));
}
