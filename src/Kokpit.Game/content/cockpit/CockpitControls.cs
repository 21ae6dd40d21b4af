using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Touchable cockpit controls, each one named object on a panel with a ray-cast-only box
/// collider, a model whose moving part is the child "&lt;name&gt;_Hareketli" (identity in the
/// neutral or off pose) and its caption as its first 3D text.
///
/// Panels are laid out in a reading frame: x to the pilot's right, y up the face, z into the
/// face. A control stands on the face turned half round about y, so its own frame has z out of
/// the panel toward the pilot and x to the pilot's left. In that frame a lever or toggle rotated
/// about x by a negative angle swings up (forward on the pedestal), a knob turned about z by a
/// positive angle turns clockwise as the pilot sees it, and a push button travels along -z. A
/// fire handle keeps the reading frame (z into the panel), so moving it to z - 0.03 pulls it
/// out toward the pilot.
/// </summary>
internal sealed class CockpitControls(CockpitKit kit)
{
    public const string MovingPart = "_Hareketli";
    private const float CaptionHeight = 0.012f;
    private static readonly Color CaptionColour = new(0.93f, 0.93f, 0.88f);
    private static readonly Vector3 HalfTurn = new(0f, 180f, 0f);
    private static readonly Vector3 AlongZ = new(90f, 0f, 0f);

    /// <summary>A toggle switch: a short lever out of the panel, hinged at its base.</summary>
    public SceneObject Toggle(SceneObject panel, string name, float x, float y, string caption)
    {
        var c = Begin(panel, name, x, y, caption, captionBelow: 0.026f);
        kit.Box(c, "Taban", new Vector3(0f, 0f, 0.002f), new Vector3(0.018f, 0.026f, 0.004f), kit.PanelDark);
        var lever = Moving(c, new Vector3(0f, 0f, 0.004f));
        kit.Cylinder(lever, "Kol", new Vector3(0f, 0f, 0.012f), 0.005f, 0.024f, kit.Metal, AlongZ);
        kit.Sphere(lever, "Uc", new Vector3(0f, 0f, 0.024f), new Vector3(0.009f), kit.Metal);
        return Collide(c, new Vector3(0.024f, 0.03f, 0.032f));
    }

    /// <summary>A rotary knob or selector with a white pointer line.</summary>
    public SceneObject Knob(SceneObject panel, string name, float x, float y, string caption, float diameter = 0.03f)
    {
        var c = Begin(panel, name, x, y, caption, captionBelow: diameter * 0.5f + 0.014f);
        kit.Cylinder(c, "Halka", new Vector3(0f, 0f, 0.0015f), diameter * 1.3f, 0.003f, kit.PanelDark, AlongZ);
        var knob = Moving(c, Vector3.Zero);
        kit.Cylinder(knob, "Govde", new Vector3(0f, 0f, 0.009f), diameter, 0.018f, kit.Knob, AlongZ);
        kit.Box(knob, "YonCizgisi", new Vector3(0f, diameter * 0.24f, 0.0185f), new Vector3(0.0035f, diameter * 0.46f, 0.002f), kit.White);
        return Collide(c, new Vector3(diameter * 1.3f, diameter * 1.3f, 0.022f));
    }

    /// <summary>A push button; its cap face is the lamp when a lamp material is given.</summary>
    public SceneObject Button(SceneObject panel, string name, float x, float y, string caption, Vector2 size, Material? face = null)
    {
        var c = Begin(panel, name, x, y, caption, captionBelow: size.Y * 0.5f + 0.014f);
        kit.Box(c, "Cerceve", new Vector3(0f, 0f, 0.002f), new Vector3(size.X + 0.006f, size.Y + 0.006f, 0.004f), kit.PanelDark);
        var cap = Moving(c, new Vector3(0f, 0f, 0.004f));
        kit.Box(cap, "Kapak", new Vector3(0f, 0f, 0.004f), new Vector3(size.X, size.Y, 0.008f), kit.Knob);
        if (face is not null) FacePilot(cap, "Lamba", new Vector3(0f, 0f, 0.0082f), size * 0.92f, face);
        return Collide(c, new Vector3(size.X + 0.006f, size.Y + 0.006f, 0.014f));
    }

    /// <summary>
    /// A pedestal lever pivoting at the panel: a stick <paramref name="length"/> long leaning
    /// aft by <paramref name="neutralTilt"/> degrees in the neutral pose, with a handle on top.
    /// The collider covers the handle from neutral through <paramref name="travel"/> degrees
    /// (negative forward). Without <paramref name="stick"/> the moving part is left empty for a
    /// <see cref="LeverPivot"/> that other logic poses.
    /// </summary>
    public SceneObject Lever(SceneObject panel, string name, float x, float y, string caption, float length, float neutralTilt,
        float travel, Vector3 handle, Material handleMaterial, float captionOffset = 0.05f, bool stick = true)
    {
        var c = Begin(panel, name, x, y, caption, captionBelow: captionOffset);
        kit.Box(c, "Yuva", new Vector3(0f, 0f, 0.001f), new Vector3(0.014f, length * 0.9f, 0.002f), kit.Knob);
        var moving = Moving(c, Vector3.Zero);
        if (stick) LeverStick(moving, length, neutralTilt, handle, handleMaterial);
        return CollideSweep(c, length, neutralTilt, neutralTilt + travel, handle);
    }

