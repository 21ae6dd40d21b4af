using System.Reflection;

namespace Kokpit.Platform;

/// <summary>
/// Marks a class whose static fields are a shared block: they outlive scenes and start the
/// program zeroed. <see cref="StaticState.Reset"/> puts them back to that state for tests.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SharedBlockAttribute : Attribute
{
    /// <summary>The block's text fields start as the empty text instead of absent.</summary>
    public bool EmptyStrings { get; set; }
}

public static class StaticState
{
    /// <summary>
    /// Sets every static, writable field of the [SharedBlock] classes of <paramref name="assembly"/>
    /// to zero, false or null (the empty text for strings of a block marked EmptyStrings): the
    /// values they have when the program starts.
    /// </summary>
    public static int Reset(Assembly assembly)
    {
        int count = 0;
        foreach (var type in assembly.GetTypes())
        {
            if (type.GetCustomAttribute<SharedBlockAttribute>() is not { } block) continue;
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.IsLiteral) continue;
                object? start = f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType)
                    : block.EmptyStrings && f.FieldType == typeof(string) ? ""
                    : null;
                f.SetValue(null, start);
                count++;
            }
        }
        return count;
    }
}
