using System.Collections.Concurrent;
using System.Reflection;

namespace Kokpit.Platform;

/// <summary>
/// Named messages: a handler name sent to a scene object calls the method of that name on each
/// of its behaviours. Methods are resolved once per (type, name, argument shape) and cached.
/// </summary>
public static class Messages
{
    private const BindingFlags Lookup = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo?> s_cache = new();

    internal static void Send(SceneObject target, string method, bool hasArgument, object? argument)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy || target.Scene.IsUnloaded) return;
        var components = target.Components;
        // Handlers may add or remove components; walk a stable copy only when there are several.
        if (components.Count == 1)
        {
            if (components[0] is Behaviour only) Deliver(only, method, hasArgument, argument);
            return;
        }
        foreach (var c in components.ToArray())
            if (c is Behaviour b && !b.RemovedAlone) Deliver(b, method, hasArgument, argument);
    }

    /// <summary>Calls a method of one behaviour by name, with no argument (Invoke uses this).</summary>
    internal static void Call(Behaviour behaviour, string method)
    {
        var m = Resolve(behaviour.GetType(), method, false);
        if (m is null)
        {
            behaviour.Host.Log.Error($"{behaviour}: no method '{method}' to invoke.");
            return;
        }
        Run(behaviour, m, method, null, false);
    }

    /// <summary>True if the behaviour's type has a handler of that name for the given argument shape.</summary>
    public static bool Handles(Type behaviourType, string method, bool withArgument) =>
        Resolve(behaviourType, method, withArgument) is not null;

    private static void Deliver(Behaviour b, string method, bool hasArgument, object? argument)
    {
        var m = Resolve(b.GetType(), method, hasArgument);
        if (m is null) return;
        Run(b, m, method, argument, m.GetParameters().Length == 1);
    }

    private static void Run(Behaviour b, MethodInfo m, string method, object? argument, bool passArgument)
    {
        try
        {
            m.Invoke(b, passArgument ? new[] { argument } : null);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            b.Host.ReportError($"message '{method}' to {b}", e.InnerException);
        }
        catch (ArgumentException e)
        {
            b.Host.ReportError($"message '{method}' to {b} with a {argument?.GetType().Name ?? "null"} argument", e);
        }
    }

    /// <summary>
    /// With an argument the one-parameter overload is preferred and a parameterless one accepted;
    /// without one only a parameterless method matches.
    /// </summary>
    private static MethodInfo? Resolve(Type t, string name, bool hasArgument) =>
        s_cache.GetOrAdd((t, name, hasArgument), static key =>
        {
            var (type, method, withArg) = key;
            MethodInfo? none = null, one = null;
            for (var cur = type; cur != null && cur != typeof(object); cur = cur.BaseType)
            {
                foreach (var m in cur.GetMethods(Lookup | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != method || m.IsGenericMethodDefinition) continue;
                    int n = m.GetParameters().Length;
                    if (n == 0) none ??= m;
                    else if (n == 1) one ??= m;
                }
            }
            return withArg ? one ?? none : none;
        });
}
