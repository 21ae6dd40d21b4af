using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The three panel behaviour objects the touch senders talk to, and the mount the overhead
/// panel is built on. Each panel's own content puts its behaviour of the same name on it.
/// </summary>
internal static class CockpitPanels
{
    public const string Overhead = "UcakDugmeleriTavan";
    public const string Front = "UcakOnPanel";
    public const string Lower = "UcakAltPanelKontrolleri";
    public const string OverheadMount = "TavanPaneli";

    /// <summary>
    /// The overhead panel's frame in the cockpit: centre 1.80 m above the floor, 0.44 m ahead of
    /// the pilots' eyes, on the centre line. Its x runs to the right, its y along the panel
    /// toward the windscreen, its z down out of the panel toward the pilots; the panel rises
    /// 30 degrees from the horizontal toward the rear (local Euler angles (120, 0, 0)), so the
    /// forward edge (y = +0.45) meets the top of the windscreen and the aft edge (y = -0.45) the
    /// ceiling. Width x = +-0.55.
    /// </summary>
    public static readonly Vector3 MountPosition = new(0f, 1.80f, 0.44f);
    public static readonly Vector3 MountEuler = new(120f, 0f, 0f);
    public static readonly Vector2 MountHalfSize = new(0.55f, 0.45f);

    public static void Build(CockpitKit kit, SceneObject kokpit)
    {
        foreach (var name in new[] { Overhead, Front, Lower }) kit.Node(kokpit, name, Vector3.Zero);
        var mount = kit.Node(kokpit, OverheadMount, MountPosition, MountEuler);
        // The ceiling behind the overhead panel, a hand's breadth above its face.
        kit.Face(mount, "TavanPaneliYuvasi", new Vector3(0f, 0f, -0.06f), MountHalfSize * 2.1f, kit.PanelDark, new Vector3(180f, 0f, 0f));
    }
}