    /// <summary>
    /// A lever that is no touch control (thrust, speed brake): the same stick on a pivot named
    /// <paramref name="name"/> that sits in the control frame with rotation identity in the
    /// neutral pose, so the logic poses it by local angles about x (negative forward).
    /// </summary>
    public SceneObject PlainLever(SceneObject panel, string name, float x, float y, float length, float neutralTilt, Vector3 handle, Material handleMaterial)
    {
        var pivot = kit.Node(kit.Node(panel, name + "Yeri", new Vector3(x, y, 0f), HalfTurn), name, Vector3.Zero);
        LeverStick(pivot, length, neutralTilt, handle, handleMaterial);
        return pivot;
    }

    /// <summary>The lever part of a control: a named pivot inside its moving part, posed by other logic than the control's own.</summary>
    public SceneObject LeverPivot(SceneObject control, string name, float length, float neutralTilt, Vector3 handle, Material handleMaterial)
    {
        var pivot = kit.Node(control.FindChild(control.Name + MovingPart)!, name, Vector3.Zero);
        LeverStick(pivot, length, neutralTilt, handle, handleMaterial);
        return pivot;
    }

    /// <summary>A fire handle: a red T-grip on a shaft, pulled out and turned.</summary>
    public SceneObject FireHandle(SceneObject panel, string name, float x, float y, string caption)
    {
        var c = kit.Node(panel, name, new Vector3(x, y, 0f));
        Caption(c, caption, new Vector3(0f, -0.028f, -0.001f), Vector3.Zero);
        kit.Box(c, "Yuva", new Vector3(0f, 0f, -0.001f), new Vector3(0.09f, 0.034f, 0.002f), kit.Knob);
        var grip = Moving(c, Vector3.Zero);
        kit.Box(grip, "Mil", new Vector3(0f, 0f, -0.014f), new Vector3(0.012f, 0.012f, 0.028f), kit.Metal);
        kit.Box(grip, "Tutamak", new Vector3(0f, 0f, -0.036f), new Vector3(0.08f, 0.026f, 0.02f), kit.Red);
        var collider = c.AddComponent<BoxCollider>();
        collider.RaycastOnly = true;
        collider.Size = new Vector3(0.09f, 0.034f, 0.05f);
        collider.Center = new Vector3(0f, 0f, -0.025f);
        return c;
    }

    /// <summary>A sheet in a holder (checklist, flight plan); the sheet is the moving part.</summary>
    public SceneObject Document(SceneObject panel, string name, float x, float y, string caption, Vector2 size, Material paper)
    {
        var c = kit.Node(panel, name, new Vector3(x, y, 0f), HalfTurn);
        var sheet = Moving(c, new Vector3(0f, 0f, 0.004f));
        Caption(sheet, caption, new Vector3(0f, size.Y * 0.3f, 0.0015f), HalfTurn, Color.Black);
        FacePilot(sheet, "Kagit", new Vector3(0f, 0f, 0.001f), size, paper);
        for (int i = 0; i < 5; i++)
            FacePilot(sheet, "Satir" + i, new Vector3(0f, size.Y * (0.1f - i * 0.12f), 0.0014f), new Vector2(size.X * 0.7f, 0.002f), kit.Knob);
        kit.Box(c, "Tutucu", new Vector3(0f, -size.Y * 0.3f, 0.003f), new Vector3(size.X + 0.01f, size.Y * 0.4f, 0.006f), kit.PanelDark);
        kit.Box(c, "Mandal", new Vector3(0f, size.Y * 0.5f, 0.007f), new Vector3(0.04f, 0.012f, 0.008f), kit.Metal);
        return Collide(c, new Vector3(size.X + 0.01f, size.Y, 0.012f));
    }

