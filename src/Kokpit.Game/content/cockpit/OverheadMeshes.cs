using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Geometry of the overhead panel: box, prism and strip helpers for the merged static meshes,
/// and the moving parts (toggle lever, bar knob, guard cover, button cap, gauge needle), each
/// made once per run and kept in the asset library so every flight draws the same meshes.
/// Frames are the panel's: x to the pilots' right, y toward the windscreen, z out of the face.
/// </summary>
internal static class OverheadMeshes
{
    /// <summary>How far a toggle lever leans aft in its rest (off) pose, degrees.</summary>
    public const float LeverRestLean = 25f;

    private const int RoundSides = 16;

    /// <summary>A box along the panel's axes.</summary>
    public static void Box(MeshBuilder b, Vector3 centre, Vector3 size) =>
        Box(b, centre, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, size);

    /// <summary>A box along the axes of a rotated frame (a rotation of x, y, z, never a mirror).</summary>
    public static void Box(MeshBuilder b, Vector3 centre, Vector3 ax, Vector3 ay, Vector3 az, Vector3 size)
    {
        var h = size * 0.5f;
        b.AddFace(centre + az * h.Z, az, ay, size.X, size.Y);
        b.AddFace(centre - az * h.Z, -az, ay, size.X, size.Y);
        b.AddFace(centre + ax * h.X, ax, ay, size.Z, size.Y);
        b.AddFace(centre - ax * h.X, -ax, ay, size.Z, size.Y);
        b.AddFace(centre + ay * h.Y, ay, az, size.X, size.Z);
        b.AddFace(centre - ay * h.Y, -ay, az, size.X, size.Z);
    }

