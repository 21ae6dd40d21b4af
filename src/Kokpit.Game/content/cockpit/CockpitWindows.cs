using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The flight deck's glass: two front windscreens, the sliding side windows beside the pilots
/// and the small windows behind them, in frames, and the two wiper arms. The glass carries the
/// weather: "Mt_OnCamMevsim" on the windscreens and "Mt_YanCamMevsim" on the side windows,
/// clear ("Tx_CamlarTemiz") until the overhead panel shows rain or snow on them.
/// </summary>
internal static class CockpitWindows
{
    // Corners of the left windscreen and side window; the right ones mirror them.
    public static readonly Vector3 ScreenBottomOuter = new(-0.76f, 0.97f, 0.98f);
    public static readonly Vector3 ScreenBottomInner = new(-0.045f, 0.97f, 1.05f);
    public static readonly Vector3 ScreenTopInner = new(-0.045f, 1.53f, 0.84f);
    public static readonly Vector3 ScreenTopOuter = new(-0.72f, 1.50f, 0.80f);
    public static readonly Vector3 SideBottomRear = new(-0.99f, 0.97f, 0.40f);
    public static readonly Vector3 SideTopRear = new(-0.99f, 1.42f, 0.40f);

    /// <summary>The small window behind each side window, on the side wall: z from, z to, y from, y to.</summary>
    public static readonly Vector4 RearWindow = new(-0.12f, 0.30f, 1.00f, 1.34f);
    public const float SideWallX = -0.99f;

    private static readonly Color Clear = new(0.85f, 0.92f, 1f, 0.06f);

    public static void Build(CockpitKit kit, SceneObject kokpit)
    {
        var front = Glass(kit, "Mt_OnCamMevsim");
        var side = Glass(kit, "Mt_YanCamMevsim");
        var root = kit.Node(kokpit, "Camlar", Vector3.Zero);
        foreach (float s in new[] { -1f, 1f })
        {
            string yan = s < 0 ? "Sol" : "Sag";
            var bo = M(ScreenBottomOuter, s);
            var bi = M(ScreenBottomInner, s);
            var ti = M(ScreenTopInner, s);
            var to = M(ScreenTopOuter, s);
            var rb = M(SideBottomRear, s);
            var rt = M(SideTopRear, s);
            kit.Polygon(root, yan + "OnCam", front, bo, bi, ti, to);
            kit.Polygon(root, yan + "YanCam", side, rb, bo, to, rt);
            float x = -SideWallX * s;
            kit.Polygon(root, yan + "ArkaCam", side,
                new Vector3(x, RearWindow.Z, RearWindow.X), new Vector3(x, RearWindow.Z, RearWindow.Y),
                new Vector3(x, RearWindow.W, RearWindow.Y), new Vector3(x, RearWindow.W, RearWindow.X));

            foreach (var (a, b, n) in new[] { (bo, bi, "Alt"), (ti, to, "Ust"), (to, bo, "On"), (rb, rt, "Arka"), (rt, to, "YanUst"), (rb, bo, "YanAlt") })
                Bar(kit, root, $"{yan}Cerceve{n}", a, b, 0.05f);
            Bar(kit, root, $"{yan}ArkaCerceveOn", new Vector3(x, RearWindow.Z, RearWindow.Y), new Vector3(x, RearWindow.W, RearWindow.Y), 0.035f);
            Bar(kit, root, $"{yan}ArkaCerceveArka", new Vector3(x, RearWindow.Z, RearWindow.X), new Vector3(x, RearWindow.W, RearWindow.X), 0.035f);
            Wiper(kit, root, yan == "Sol" ? "SolSilecek" : "SagSilecek", s, bo, bi, ti);
        }
        Bar(kit, root, "OrtaDikme", new Vector3(0f, ScreenBottomInner.Y, ScreenBottomInner.Z), new Vector3(0f, ScreenTopInner.Y, ScreenTopInner.Z), 0.09f);
    }

    private static Vector3 M(Vector3 left, float side) => side < 0 ? left : new Vector3(-left.X, left.Y, left.Z);

    private static Material Glass(CockpitKit kit, string name)
    {
        var clean = kit.Assets.GetOrAdd("Tx_CamlarTemiz", () => Texture.Solid("Tx_CamlarTemiz", Clear));
        kit.Assets.GetOrAdd("Tx_CamYagmur", () => Texture.Procedural("Tx_CamYagmur", TexturePattern.Speckle, 128, 128, 1, new Color(1f, 1f, 1f, 0.05f), new Color(0.75f, 0.82f, 0.9f, 0.85f)));
        kit.Assets.GetOrAdd("Tx_CamKar", () => Texture.Procedural("Tx_CamKar", TexturePattern.Speckle, 128, 128, 1, new Color(1f, 1f, 1f, 0.2f), new Color(1f, 1f, 1f, 1f)));
        kit.Assets.GetOrAdd("Tx_CamYagmurSilinmis", () => Texture.Procedural("Tx_CamYagmurSilinmis", TexturePattern.Gradient, 64, 64, 1, new Color(0.8f, 0.86f, 0.92f, 0.5f), new Color(1f, 1f, 1f, 0.03f)));
        kit.Assets.GetOrAdd("Tx_CamKarSilinmis", () => Texture.Procedural("Tx_CamKarSilinmis", TexturePattern.Gradient, 64, 64, 1, new Color(1f, 1f, 1f, 0.75f), new Color(1f, 1f, 1f, 0.05f)));
        return kit.Assets.GetOrAdd(name, () => new Material(name, Color.White, clean) { Transparent = true, DoubleSided = true, Unlit = true });
    }

    /// <summary>A frame bar from one corner to the next.</summary>
    private static void Bar(CockpitKit kit, SceneObject parent, string name, Vector3 a, Vector3 b, float width)
    {
        var along = b - a;
        var o = kit.Box(parent, name, (a + b) * 0.5f, new Vector3(width, along.Length() + width, width * 0.6f), kit.Frame);
        o.Transform.LocalRotation = Angles.LookRotation(Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY).LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Cross(along, Vector3.UnitY)), along);
    }

    /// <summary>
    /// A wiper arm resting along the bottom of the windscreen, outside, pivoting at its outer end
    /// about the glass normal, at identity when at rest: turning it about z by a positive angle
    /// sweeps the left arm up and the right arm down.
    /// </summary>
    private static void Wiper(CockpitKit kit, SceneObject parent, string name, float side, Vector3 bottomOuter, Vector3 bottomInner, Vector3 topInner)
    {
        var across = Vector3.Normalize(bottomInner - bottomOuter);
        var up = Vector3.Normalize(topInner - bottomInner);
        var outward = Vector3.Normalize(Vector3.Cross(up, across)) * side;
        var pivotAt = bottomOuter + across * 0.12f + up * 0.03f + outward * 0.02f;
        var seat = kit.Node(parent, name + "Yeri", pivotAt);
        seat.Transform.LocalRotation = Angles.LookRotation(outward, across);
        var pivot = kit.Node(seat, name, Vector3.Zero);
        kit.Box(pivot, "Kol", new Vector3(0f, 0.22f, 0f), new Vector3(0.012f, 0.44f, 0.008f), kit.Knob);
        kit.Box(pivot, "Silgi", new Vector3(0f, 0.25f, -0.006f), new Vector3(0.02f, 0.40f, 0.006f), kit.Knob);
    }
}
