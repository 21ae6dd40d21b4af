using System.Reflection;

namespace Kokpit.Platform;

/// <summary>
/// Marks a class whose static fields are a shared block: they outlive scenes and start the
/// program zeroed. <see cref="StaticState.Reset"/> puts them back to that state for tests.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SharedBlockAttribute : Attribute;

public static class StaticState
{
    /// <summary>
    /// Sets every static, writable field of the [SharedBlock] classes of <paramref name="assembly"/>
    /// to zero, false or null: the values they have when the program starts.
    /// </summary>
    public static int Reset(Assembly assembly)
    {
        int count = 0;
        foreach (var type in assembly.GetTypes())
        {
            if (type.GetCustomAttribute<SharedBlockAttribute>() is null) continue;
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.IsLiteral) continue;
                f.SetValue(null, f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null);
                count++;
            }
        }
        return count;
    }
}
