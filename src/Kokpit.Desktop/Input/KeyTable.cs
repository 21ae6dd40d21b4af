using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>The game's keys and the keyboard keys that press them.</summary>
internal static class KeyTable
{
    /// <summary>Keys whose names differ between the game and raylib; every other key has the same name.</summary>
    private static readonly Dictionary<Key, KeyboardKey> Renamed = new()
    {
        [Key.Digit0] = KeyboardKey.Zero,
        [Key.Digit1] = KeyboardKey.One,
        [Key.Digit2] = KeyboardKey.Two,
        [Key.Digit3] = KeyboardKey.Three,
        [Key.Digit4] = KeyboardKey.Four,
        [Key.Digit5] = KeyboardKey.Five,
        [Key.Digit6] = KeyboardKey.Six,
        [Key.Digit7] = KeyboardKey.Seven,
        [Key.Digit8] = KeyboardKey.Eight,
        [Key.Digit9] = KeyboardKey.Nine,
        [Key.Equals] = KeyboardKey.Equal,
    };

    public static readonly IReadOnlyList<(Key Key, KeyboardKey Keyboard)> All = Build();

    private static List<(Key, KeyboardKey)> Build()
    {
        var list = new List<(Key, KeyboardKey)>();
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.None) continue;
            if (Renamed.TryGetValue(key, out var k) || Enum.TryParse(key.ToString(), out k)) list.Add((key, k));
            else throw new InvalidOperationException($"The game key {key} has no keyboard key; add it to {nameof(KeyTable)}.");
        }
        return list;
    }
}
