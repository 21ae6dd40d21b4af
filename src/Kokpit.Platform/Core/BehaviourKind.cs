/*
 * Reflects over a behaviour type and records, as flags, which step methods it overrides. Of is the
 * way in: a type's first request runs Build, which asks Overrides about each name, and later
 * requests reuse the cached instance.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kokpit.Platform;

/// <summary>Which steps a behaviour type overrides, found once per type so the loop skips the rest.</summary>
internal sealed class BehaviourKind
{
    private static readonly ConcurrentDictionary<Type, BehaviourKind> s_kinds = new();

    public bool HasStart { get; private init; }
    public bool HasUpdate { get; private init; }
    public bool HasFixedUpdate { get; private init; }
    public bool HasEnableHooks { get; private init; }
    public bool HasTriggers { get; private init; }

    public static BehaviourKind Of(Type t) => s_kinds.GetOrAdd(t, Build);

    private static BehaviourKind Build(Type t) => new()
    {
        HasStart = Overrides(t, "Start"),
        HasUpdate = Overrides(t, "Update"),
        HasFixedUpdate = Overrides(t, "FixedUpdate"),
        HasEnableHooks = Overrides(t, "OnEnable") || Overrides(t, "OnDisable"),
        HasTriggers = Overrides(t, "OnTriggerEnter") || Overrides(t, "OnTriggerStay")
                      || Overrides(t, "OnTriggerExit") || Overrides(t, "OnCollisionEnter"),
    };

    private static bool Overrides(Type t, string name)
    {
        // The walk stops below Behaviour, so its own empty or default versions don't count, while
        // an override inherited from an intermediate class does.
        for (var type = t; type != null && type != typeof(Behaviour); type = type.BaseType)
        {
            // Comparing base definitions rejects same-named methods that override nothing: a "new
            // void Update()" is its own base definition, so HasUpdate stays false.
            foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        }
        return false;
    }
}
