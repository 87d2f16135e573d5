/*
 * Copies a scene tree in two passes that share one dictionary, from each original object,
 * transform and component to its copy. CopyTree first builds the new tree and fills the
 * dictionary; CopyValues then carries the authored properties over by reflection, while Remap
 * swaps references through the dictionary. The copy belongs to no scene until a caller attaches
 * it, so its components get OnCreate only after their values are set.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace OrmitGames.Engine;

/// <summary>
/// Copies object trees. Each component is made anew and given the original's authored values; references into the
/// tree are remapped, also inside lists, arrays, records and method-group delegates. A lambda still sees the original.
/// </summary>
public static class Copies
{
    static readonly ConcurrentDictionary<Type, PropertyInfo[]> Authored = new();

    extension<T>(T original) where T : SceneElement
    {
        /// <summary>A template like the original's whole object; gives the counterpart of the original in it.</summary>
        public T Copy()
        {
            // Compared by identity, because Remap also looks up delegate targets, whose own Equals
            // must not decide a match.
            var counterparts = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            CopyTree(original.Object, counterparts);
            // Values wait until the whole tree exists, since a component may refer to one that
            // comes later in it.
            foreach (var (from, to) in counterparts)
                if (from is Component component) CopyValues(component, (Component)to, counterparts);
            return (T)counterparts[original];
        }

        /// <summary>A live copy with the same local pose, under a parent or else in the active scene.</summary>
        public T Instantiate(SceneElement? parent = null)
        {
            var copy = original.Copy();
            // AddChild returns the object it was given, so the active scene is used only when the
            // parent is null. Attaching is what wakes the copy.
            _ = parent?.AddChild(copy.Object) ?? Scenes.Active.Add(copy.Object);
            return copy;
        }

        /// <summary>A live copy that wakes with this world pose.</summary>
        public T Instantiate(Vector3 position, Quaternion rotation, SceneElement? parent = null)
        {
            var copy = original.Copy();
            // Switched off so that attaching wakes nothing yet; otherwise OnCreate and OnEnable
            // would run at the original's local pose.
            copy.Object.SetActive(false);
            _ = parent?.AddChild(copy.Object) ?? Scenes.Active.Add(copy.Object);
            copy.Transform.SetPose(position, rotation);
            // A copy of a switched-off object stays asleep.
            copy.Object.SetActive(original.Object.ActiveSelf);
            return copy;
        }
    }

    static SceneObject CopyTree(SceneObject original, Dictionary<object, object> counterparts)
    {
        var copy = new SceneObject(original.Name) { Layer = original.Layer, Tag = original.Tag };
        copy.SetActive(original.ActiveSelf);
        copy.Transform.SetLocalPose(original.Transform.LocalPosition, original.Transform.LocalRotation);
        copy.Transform.LocalScale = original.Transform.LocalScale;
        (counterparts[original], counterparts[original.Transform]) = (copy, copy.Transform);
        // Needs a parameterless constructor, of any visibility. Add makes no callbacks here, as
        // the copy is still inactive.
        foreach (var component in original.Components)
            counterparts[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        foreach (var child in original.Transform.Children) copy.AddChild(CopyTree(child.Object, counterparts));
        return copy;
    }

    static void CopyValues(Component original, Component copy, Dictionary<object, object> counterparts)
    {
        foreach (var property in PropertiesOf(original.GetType()))
        {
            // The copy keeps its own ActionList and gains only the wired listeners; those added at
            // run time stay with the original.
            if (property.GetValue(original) is var value && value is ActionList actions)
                ((ActionList)property.GetValue(copy)!).Wire((Action?)Remap(actions.Wired, counterparts));
            else
                property.SetValue(copy, Remap(value, counterparts));
        }
        // Other components in the tree may still be waiting for their values at this point.
        copy.OnCopied(original);
    }

    static object? Remap(object? value, Dictionary<object, object> counterparts)
    {
        switch (value)
        {
            // Arrays of several dimensions are shared, as the list case below reads by a single
            // index.
            case null or string or Array { Rank: > 1 }:
                return value;
            case SceneElement:
                // An element outside the copied tree has no counterpart, so the copy refers to the
                // same one.
                return counterparts.GetValueOrDefault(value, value);
            case Delegate callback:
                return Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]);
            case IList list when ElementType(list) is { } type && (!type.IsValueType || list is Array or { IsReadOnly: false }):
                var array = Array.CreateInstance(type, list.Count);
                for (int i = 0; i < list.Count; i++) array.SetValue(Remap(list[i], counterparts), i);
                // An array comes back as an array and a List as a new List, even if nothing in it
                // was remapped: [a, outside] becomes [a's copy, outside].
                return list.IsFixedSize ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(type), array);
            case not ValueType when value.GetType().GetMethod("<Clone>$") is { } cloneRecord:
                // Cloned only once a property differs, so a record without references into the
                // tree is shared.
                object? clone = null;
                foreach (var property in PropertiesOf(value.GetType()).Where(property => property.CanWrite))
                    if (property.GetValue(value) is var inner && Remap(inner, counterparts) is var remapped && !Equals(inner, remapped))
                        property.SetValue(clone ??= cloneRecord.Invoke(value, null), remapped);
                return clone ?? value;
            default:
                return value;
        }

        // A static method has no target, and a lambda's target is not in the dictionary, so both
        // are kept as they are.
        Delegate Rebind(Delegate call) =>
            call.Target != null && counterparts.TryGetValue(call.Target, out object? target) ? call.Method.CreateDelegate(call.GetType(), target) : call;
    }

    static Type? ElementType(IList list) => list.GetType().GetElementType() ?? (list.GetType().GenericTypeArguments is [var type] ? type : null);

    /// <summary>In the order of declaration, a base class's first.</summary>
    static PropertyInfo[] PropertiesOf(Type type) => Authored.GetOrAdd(type, static type => type == typeof(object) || type == typeof(SceneElement) ? [] :
    [
        .. PropertiesOf(type.BaseType!),
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly).Where(property =>
            property.CanRead && property.GetIndexParameters() is [] && (property.SetMethod is { IsPublic: true } || property.PropertyType == typeof(ActionList))),
    ]);
}
