using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// An on/off box: a click flips <see cref="IsOn"/> and raises <see cref="ValueChanged"/>. The
/// optional <see cref="Checkmark"/> object is shown while on. Setting <see cref="IsOn"/> from code
/// raises nothing.
/// </summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;
    private SceneObject? _checkmark;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            ShowCheckmark();
        }
    }

    public SceneObject? Checkmark
    {
        get => _checkmark;
        set
        {
            _checkmark = value;
            ShowCheckmark();
        }
    }

    protected internal override void OnPointerUp(Vector2 point, bool click)
    {
        if (!click || !Interactable) return;
        IsOn = !_isOn;
        Raise(ValueChanged, _isOn, nameof(ValueChanged));
    }

    private void ShowCheckmark() => _checkmark?.SetActive(_isOn);
}
