/*
 * Copies in two passes. CopyShape first makes all objects and components and records each original
 * with its twin; CopyFields then fills the component fields, while Remap exchanges recorded
 * originals for their twins. The order matters, because a field may refer to a component anywhere
 * in the subtree. Copied arrays, collections and helpers join the same map, so that later
 * references to one original lead to one copy. SceneObject.Copy wraps all this in a build, so
 * creation hooks find the fields filled.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brookmere.Engine;

/// <summary>
/// Copies a subtree field by field. References into the subtree, also from collections, handlers and plain helper
/// objects, point into the copy afterwards. Collections and helpers that a constructor made are never shared; assets,
/// objects outside the subtree and other plain data are. Routines are not copied, and creation hooks run again.
/// </summary>
internal sealed class SubtreeCopier
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = [];

    /// <summary>
    /// From original to copy, compared by reference so that originals which count as equal are not
    /// confused.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public static SceneObject Copy(SceneObject source, SceneObject? parent)
    {
        var copier = new SubtreeCopier();
        // Built as a root and moved under the parent last. An object can thus be copied into its
        // own subtree without changing the child lists during the walk.
        var copy = copier.CopyShape(source, null);
        foreach (var component in copier._components)
            copier.CopyFields(component, copier._copies[component]);
        copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    private SceneObject CopyShape(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name, parent)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        _copies[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = copy.Add(component.GetType());
            // Copied by hand, because FieldsOf leaves out the fields that Component itself
            // declares.
            twin.Enabled = component.Enabled;
            _copies[component] = twin;
            _components.Add(component);
        }
        foreach (var child in source.Children)
            CopyShape(child, copy);
        return copy;
    }

    private object CopyFields(object source, object target)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            var value = field.GetValue(source);
            var own = field.GetValue(target);
            // True when the twin's constructor made its own helper of the same type. That helper
            // is then filled in place, unless the original already has a recorded copy, which is
            // used instead. The reference test excludes a helper that both sides share, which
            // would otherwise be copied onto itself.
            var madeByConstructor = value != null && IsHelper(value) && own?.GetType() == value.GetType() && !ReferenceEquals(own, value);
            if (madeByConstructor && _copies.TryAdd(value!, own!))
                CopyFields(value!, own!);
            else
                field.SetValue(target, Remap(value));
        }
        return target;
    }

    private object? Remap(object? value)
    {
        if (value == null || value is Routine)
            return null;
        if (_copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        // A struct may hold references, so its fields are remapped in a new box, which CopyFields
        // returns.
        if (type.IsValueType)
            return type.IsPrimitive || type.IsEnum ? value : CopyFields(value, RuntimeHelpers.GetObjectValue(value));
        return value switch
        {
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(RemapHandler)]),
            Array array => RemapArray(array),
            IEnumerable items when type.Namespace == "System.Collections.Generic" => RemapCollection(items),
            _ when IsHelper(value) && PointsIntoSubtree(value, new(ReferenceEqualityComparer.Instance)) => CloneHelper(value),
            _ => value,
        };
    }

    private Delegate RemapHandler(Delegate handler)
    {
        // A static handler has no target, so null equals null and the handler is kept. One bound
        // to a component in the subtree is rebuilt on the twin.
        var target = Remap(handler.Target);
        return ReferenceEquals(target, handler.Target) ? handler : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    }

    private Array RemapArray(Array source)
    {
        var copy = (Array)source.Clone();
        // Recorded before the elements are remapped, so that an element leading back to this array
        // finds the copy instead of recursing without end.
        _copies[source] = copy;
        if (source.Rank == 1 && !source.GetType().GetElementType()!.IsPrimitive)
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Remap(source.GetValue(i)), i);
        return copy;
    }

    // Lists, sets, queues and dictionaries can all be made from a sequence of their items.
    private object RemapCollection(IEnumerable source)
    {
        var type = source.GetType();
        var sequence = type.GetInterface("IEnumerable`1")!;
        // A collection without such a constructor stays shared with the original.
        if (type.GetConstructor([sequence]) is not { } constructor)
            return source;
        var items = source.Cast<object?>().Select(Remap).ToArray();
        var typed = Array.CreateInstance(sequence.GenericTypeArguments[0], items.Length);
        Array.Copy(items, typed, items.Length);
        // A stack lists its top first, but its constructor pushes in sequence: 3, 2, 1 must become
        // 1, 2, 3 for 3 to end on top.
        if (type.GetGenericTypeDefinition() == typeof(Stack<>))
            Array.Reverse(typed);
        return _copies[source] = constructor.Invoke([typed]);
    }

    private object CloneHelper(object source)
    {
        var type = source.GetType();
        // A class without a public parameterless constructor, as a closure may need arguments,
        // gets a blank object, and CopyFields supplies its state.
        var copy = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        _copies[source] = copy;
        return CopyFields(source, copy);
    }

    private bool PointsIntoSubtree(object? value, HashSet<object> seen)
    {
        // Something seen before adds nothing: its first visit already covers it, and stopping here
        // ends cycles.
        if (value == null || value is string || value.GetType().IsPrimitive || !seen.Add(value))
            return false;
        if (_copies.ContainsKey(value))
            return true;
        return value switch
        {
            Delegate handlers => handlers.GetInvocationList().Any(handler => PointsIntoSubtree(handler.Target, seen)),
            ICollection items => items.Cast<object?>().Any(item => PointsIntoSubtree(item, seen)),
            _ => (value.GetType().IsValueType || IsHelper(value))
                && FieldsOf(value.GetType()).Any(field => PointsIntoSubtree(field.GetValue(value), seen)),
        };
    }

    /// <summary>A plain object of one of our own classes, closures included.</summary>
    private static bool IsHelper(object value) =>
        value is not (SceneObject or Component or Asset or Routine or Delegate or Array or ValueType)
        && OwnAssemblies.Contains(value.GetType().Assembly);

    /// <summary>
    /// Component's own fields keep what Add gave the twin, such as its owner; copying them would
    /// tie the twin to the original's object.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!FieldCache.TryGetValue(type, out var fields))
            FieldCache[type] = fields =
            [
                .. Fields.Of(type).Where(field => field.DeclaringType != typeof(Component) && !field.IsDefined(typeof(NotCopiedAttribute))),
            ];
        return fields;
    }
}