    /// <summary>The radio handset in its cradle; the handset lifts out.</summary>
    public SceneObject Handset(SceneObject panel, string name, float x, float y, string caption)
    {
        var c = Begin(panel, name, x, y, caption, captionBelow: 0.06f);
        kit.Box(c, "Yuva", new Vector3(0f, 0f, 0.008f), new Vector3(0.06f, 0.13f, 0.016f), kit.PanelDark);
        var handset = Moving(c, new Vector3(0f, 0f, 0.016f));
        kit.Box(handset, "Govde", new Vector3(0f, 0f, 0.008f), new Vector3(0.03f, 0.12f, 0.016f), kit.Knob);
        kit.Sphere(handset, "Kulaklik", new Vector3(0f, 0.055f, 0.014f), new Vector3(0.045f, 0.03f, 0.025f), kit.Knob);
        kit.Sphere(handset, "Mikrofon", new Vector3(0f, -0.055f, 0.014f), new Vector3(0.04f, 0.028f, 0.022f), kit.Knob);
        kit.Box(handset, "Tus", new Vector3(0f, 0.01f, 0.0165f), new Vector3(0.012f, 0.02f, 0.002f), kit.Red);
        return Collide(c, new Vector3(0.06f, 0.15f, 0.04f));
    }

    /// <summary>
    /// A whole unit touched as one control (the FMC keypad): a grid of keys on a plate that is
    /// the moving part; <paramref name="size"/> is the keypad's area.
    /// </summary>
    public SceneObject Keypad(SceneObject panel, string name, float x, float y, string caption, Vector2 size, int columns, int rows)
    {
        var c = Begin(panel, name, x, y, caption, captionBelow: size.Y * 0.5f + 0.012f);
        kit.Box(c, "Taban", new Vector3(0f, 0f, 0.002f), new Vector3(size.X, size.Y, 0.004f), kit.PanelDark);
        var plate = Moving(c, new Vector3(0f, 0f, 0.004f));
        var key = new Vector2(size.X / columns * 0.72f, size.Y / rows * 0.62f);
        for (int row = 0; row < rows; row++)
            for (int col = 0; col < columns; col++)
            {
                var p = new Vector3(size.X * ((col + 0.5f) / columns - 0.5f), size.Y * (0.5f - (row + 0.5f) / rows), 0.003f);
                kit.Box(plate, $"Tus{row}_{col}", p, new Vector3(key, 0.006f), row == rows - 1 && col == columns - 1 ? kit.Marker : kit.Metal);
            }
        return Collide(c, new Vector3(size.X, size.Y, 0.012f));
    }

    /// <summary>A flat face turned toward the pilot inside a control's frame.</summary>
    public SceneObject FacePilot(SceneObject parent, string name, Vector3 position, Vector2 size, Material material) =>
        kit.Face(parent, name, position, size, material, HalfTurn);

    private SceneObject Begin(SceneObject panel, string name, float x, float y, string caption, float captionBelow)
    {
        var c = kit.Node(panel, name, new Vector3(x, y, 0f), HalfTurn);
        Caption(c, caption, new Vector3(0f, -captionBelow, 0.0012f), HalfTurn);
        return c;
    }

    private void Caption(SceneObject control, string caption, Vector3 position, Vector3 euler, Color? colour = null) =>
        kit.Text(control, control.Name + "_Yazi", position, caption, CaptionHeight, colour ?? CaptionColour, TextAnchor.UpperCenter, euler);

    private SceneObject Moving(SceneObject control, Vector3 position) => kit.Node(control, control.Name + MovingPart, position);

    private void LeverStick(SceneObject pivot, float length, float neutralTilt, Vector3 handle, Material handleMaterial)
    {
        var lean = kit.Node(pivot, "Egim", Vector3.Zero, new Vector3(neutralTilt, 0f, 0f));
        kit.Cylinder(lean, "Sap", new Vector3(0f, 0f, length * 0.5f), 0.011f, length, kit.Metal, AlongZ);
        kit.Box(lean, "Tutamak", new Vector3(0f, 0f, length), handle, handleMaterial);
    }

    private static SceneObject Collide(SceneObject control, Vector3 size)
    {
        var collider = control.AddComponent<BoxCollider>();
        collider.RaycastOnly = true;
        collider.Size = size;
        collider.Center = new Vector3(0f, 0f, 0.5f * size.Z);
        return control;
    }

    /// <summary>A box around the handle's path between two leans (degrees, positive aft).</summary>
    private static SceneObject CollideSweep(SceneObject control, float length, float fromTilt, float toTilt, Vector3 handle)
    {
        float a = fromTilt * Angles.Deg2Rad, b = toTilt * Angles.Deg2Rad;
        // Leaning aft by t puts the handle at y = -L sin t, z = L cos t in the control's frame.
        float y0 = -length * MathF.Sin(a), y1 = -length * MathF.Sin(b);
        float zTop = length * MathF.Max(MathF.Cos(a), MathF.Cos(b));
        if (MathF.Sign(a) != MathF.Sign(b)) zTop = length;
        var collider = control.AddComponent<BoxCollider>();
        collider.RaycastOnly = true;
        collider.Size = new Vector3(MathF.Max(handle.X, 0.02f), MathF.Abs(y1 - y0) + handle.Y, zTop + handle.Z * 0.5f);
        collider.Center = new Vector3(0f, (y0 + y1) * 0.5f, (zTop + handle.Z * 0.5f) * 0.5f);
        return control;
    }
}
