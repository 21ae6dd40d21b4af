using System.Text;

namespace Kokpit.Platform;

/// <summary>
/// A one-line text entry. A press on it gives it the keyboard; typed text is appended up to
/// <see cref="CharacterLimit"/>, Backspace deletes, Enter ends the edit, Escape puts back the text
/// it had when the edit began and ends it, and a press elsewhere ends it too. Every end raises
/// <see cref="EndEdit"/>; every change by the player raises <see cref="ValueChanged"/>. Setting
/// <see cref="Text"/> from code raises nothing. The caret stays at the end of the text.
/// </summary>
public sealed class InputField : Selectable
{
    public const double CaretBlinkSeconds = 0.5;

    private string _text = "";
    private string _textAtFocus = "";
    private int _characterLimit;
    private double _focusedAt;

    public event Action<string>? ValueChanged;
    public event Action<string>? EndEdit;

    internal enum Outcome { Editing, Submitted, Cancelled }

    public string Text
    {
        get => _text;
        set => _text = Limited(value ?? "");
    }

    /// <summary>Shown greyed while the text is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            _text = Limited(_text);
        }
    }

    public float FontSize { get; set; } = 28f;
    public Color TextColor { get; set; } = Color.Black;
    public Color PlaceholderColor { get; set; } = new(0.5f, 0.5f, 0.5f, 0.8f);

    /// <summary>Space between the frame and the text, in canvas units.</summary>
    public float Padding { get; set; } = 10f;

    public bool IsFocused { get; private set; }

    public int CaretIndex => _text.Length;

    /// <summary>The caret blinks in real time, so it keeps blinking while the game is paused.</summary>
    public bool CaretVisible => IsFocused && (Host.Time.RealSinceStart - _focusedAt) % (2 * CaretBlinkSeconds) < CaretBlinkSeconds;

    /// <summary>Inserts text at the caret (the game's paste action), within the limit; control characters are dropped.</summary>
    public void Paste(string text) => Insert(text);

    internal void Focus()
    {
        IsFocused = true;
        _textAtFocus = _text;
        _focusedAt = Host.Time.RealSinceStart;
    }

    internal void Unfocus(bool notify)
    {
        IsFocused = false;
        if (notify) Raise(EndEdit, _text, nameof(EndEdit));
    }

    internal Outcome ReadKeyboard(InputState input)
    {
        Insert(input.TypedText);
        if (input.KeyDown(Key.Backspace) && _text.Length > 0)
        {
            int cut = _text.Length >= 2 && char.IsLowSurrogate(_text[^1]) && char.IsHighSurrogate(_text[^2]) ? 2 : 1;
            Change(_text[..^cut]);
        }
        if (input.KeyDown(Key.Escape))
        {
            Change(_textAtFocus);
            return Outcome.Cancelled;
        }
        return input.KeyDown(Key.Enter) ? Outcome.Submitted : Outcome.Editing;
    }

    private void Insert(string typed)
    {
        if (typed.Length == 0) return;
        var sb = new StringBuilder(_text);
        for (int i = 0; i < typed.Length; i++)
        {
            char c = typed[i];
            if (char.IsControl(c)) continue;
            bool pair = char.IsHighSurrogate(c) && i + 1 < typed.Length && char.IsLowSurrogate(typed[i + 1]);
            if (_characterLimit > 0 && sb.Length + (pair ? 2 : 1) > _characterLimit) break;
            sb.Append(c);
            if (pair) sb.Append(typed[++i]);
        }
        Change(sb.ToString());
    }

    private void Change(string text)
    {
        if (text == _text) return;
        _text = text;
        Raise(ValueChanged, _text, nameof(ValueChanged));
    }

    private string Limited(string text)
    {
        if (_characterLimit == 0 || text.Length <= _characterLimit) return text;
        int keep = _characterLimit;
        if (char.IsHighSurrogate(text[keep - 1])) keep--;
        return text[..keep];
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        IsFocused = false;
    }
}
