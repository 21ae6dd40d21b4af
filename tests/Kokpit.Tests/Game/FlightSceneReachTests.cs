using System.Numerics;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>
/// In the whole flight scene (aircraft, airport, cockpit and overhead together) every cockpit
/// control is the first thing a ray from the pilot's eye meets when aimed at it: nothing of
/// the aircraft or the airport hides a control from the finger (hidden pop-up controls are shown first).
/// </summary>
public class FlightSceneReachTests
{
    [Fact]
    public void Every_control_of_the_three_tables_is_the_first_thing_the_eye_ray_meets()
    {
        var stage = FlightOpeningStage.Open();
        var scene = stage.Scene;
        var kokpit = scene.FindAny("Kokpit")!;
        var mount = scene.FindAny(CockpitPanels.OverheadMount)!;
        var pivot = scene.FindAny("KameraPivot")!;
        var camera = scene.FindAny("KameraKokpit")!.GetComponent<Camera>()!;

        var missed = new List<string>();
        foreach (var (panel, table) in CockpitDispatchTable.Panels)
        {
            bool overhead = panel == "UcakDugmeleriTavan";
            foreach (var name in table.Keys)
            {
                var control = scene.FindAll(name).Single(o => CockpitFixture.IsUnder(o, mount) == overhead && CockpitFixture.IsUnder(o, kokpit));
                // The course and altitude pop-up buttons hide until their knob is pressed: show them as that press would.
                for (var o = control; o is not null && !o.ActiveInHierarchy; o = o.Parent) o.SetActive(true);
                var box = control.GetComponent<BoxCollider>()!;
                var centre = control.Transform.TransformPoint(box.Center);
                pivot.Transform.LookAt(centre, kokpit.Transform.Up);
                var p = camera.WorldToScreenPoint(centre);
                bool hit = scene.Physics.Raycast(camera.ScreenPointToRay(new Vector2(p.X, p.Y)), out var h);
                if (!hit || h.Collider.Owner != control) missed.Add($"{panel}/{name} -> {(hit ? h.Collider.Owner.Name : "nothing")}");
            }
        }
        Assert.Empty(missed);
    }
}
