using System.Reflection;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Fills a behaviour's public reference fields from the scene by name: a scene object field
/// gets the object of that name, a component field the component on it, a clip, texture or
/// material field the asset of that name. A field's name is the object's name unless the table
/// of names says otherwise. Anything missing is a content fault and names what is missing,
/// except a field declared nullable: a message target of a part that may not be built yet.
/// </summary>
internal static class NamedFields
{
    /// <summary>One reference a behaviour needs: its field, the name it is found by, and what it is.</summary>
    internal readonly record struct Wanted(FieldInfo Field, string Name)
    {
        public Type Kind => Field.FieldType;
        public bool IsAsset => Kind == typeof(AudioClip) || Kind == typeof(Texture) || Kind == typeof(Material);
        public bool Optional => new NullabilityInfoContext().Create(Field).WriteState == NullabilityState.Nullable;
    }

    /// <summary>Every reference field of <paramref name="behaviour"/> and the name it is bound by.</summary>
    internal static IEnumerable<Wanted> Of(Type behaviour, IReadOnlyDictionary<string, string> names) =>
        behaviour.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(static f => f.FieldType == typeof(SceneObject) || typeof(Component).IsAssignableFrom(f.FieldType)
                               || f.FieldType == typeof(AudioClip) || f.FieldType == typeof(Texture) || f.FieldType == typeof(Material))
            .Select(f => new Wanted(f, names.GetValueOrDefault(f.Name, f.Name)));

    public static void Fill(Behaviour target, Func<string, SceneObject?> find, AssetLibrary assets, IReadOnlyDictionary<string, string> names)
    {
        foreach (var wanted in Of(target.GetType(), names))
            wanted.Field.SetValue(target, wanted.IsAsset ? Asset(assets, wanted) : Reference(find, wanted, target));
    }

    private static object Asset(AssetLibrary assets, Wanted wanted)
    {
        object? asset = wanted.Kind == typeof(AudioClip) ? assets.Find<AudioClip>(wanted.Name)
            : wanted.Kind == typeof(Texture) ? assets.Find<Texture>(wanted.Name)
            : assets.Find<Material>(wanted.Name);
        return asset ?? throw new InvalidOperationException($"no {wanted.Kind.Name} named '{wanted.Name}' is registered");
    }

    private static object? Reference(Func<string, SceneObject?> find, Wanted wanted, Behaviour target)
    {
        var obj = find(wanted.Name);
        if (obj is null && wanted.Optional) return null;
        if (obj is null) throw new InvalidOperationException($"{target.GetType().Name} needs a scene object named '{wanted.Name}'");
        if (wanted.Kind == typeof(SceneObject)) return obj;
        return obj.Components.FirstOrDefault(c => wanted.Kind.IsInstanceOfType(c))
            ?? throw new InvalidOperationException($"'{wanted.Name}' carries no {wanted.Kind.Name}, which {target.GetType().Name} needs");
    }
}
