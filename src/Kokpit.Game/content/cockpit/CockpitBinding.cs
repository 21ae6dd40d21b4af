using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Binds the cockpit's logic once every builder of the flight scene has run: one touch sender
/// on every control of the three dispatch tables (the overhead ones under the overhead panel's
/// mount, the others anywhere else in the cockpit), the camera control's references, and the
/// flight canvas's buttons. A missing object is a content fault and is named.
/// </summary>
public static class CockpitBinding
{
    /// <summary>The dispatch tables: the sender class, its control table, its panel object and whether its controls hang under the overhead mount.</summary>
    private static readonly (Type Sender, IReadOnlyDictionary<string, string> Table, string Panel, bool Overhead)[] s_senders =
    {
        (typeof(UcakDugmeleriTavanSender), UcakDugmeleriTavanSender.Handlers, CockpitPanels.Overhead, true),
        (typeof(UcakOnPanelSender), UcakOnPanelSender.Handlers, CockpitPanels.Front, false),
        (typeof(UcakAltPanelKontrolleriSender), UcakAltPanelKontrolleriSender.Handlers, CockpitPanels.Lower, false),
    };

    public static void Bind(Scene scene)
    {
        var kokpit = Required(scene, "Kokpit");
        var mount = Under(kokpit, CockpitPanels.OverheadMount);
        foreach (var (sender, table, panelName, overhead) in s_senders)
        {
            var panel = Under(kokpit, panelName);
            foreach (var control in table.Keys)
            {
                var target = overhead ? Under(mount, control) : UnderExcept(kokpit, control, mount);
                var s = (PanelSender)target.AddComponent(sender);
                s.NesneKimligi = control;
                s.SenderObject = panel;
            }
        }
        var kamera = Under(kokpit, "KameraKokpit").GetComponent<Camera>()!;
        var kontrol = Under(kokpit, "KameraPivot").GetComponent<KameraKontrolu>()!;
        kontrol.Kamera = kamera;
        kontrol.YardimciPilot = Under(kokpit, "YardimciPilot");
        kontrol.InisKoluOnPanelKopru = Under(kokpit, CockpitPanels.Front);
        FlightUiBinding.Bind(scene, kontrol, kamera);
    }

    public static SceneObject Required(Scene scene, string name) =>
        scene.FindAny(name) ?? throw new InvalidOperationException($"The flight scene has no object named '{name}'.");

    /// <summary>The one object of that name under <paramref name="root"/>.</summary>
    public static SceneObject Under(SceneObject root, string name) => UnderExcept(root, name, null);

    private static SceneObject UnderExcept(SceneObject root, string name, SceneObject? skipped)
    {
        var found = new List<SceneObject>();
        Collect(root, name, skipped, found);
        return found.Count switch
        {
            1 => found[0],
            0 => throw new InvalidOperationException($"'{root.Name}' has no object named '{name}'{(skipped is null ? "" : $" outside '{skipped.Name}'")}."),
            _ => throw new InvalidOperationException($"'{root.Name}' has {found.Count} objects named '{name}'; a control name must be one object."),
        };
    }

    private static void Collect(SceneObject o, string name, SceneObject? skipped, List<SceneObject> into)
    {
        foreach (var child in o.Transform.Children)
        {
            if (child.Owner == skipped || child.Owner.IsDestroyed) continue;
            if (child.Owner.Name == name) into.Add(child.Owner);
            Collect(child.Owner, name, skipped, into);
        }
    }
}