    /// <summary>An upright round prism standing on the face (knob bases, gauge faces) with a top facing the pilots.</summary>
    public static void Prism(MeshBuilder b, Vector2 centre, float radius, float bottom, float top)
    {
        float step = 2f * MathF.PI / RoundSides;
        float chord = 2f * radius * MathF.Sin(step * 0.5f);
        float apothem = radius * MathF.Cos(step * 0.5f);
        for (int i = 0; i < RoundSides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * step);
            var normal = new Vector3(cos, sin, 0f);
            var middle = new Vector3(centre + new Vector2(cos, sin) * apothem, (bottom + top) * 0.5f);
            b.AddFace(middle, normal, Vector3.UnitZ, chord, top - bottom);
        }
        Disc(b, centre, radius, top);
    }

    /// <summary>A flat round face at height <paramref name="z"/>, facing the pilots.</summary>
    public static void Disc(MeshBuilder b, Vector2 centre, float radius, float z)
    {
        float step = 2f * MathF.PI / RoundSides;
        int middle = b.AddVertex(new Vector3(centre, z), Vector3.UnitZ, new Vector2(0.5f, 0.5f));
        for (int i = 0; i < RoundSides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * step);
            b.AddVertex(new Vector3(centre + new Vector2(cos, sin) * radius, z), Vector3.UnitZ, new Vector2(0.5f + 0.5f * cos, 0.5f + 0.5f * sin));
        }
        // Seen from +z the angle runs clockwise, the front-face order.
        for (int i = 0; i < RoundSides; i++)
            b.AddTriangle(middle, middle + 1 + i, middle + 1 + (i + 1) % RoundSides);
    }

    /// <summary>A flat line on the face from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Strip(MeshBuilder b, Vector2 from, Vector2 to, float width, float z)
    {
        var along = to - from;
        float length = along.Length();
        if (length < 1e-6f) return;
        var up = new Vector3(along / length, 0f);
        b.AddFace(new Vector3((from + to) * 0.5f, z), Vector3.UnitZ, up, width, length);
    }

    /// <summary>The outline of a rectangle on the face.</summary>
    public static void Frame(MeshBuilder b, Vector2 min, Vector2 max, float width, float z)
    {
        var a = new Vector2(min.X, max.Y);
        var c = new Vector2(max.X, min.Y);
        float h = width * 0.5f;
        Strip(b, min - new Vector2(h, 0), c + new Vector2(h, 0), width, z);
        Strip(b, a - new Vector2(h, 0), max + new Vector2(h, 0), width, z);
        Strip(b, min, a, width, z);
        Strip(b, c, max, width, z);
    }

    /// <summary>Pointer direction on the face for an angle read clockwise from the aft ("12 o'clock" as the pilots read it).</summary>
    public static Vector2 Dial(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Angles.Deg2Rad);
        return new Vector2(sin, -cos);
    }

    /// <summary>A bat-handle lever hinged at the origin, leaning aft by <see cref="LeverRestLean"/>.</summary>
    public static Mesh ToggleLever(AssetLibrary assets) => assets.GetOrAdd("OverheadToggleLever", static () =>
    {
        var b = new MeshBuilder();
        var (sin, cos) = MathF.SinCos(LeverRestLean * Angles.Deg2Rad);
        var axis = new Vector3(0f, -sin, cos);
        var side = new Vector3(0f, cos, sin);
        Box(b, new Vector3(0, 0, 0.002f), new Vector3(0.008f, 0.008f, 0.004f));
        Box(b, axis * 0.012f, Vector3.UnitX, side, axis, new Vector3(0.0032f, 0.0032f, 0.022f));
        Box(b, axis * 0.025f, Vector3.UnitX, side, axis, new Vector3(0.0058f, 0.0058f, 0.008f));
        return b.ToMesh("OverheadToggleLever");
    });

    /// <summary>A bar knob on a round base, its bar along the dial direction of <paramref name="degrees"/>.</summary>
    public static Mesh Knob(AssetLibrary assets, float degrees) => assets.GetOrAdd($"OverheadKnob{degrees:0.#}", () =>
    {
        var b = new MeshBuilder();
        Prism(b, Vector2.Zero, 0.0135f, 0f, 0.004f);
        var (along, across) = DialAxes(degrees);
        Box(b, new Vector3(0, 0, 0.0095f), across, along, Vector3.UnitZ, new Vector3(0.011f, 0.03f, 0.011f));
        return b.ToMesh($"OverheadKnob{degrees:0.#}");
    });

    /// <summary>The white line on a bar knob's pointing end.</summary>
    public static Mesh KnobPointer(AssetLibrary assets, float degrees) => assets.GetOrAdd($"OverheadKnobPointer{degrees:0.#}", () =>
    {
        var b = new MeshBuilder();
        var d = Dial(degrees);
        Strip(b, d * 0.002f, d * 0.0148f, 0.0024f, 0.0152f);
        return b.ToMesh($"OverheadKnobPointer{degrees:0.#}");
    });

    /// <summary>Height of a guard cover's hood; its hinge runs along the hood's top forward edge.</summary>
    public const float GuardHeight = 0.034f;

    /// <summary>A guard cover hinged along its top forward edge at the origin, its hood reaching aft and down over its switch.</summary>
    public static Mesh GuardCover(AssetLibrary assets) => assets.GetOrAdd("OverheadGuardCover", static () =>
    {
        var b = new MeshBuilder();
        const float length = 0.058f, width = 0.03f, wall = 0.002f;
        const float wallMiddle = -(GuardHeight + wall) * 0.5f, wallHeight = GuardHeight - wall;
        Box(b, new Vector3(0, -length * 0.5f, -wall * 0.5f), new Vector3(width, length, wall));
        Box(b, new Vector3(-(width - wall) * 0.5f, -length * 0.5f, wallMiddle), new Vector3(wall, length, wallHeight));
        Box(b, new Vector3((width - wall) * 0.5f, -length * 0.5f, wallMiddle), new Vector3(wall, length, wallHeight));
        Box(b, new Vector3(0, -length + wall * 0.5f, wallMiddle), new Vector3(width, wall, wallHeight));
        Box(b, new Vector3(0, 0.0015f, -0.0015f), new Vector3(width + 0.004f, 0.003f, 0.003f));
        return b.ToMesh("OverheadGuardCover");
    });

    /// <summary>A push-button cap standing on the face; its lamp face is drawn on top.</summary>
    public static Mesh ButtonCap(AssetLibrary assets) => assets.GetOrAdd("OverheadButtonCap", static () =>
    {
        var b = new MeshBuilder();
        Box(b, new Vector3(0, 0, 0.006f), new Vector3(OverheadPanel.ButtonSize.X + 0.004f, OverheadPanel.ButtonSize.Y + 0.004f, 0.012f));
        return b.ToMesh("OverheadButtonCap");
    });

    /// <summary>
    /// A gauge needle in a frame whose y points into the panel (so turning it by a negative angle
    /// about y sweeps it clockwise as the pilots see it) and whose z points toward the windscreen.
    /// </summary>
    public static Mesh GaugeNeedle(AssetLibrary assets, float degrees, float length) => assets.GetOrAdd($"OverheadNeedle{degrees:0.#}x{length:0.###}", () =>
    {
        var b = new MeshBuilder();
        var d = Dial(degrees);
        // The needle's frame keeps the panel's x and turns the panel's y into its own z.
        var along = new Vector3(d.X, 0f, d.Y);
        var across = Vector3.Cross(Vector3.UnitY, along);
        Box(b, along * (length * 0.5f - 0.003f), across, Vector3.UnitY, along, new Vector3(0.0018f, 0.0012f, length));
        Box(b, Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new Vector3(0.006f, 0.0016f, 0.006f));
        return b.ToMesh($"OverheadNeedle{degrees:0.#}x{length:0.###}");
    });

    /// <summary>Unit vectors on the face along and across a dial direction, as a proper (unmirrored) frame with z out of the face.</summary>
    private static (Vector3 Along, Vector3 Across) DialAxes(float degrees)
    {
        var along = new Vector3(Dial(degrees), 0f);
        return (along, Vector3.Cross(along, Vector3.UnitZ));
    }
}
