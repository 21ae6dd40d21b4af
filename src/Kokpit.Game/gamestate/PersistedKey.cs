using Kokpit.Platform;

namespace Kokpit.Game;

public enum StoredKind
{
    Int,
    Text,
}

/// <summary>
/// One key of the persistent store with its type and the value a key never written yields.
/// Text defaults may depend on the language (the player's names) or on the deployment (the
/// default custom livery), so they are worked out when read.
/// </summary>
public sealed class PersistedKey
{
    private readonly Func<bool, string>? _textDefault;

    private PersistedKey(string name, StoredKind kind, bool isRead, int intDefault, Func<bool, string>? textDefault)
    {
        Name = name;
        Kind = kind;
        IsRead = isRead;
        IntDefault = intDefault;
        _textDefault = textDefault;
    }

    public string Name { get; }
    public StoredKind Kind { get; }

    /// <summary>False for a key the game writes but never reads back, which has no default.</summary>
    public bool IsRead { get; }

    public int IntDefault { get; }

    /// <summary>The default of this text key differs between English and Turkish.</summary>
    public bool DependsOnLanguage { get; private init; }

    public static PersistedKey Int(string name, int defaultValue) => new(name, StoredKind.Int, true, defaultValue, null);

    public static PersistedKey WrittenOnlyInt(string name) => new(name, StoredKind.Int, false, 0, null);

    public static PersistedKey Text(string name, string defaultValue) => new(name, StoredKind.Text, true, 0, _ => defaultValue);

    public static PersistedKey Text(string name, string english, string turkish) =>
        new(name, StoredKind.Text, true, 0, isEnglish => isEnglish ? english : turkish) { DependsOnLanguage = true };

    public static PersistedKey Text(string name, Func<string> deploymentDefault) =>
        new(name, StoredKind.Text, true, 0, _ => deploymentDefault());

    /// <summary>The default of a text key for the language <paramref name="oyunDili"/>.</summary>
    public string TextDefault(string? oyunDili)
    {
        Expect(StoredKind.Text);
        return _textDefault!(GameLanguage.IsEnglish(oyunDili));
    }

    public int ReadInt(IStore store)
    {
        Expect(StoredKind.Int);
        if (!IsRead) throw new InvalidOperationException($"Store key \"{Name}\" is written only; it has no default to read with.");
        return store.GetInt(Name, IntDefault);
    }

    public string ReadText(IStore store, string? oyunDili) => store.GetString(Name, TextDefault(oyunDili));

    /// <summary>Reads a text key whose default is the same in both languages.</summary>
    public string ReadText(IStore store)
    {
        if (DependsOnLanguage) throw new InvalidOperationException($"Store key \"{Name}\" has a default per language; read it with the language.");
        return ReadText(store, GameLanguage.English);
    }

    public void Write(IStore store, int value)
    {
        Expect(StoredKind.Int);
        store.SetInt(Name, value);
    }

    public void Write(IStore store, string value)
    {
        Expect(StoredKind.Text);
        store.SetString(Name, value);
    }

    public override string ToString() => Name;

    private void Expect(StoredKind kind)
    {
        if (Kind != kind) throw new InvalidOperationException($"Store key \"{Name}\" holds {Kind}, not {kind}.");
    }
}
