using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The cockpit builders' tools: named objects with boxes, flat faces, cylinders, discs and 3D
/// texts, and the cockpit's shared surface materials, kept in the asset library so every part
/// (and a later flight) draws with the same ones. Positions and angles are local to the parent.
/// </summary>
internal sealed class CockpitKit
{
    public CockpitKit(Scene scene)
    {
        Scene = scene;
        Assets = scene.Host.Assets;
    }

    public Scene Scene { get; }
    public AssetLibrary Assets { get; }

    // ---- surfaces ----
    public Material Shell => Surface("Kokpit_Govde", new Color(0.50f, 0.53f, 0.55f), doubleSided: true);
    public Material Panel => Surface("Kokpit_PanelGri", new Color(0.30f, 0.33f, 0.36f));
    public Material PanelDark => Surface("Kokpit_PanelKoyu", new Color(0.13f, 0.14f, 0.15f));
    public Material Glareshield => Surface("Kokpit_Siperlik", new Color(0.08f, 0.08f, 0.09f));
    public Material Knob => Surface("Kokpit_Dugme", new Color(0.05f, 0.05f, 0.05f));
    public Material Metal => Surface("Kokpit_Metal", new Color(0.72f, 0.73f, 0.75f));
    public Material Floor => Surface("Kokpit_Zemin", new Color(0.20f, 0.21f, 0.24f));
    public Material Seat => Surface("Kokpit_Koltuk", new Color(0.16f, 0.17f, 0.21f));
    public Material Frame => Surface("Kokpit_Cerceve", new Color(0.22f, 0.23f, 0.25f));
    public Material Screen => Surface("Kokpit_Ekran", new Color(0.01f, 0.01f, 0.02f), unlit: true);
    public Material White => Surface("Kokpit_Beyaz", Color.White, unlit: true);
    public Material Marker => Surface("Kokpit_Isaret", new Color(1f, 0.85f, 0.1f), unlit: true);
    public Material Magenta => Surface("Kokpit_Mor", new Color(1f, 0.3f, 1f), unlit: true);
    public Material Red => Surface("Kokpit_Kirmizi", new Color(0.75f, 0.05f, 0.05f));
    public Material Lamp => Surface("Kokpit_LambaBeyaz", Color.White, unlit: true);

    /// <summary>A material of the cockpit by name, made the first time it is asked for.</summary>
    public Material Surface(string name, Color color, bool unlit = false, bool doubleSided = false, Texture? texture = null) =>
        Assets.GetOrAdd(name, () => new Material(name, color, texture) { Unlit = unlit, DoubleSided = doubleSided });

    public Texture Captioned(string name, string caption, Color background, Color text, int width = 128, int height = 64) =>
        Assets.GetOrAdd(name, () => Texture.Captioned(name, caption, background, text, width, height));

    // ---- objects ----
    public SceneObject Node(SceneObject parent, string name, Vector3 position, Vector3 euler = default)
    {
        var o = Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalEulerAngles = euler;
        return o;
    }

