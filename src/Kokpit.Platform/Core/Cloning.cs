/*
 * Duplicates a template tree in passes that share one map from each original to its copy.
 * CopyObjects builds the objects and transforms, then every component is cloned shallowly, and
 * only then does RemapFields redirect references through the map. The order matters because a
 * field may point at any object or component of the tree, so the map must be complete before the
 * first lookup.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Kokpit.Platform;

/// <summary>
/// Copies a template hierarchy: objects, transforms and components field by field. References
/// that point into the template (its objects, transforms, components) are mapped to the copy;
/// arrays and lists are copied so copies never share them; everything else is shared as is.
/// </summary>
internal static class Cloning
{
    /// <summary>
    /// MemberwiseClone is protected, hence the delegate made by reflection. It runs no constructor,
    /// and reference fields still point at the template's data until they are remapped.
    /// </summary>
    private static readonly Func<object, object> s_memberwiseClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_fields = new();

    public static SceneObject Copy(Scene scene, SceneObject template, SceneObject? parent)
    {
        // Keys compare by identity, so a type that overrides Equals can't make two originals share
        // an entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyObjects(scene, template, parent, template.Name + "(Clone)", map);

        var pairs = new List<(Component Original, Component Copy)>();
        // Iterates over a snapshot because the body adds component entries to the map.
        foreach (var (original, copy) in map.ToArray())
        {
            if (original is not SceneObject from) continue;
            var to = (SceneObject)copy;
            foreach (var c in from.Components)
            {
                if (c.RemovedAlone) continue;
                var clone = (Component)s_memberwiseClone(c);
                map[c] = clone;
                pairs.Add((c, clone));
                to.AttachClone(clone);
            }
        }
        foreach (var (original, copy) in pairs)
        {
            RemapFields(copy, map);
            // The shallow clone still carries the template's owner, and FieldsOf stops before
            // Component, so Bind must replace it before OnCloned runs.
            copy.Bind(((SceneObject)map[original.Owner]));
            copy.OnCloned(original);
        }
        // A separate loop, so each OnAttached finds all the copies already bound, remapped and
        // through OnCloned.
        foreach (var (_, copy) in pairs) copy.OnAttached();
        return root;
    }

    private static SceneObject CopyObjects(Scene scene, SceneObject from, SceneObject? parent, string name, Dictionary<object, object> map)
    {
        var to = scene.CreateForClone(name, parent, from.ActiveSelf);
        to.Tag = from.Tag;
        to.Transform.LocalPosition = from.Transform.LocalPosition;
        to.Transform.LocalRotation = from.Transform.LocalRotation;
        to.Transform.LocalScale = from.Transform.LocalScale;
        map[from] = to;
        map[from.Transform] = to.Transform;
        // Children keep their plain names; only the root gets "(Clone)".
        foreach (var child in from.Transform.Children)
            if (!child.Owner.IsDestroyed) CopyObjects(scene, child.Owner, to, child.Owner.Name, map);
        return to;
    }

    private static void RemapFields(Component copy, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var value = f.GetValue(copy);
            if (value is null) continue;
            var mapped = Remap(value, map);
            if (!ReferenceEquals(mapped, value)) f.SetValue(copy, mapped);
        }
    }

    private static object Remap(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case SceneObject or Transform or Component:
                // A reference to something outside the template has no entry and stays as it is.
                return map.TryGetValue(value, out var m) ? m : value;
            case Array array:
            {
                var copy = (Array)array.Clone();
                // Elements go through Remap, so nested arrays and lists are copied too; value and
                // string elements need no pass.
                if (!IsValueArray(array))
                    for (int i = 0; i < copy.Length; i++)
                        if (copy.GetValue(i) is { } e) copy.SetValue(Remap(e, map), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list)!;
                // Only direct scene references are mapped here; an array or list held inside a
                // list stays shared.
                for (int i = 0; i < copy.Count; i++)
                    if (copy[i] is { } e && e is SceneObject or Transform or Component) copy[i] = Remap(e, map);
                return copy;
            }
            default:
                return value;
        }
    }

    private static bool IsValueArray(Array a) => a.GetType().GetElementType()!.IsValueType || a.GetType().GetElementType() == typeof(string);

    /// <summary>Fields of the component's own classes (the engine's base bookkeeping is handled apart).</summary>
    private static FieldInfo[] FieldsOf(Type t) => s_fields.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        for (var cur = type; cur != null && cur != typeof(Component) && cur != typeof(Behaviour); cur = cur.BaseType)
        {
            // Reads one class at a time because GetFields omits private fields inherited from base
            // classes.
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var ft = f.FieldType;
                // Readonly fields are kept only for arrays and lists: a readonly List<T> gets its
                // own copy, while a readonly SceneObject still points at the template. Structs are
                // skipped whole, including references inside them.
                if (ft.IsValueType || ft == typeof(string) || f.IsInitOnly && !ft.IsArray && !IsList(ft)) continue;
                list.Add(f);
            }
        }
        return list.ToArray();
    });

    private static bool IsList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);
}
