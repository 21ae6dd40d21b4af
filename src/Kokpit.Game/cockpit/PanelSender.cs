using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// One touchable cockpit control's sender: on the frame the finger goes down, if the object
/// under it is this sender's control, the panel behaviour is sent the handler name from the
/// panel's table. The sender never looks at the touch mode; every handler tests the function
/// lock itself, so in camera mode the press reaches the panel and changes nothing there.
/// </summary>
public abstract class PanelSender : Behaviour
{
    /// <summary>The name of the control this sender answers for; "YOK" is in no table and on no control.</summary>
    public string NesneKimligi = "YOK";

    /// <summary>The object carrying the panel behaviour, target of the handler message.</summary>
    public SceneObject? SenderObject;

    /// <summary>The cockpit camera the touch ray is cast from.</summary>
    public Camera? Kamera;

    /// <summary>Control name to handler name for this sender's panel.</summary>
    protected abstract IReadOnlyDictionary<string, string> Table { get; }

    protected override void Start() => Kamera = Find("KameraKokpit")?.GetComponent<Camera>();

    protected override void Update()
    {
        if (!Input.PointerDown || Kamera is null) return;
        var hit = PanelSenderPointer.Of(Scene).HitThisFrame(Kamera);
        if (hit is null || hit.Name != NesneKimligi) return;
        Dispatch();
    }

    /// <summary>Sends the control's handler to the panel; an absent name or one missing from the table is ignored.</summary>
    public void Dispatch()
    {
        if (SenderObject is null || NesneKimligi is null || !Table.TryGetValue(NesneKimligi, out var handler)) return;
        SenderObject.SendMessage(handler);
    }
}