    /// <summary>A box of the given size centred on its position; a leaf, as its scale is its size.</summary>
    public SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 size, Material material, Vector3 euler = default) =>
        Shape(parent, name, position, size, material, PrimitiveShape.Cube, euler);

    /// <summary>A flat rectangle facing the viewer in front of it (its local -z), readable like a page.</summary>
    public SceneObject Face(SceneObject parent, string name, Vector3 position, Vector2 size, Material material, Vector3 euler = default) =>
        Shape(parent, name, position, new Vector3(size, 1f), material, PrimitiveShape.Quad, euler);

    /// <summary>A cylinder of that diameter whose length runs along its local y.</summary>
    public SceneObject Cylinder(SceneObject parent, string name, Vector3 position, float diameter, float length, Material material, Vector3 euler = default) =>
        Shape(parent, name, position, new Vector3(diameter, length, diameter), material, PrimitiveShape.Cylinder, euler);

    public SceneObject Sphere(SceneObject parent, string name, Vector3 position, Vector3 size, Material material) =>
        Shape(parent, name, position, size, material, PrimitiveShape.Sphere, default);

    /// <summary>A round face of that diameter facing the viewer in front of it, the texture laid across it.</summary>
    public SceneObject Disc(SceneObject parent, string name, Vector3 position, float diameter, Material material, Vector3 euler = default)
    {
        var o = Node(parent, name, position, euler);
        o.Transform.LocalScale = new Vector3(diameter, diameter, 1f);
        var r = o.AddComponent<MeshRenderer>();
        r.CustomMesh = DiscMesh;
        r.SharedMaterial = material;
        return o;
    }

    /// <summary>
    /// A flat convex surface through its corners, taken in turn around the edge; drawn from both
    /// sides with a double-sided material (the shell's walls, window panes).
    /// </summary>
    public SceneObject Polygon(SceneObject parent, string name, Material material, params Vector3[] corners)
    {
        var b = new MeshBuilder();
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var flat = corners.Select(c => Planar(c, normal)).ToArray();
        foreach (var f in flat)
        {
            min = Vector2.Min(min, f);
            max = Vector2.Max(max, f);
        }
        var span = Vector2.Max(max - min, new Vector2(1e-4f));
        var index = corners.Select((c, i) => b.AddVertex(c, normal, (flat[i] - min) / span)).ToArray();
        for (int i = 1; i + 1 < index.Length; i++) b.AddTriangle(index[0], index[i], index[i + 1]);
        var o = Scene.CreateObject(name, parent);
        var r = o.AddComponent<MeshRenderer>();
        r.CustomMesh = b.ToMesh(name);
        r.SharedMaterial = material;
        return o;
    }

    /// <summary>A point's coordinates in a plane of that normal, for laying a texture across a polygon.</summary>
    private static Vector2 Planar(Vector3 p, Vector3 normal)
    {
        var u = Vector3.Normalize(Vector3.Cross(MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, normal));
        var v = Vector3.Cross(normal, u);
        return new Vector2(Vector3.Dot(p, u), Vector3.Dot(p, v));
    }

    /// <summary>3D text on its object's plane, read looking along the object's +z.</summary>
    public TextMesh Text(SceneObject parent, string name, Vector3 position, string text, float height, Color color,
        TextAnchor anchor = TextAnchor.MiddleCenter, Vector3 euler = default)
    {
        var t = Node(parent, name, position, euler).AddComponent<TextMesh>();
        t.Text = text;
        t.CharacterSize = height;
        t.Color = color;
        t.Anchor = anchor;
        t.Alignment = anchor switch
        {
            TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => HorizontalAlignment.Left,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => HorizontalAlignment.Right,
            _ => HorizontalAlignment.Centre,
        };
        t.FontSize = 48;
        return t;
    }

    private SceneObject Shape(SceneObject parent, string name, Vector3 position, Vector3 size, Material material, PrimitiveShape shape, Vector3 euler)
    {
        var o = Node(parent, name, position, euler);
        o.Transform.LocalScale = size;
        var r = o.AddComponent<MeshRenderer>();
        r.Shape = shape;
        r.SharedMaterial = material;
        return o;
    }

    private Mesh DiscMesh => Assets.GetOrAdd("Kokpit_Disk", static () =>
    {
        const int segments = 48;
        var b = new MeshBuilder();
        var normal = -Vector3.UnitZ;
        int centre = b.AddVertex(Vector3.Zero, normal, new Vector2(0.5f, 0.5f));
        var ring = new int[segments];
        for (int i = 0; i < segments; i++)
        {
            float a = i * MathF.Tau / segments;
            var p = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.5f;
            ring[i] = b.AddVertex(new Vector3(p, 0f), normal, p + new Vector2(0.5f, 0.5f));
        }
        // Clockwise seen from the front: from each corner to the one before it.
        for (int i = 0; i < segments; i++) b.AddTriangle(centre, ring[(i + 1) % segments], ring[i]);
        return b.ToMesh("Kokpit_Disk");
    });
}
