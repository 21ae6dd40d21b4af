using System.Numerics;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>
/// The overhead panel alone: a mount where the cockpit holds it (over the pilots, forward end
/// 20 degrees lower) and a camera at the captain's eye, 0.9 m below and 0.5 m aft of the panel
/// centre and 0.55 m to the left, looking up at it.
/// </summary>
internal sealed class OverheadPanelFixture
{
    public static readonly Vector3 PanelCentre = new(0f, 1.95f, 0.5f);
    public static readonly Vector3 Eye = new(-0.55f, 1.05f, 0f);

    public OverheadPanelFixture()
    {
        Host = GameHost.Headless(new SceneCatalog());
        Scene = Host.BootFixture(s =>
        {
            var mount = s.CreateObject("TavanMontaj");
            mount.Transform.Position = PanelCentre;
            mount.Transform.Rotation = Angles.Euler(110f, 0f, 0f);
            OverheadPanel.Build(s, mount);

            var eye = s.CreateObject("KameraKokpit");
            eye.Transform.Position = Eye;
            eye.Transform.LookAt(PanelCentre);
            eye.AddComponent<Camera>().NearClip = 0.02f;
        });
        Mount = Scene.FindAny("TavanMontaj")!;
        Camera = Scene.FindAny("KameraKokpit")!.GetComponent<Camera>()!;
    }

    public GameHost Host { get; }
    public Scene Scene { get; }
    public SceneObject Mount { get; }
    public Camera Camera { get; }

    public SceneObject Only(string name)
    {
        var found = Scene.FindAll(name);
        Assert.True(found.Count == 1, $"'{name}' is there {found.Count} times");
        return found[0];
    }

    /// <summary>The vertex of a part's mesh farthest from its origin (a lever's tip, a pointer's end), in world space.</summary>
    public static Vector3 FarPoint(SceneObject part)
    {
        var mesh = part.GetComponent<MeshRenderer>()!.Mesh;
        var far = Vector3.Zero;
        foreach (var v in mesh.Vertices)
            if (v.LengthSquared() > far.LengthSquared()) far = v;
        return part.Transform.TransformPoint(far);
    }

    /// <summary>The legend of a control reading <paramref name="text"/>.</summary>
    public SceneObject Legend(string control, string text) =>
        Only(control).Transform.Children.Select(t => t.Owner)
            .Single(o => o.Name == control + "_Legend" && o.GetComponent<TextMesh>()!.Text == text);
}
