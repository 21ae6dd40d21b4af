/*
 * Poses the moving parts of the overhead panel with the angles OverheadPoses gives for named
 * positions, then measures in the built scene whether they lean to or point at the matching
 * legend. Levers, Knobs and Guards draw their rows from OverheadPanel.Controls, so a control added
 * there is tested with no edit here. The lever, knob and guard tests find the part by its name
 * plus _Hareketli, pose it and only then measure, because the measured points move with the part.
 * The APU needle is turned in small steps instead.
 */
using System.Numerics;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>The poses the panel logic sets must show what the legends say.</summary>
public sealed class OverheadPanelPoseTests
{
    public static TheoryData<string> Levers() => new(OverheadPanel.Controls
        .Where(c => c.Kind is OverheadControlKind.Toggle or OverheadControlKind.Guarded).Select(c => c.Name));

    public static TheoryData<string> Knobs() => new(OverheadPanel.Controls
        .Where(c => c.Kind == OverheadControlKind.Knob).Select(c => c.Name));

    /// <summary>
    /// The rows carry the guard's own name, not the name of the switch it covers, because the guard
    /// has its own moving part and OPEN pose.
    /// </summary>
    public static TheoryData<string> Guards() => new(OverheadPanel.Controls.Where(c => c.Guard is not null).Select(c => c.Guard!));

    [Theory]
    [MemberData(nameof(Levers))]
    public void A_lever_in_its_first_or_last_position_leans_toward_that_legend(string name)
    {
        var f = new OverheadPanelFixture();
        var lever = f.Only(name + "_Hareketli");
        var positions = OverheadPoses.Positions(name);
        var first = f.Legend(name, positions[0]).Transform.Position;
        var last = f.Legend(name, positions[^1]).Transform.Position;

        lever.Transform.LocalEulerAngles = OverheadPoses.Of(name, positions[0]);
        var tip = OverheadPanelFixture.FarPoint(lever);
        // Only the two end legends are compared, so a middle position of a lever is not checked
        // here.
        Assert.True(Vector3.Distance(tip, first) < Vector3.Distance(tip, last), $"{name} at rest does not lean to {positions[0]}");

        lever.Transform.LocalEulerAngles = OverheadPoses.Of(name, positions[^1]);
        tip = OverheadPanelFixture.FarPoint(lever);
        Assert.True(Vector3.Distance(tip, last) < Vector3.Distance(tip, first), $"{name} does not lean to {positions[^1]}");
    }

    [Theory]
    [MemberData(nameof(Knobs))]
    public void A_knob_in_each_position_points_at_that_legend(string name)
    {
        var f = new OverheadPanelFixture();
        var knob = f.Only(name + "_Hareketli");
        var pointer = knob.FindChild(name + "_Pointer")!;
        var legends = f.Only(name).Transform.Children.Select(t => t.Owner).Where(o => o.Name == name + "_Legend").ToList();
        foreach (var position in OverheadPoses.Positions(name))
        {
            // Assigning the angles replaces the previous pose, so the positions do not add up over
            // the loop.
            knob.Transform.LocalEulerAngles = OverheadPoses.Of(name, position);
            var tip = OverheadPanelFixture.FarPoint(pointer);
            var nearest = legends.MinBy(l => Vector3.Distance(l.Transform.Position, tip))!;
            Assert.Equal(position, nearest.GetComponent<TextMesh>()!.Text);
        }
    }

    [Theory]
    [MemberData(nameof(Guards))]
    public void An_opened_guard_swings_out_of_the_face_toward_the_pilots(string guard)
    {
        var f = new OverheadPanelFixture();
        var cover = f.Only(guard + "_Hareketli");
        cover.Transform.LocalEulerAngles = OverheadPoses.Of(guard, "OPEN");
        var mesh = cover.GetComponent<MeshRenderer>()!.Mesh;
        // Each vertex goes from the cover's space to the world and then into the mount's space,
        // where Z is the height above the panel face. The lowest may dip 0.002 below the face, and
        // the highest must pass 0.05.
        var heights = mesh.Vertices.ToArray().Select(v => f.Mount.Transform.InverseTransformPoint(cover.Transform.TransformPoint(v)).Z).ToList();
        Assert.True(heights.Min() > -0.002f, $"{guard} opens into the panel");
        Assert.True(heights.Max() > 0.05f, $"{guard} does not stand open");
    }

    [Fact]
    public void A_full_charge_turns_the_apu_needle_from_empty_to_full()
    {
        var f = new OverheadPanelFixture();
        var needle = f.Only("ApuIbre");
        var marks = f.Mount.Transform.Children.Select(t => t.Owner).Where(o => o.Name == "OverheadTitle").ToList();
        var empty = marks.Single(o => o.GetComponent<TextMesh>()!.Text == "0").Transform.Position;
        var full = marks.Single(o => o.GetComponent<TextMesh>()!.Text == "100").Transform.Position;

        Assert.True(Vector3.Distance(OverheadPanelFixture.FarPoint(needle), empty) < 0.02f);
        // The charge turns the needle by -0.1 degrees about its own y for each of its 1429 steps.
        for (int i = 0; i < 1429; i++) needle.Transform.Rotate(0f, -0.1f, 0f);
        // The steps add up to 1429 * 0.1 = 142.9 degrees, which must cover the arc between the two
        // marks to within 0.02.
        Assert.True(Vector3.Distance(OverheadPanelFixture.FarPoint(needle), full) < 0.02f);
    }
}
