using System.Numerics;

namespace Kokpit.Game.Content;

/// <summary>
/// Where the overhead panel's moving parts (<c>&lt;control&gt;_Hareketli</c>) stand in each
/// position, as local Euler angles matching the panel's legends. The rest pose (identity) is
/// the first position: a toggle's lever leans aft on its first legend and tips forward through
/// the others (negative x); a knob's bar points at its first stop and turns clockwise (positive
/// z); a guard is closed at rest and opens to -110 about its hinge.
/// </summary>
public static class OverheadPoses
{
    /// <summary>Degrees a toggle lever travels from its first position to its last.</summary>
    public const float ToggleThrow = 50f;

    public static readonly Vector3 GuardClosed = Vector3.Zero;
    public static readonly Vector3 GuardOpen = new(-110f, 0f, 0f);

    private static readonly string[] GuardPositions = { "CLOSED", "OPEN" };

    private static readonly Dictionary<string, (string[] Positions, Vector3[] Poses)> s_poses = Build();

    /// <summary>The position names of a control, from its rest pose on, as its legends read.</summary>
    public static IReadOnlyList<string> Positions(string control) => Entry(control).Positions;

    /// <summary>The pose of a control's moving part in a position named as on its legend (any case).</summary>
    public static Vector3 Of(string control, string position)
    {
        var (positions, poses) = Entry(control);
        int i = Array.FindIndex(positions, p => string.Equals(p, position, StringComparison.OrdinalIgnoreCase));
        if (i < 0) throw new ArgumentException($"overhead control '{control}' has no position '{position}' (it has {string.Join(", ", positions)})");
        return poses[i];
    }

    private static (string[] Positions, Vector3[] Poses) Entry(string control) =>
        s_poses.TryGetValue(control, out var e) ? e : throw new KeyNotFoundException($"'{control}' is not an overhead control with positions");

    private static Dictionary<string, (string[], Vector3[])> Build()
    {
        var poses = new Dictionary<string, (string[], Vector3[])>(StringComparer.Ordinal);
        foreach (var c in OverheadPanel.Controls)
        {
            switch (c.Kind)
            {
                case OverheadControlKind.Knob:
                    poses[c.Name] = (c.Positions, c.Stops.Select(a => new Vector3(0f, 0f, a - c.Stops[0])).ToArray());
                    break;
                case OverheadControlKind.Toggle or OverheadControlKind.Guarded:
                    poses[c.Name] = (c.Positions, c.Stops.Select(a => new Vector3(a, 0f, 0f)).ToArray());
                    if (c.Guard is { } guard) poses[guard] = (GuardPositions, new[] { GuardClosed, GuardOpen });
                    break;
            }
        }
        return poses;
    }
}
