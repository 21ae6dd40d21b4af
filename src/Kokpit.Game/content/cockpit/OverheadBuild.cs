using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// One build of the overhead panel under its mount: makes its named objects and collects the
/// static geometry (plates, bezels, outlines) into two merged meshes drawn by one renderer each.
/// Places are given as the pilots read the panel: u to the right, v up the page, which is aft
/// (the forward edge, by the windscreen, is the bottom of the page when one looks up at it).
/// </summary>
internal sealed class OverheadBuild
{
    /// <summary>Turns the xy-plane parts that read looking along their +z (text, quads) to face the pilots, page-up aft.</summary>
    public static readonly Quaternion FacingPilots = Angles.Euler(180f, 0f, 0f);

    /// <summary>Height of the white outlines and ticks above the face, clear of it.</summary>
    public const float LineHeight = 0.0005f;

    /// <summary>Height of painted legends above the face.</summary>
    public const float LegendHeight = 0.001f;

    public OverheadBuild(Scene scene, SceneObject mount)
    {
        Scene = scene;
        Mount = mount;
        Looks = new OverheadLooks(scene.Host.Assets);
    }

    public Scene Scene { get; }
    public SceneObject Mount { get; }
    public AssetLibrary Assets => Scene.Host.Assets;
    public OverheadLooks Looks { get; }

    /// <summary>Static black geometry: switch plates, lamp bezels, display windows, gauge faces.</summary>
    public MeshBuilder Bezels { get; } = new();

    /// <summary>Static white geometry: section outlines, knob ticks, gauge marks.</summary>
    public MeshBuilder Lines { get; } = new();

    /// <summary>A point of the panel from a reading place (u right, v aft) and a height above the face.</summary>
    public static Vector3 At(float u, float v, float z = 0f) => new(u, -v, z);

    /// <summary>A place on the face in the panel's own x, y (for the flat helpers).</summary>
    public static Vector2 OnFace(float u, float v) => new(u, -v);

    public SceneObject Create(string name, SceneObject? parent, Vector3 localPosition)
    {
        var o = Scene.CreateObject(name, parent ?? Mount);
        o.Transform.LocalPosition = localPosition;
        return o;
    }

    /// <summary>A part drawn with one mesh and one shared material.</summary>
    public SceneObject Part(string name, SceneObject? parent, Vector3 localPosition, Mesh mesh, Material material)
    {
        var o = Create(name, parent, localPosition);
        var r = o.AddComponent<MeshRenderer>();
        r.CustomMesh = mesh;
        r.SharedMaterial = material;
        return o;
    }

    /// <summary>A flat face (lamp, glow) of the given size facing the pilots, its texture's top aft.</summary>
    public SceneObject Quad(string name, SceneObject? parent, Vector3 localPosition, Vector2 size, Material material)
    {
        var o = Create(name, parent, localPosition);
        o.Transform.LocalRotation = FacingPilots;
        o.Transform.LocalScale = new Vector3(size, 1f);
        var r = o.AddComponent<MeshRenderer>();
        r.Shape = PrimitiveShape.Quad;
        r.SharedMaterial = material;
        r.CastShadows = false;
        return o;
    }

    /// <summary>Text on the panel facing the pilots; <paramref name="size"/> is the line height in metres.</summary>
    public TextMesh Text(string name, SceneObject? parent, Vector3 localPosition, string text, float size, Color color,
        TextAnchor anchor = TextAnchor.MiddleCenter, HorizontalAlignment alignment = HorizontalAlignment.Centre)
    {
        var o = Create(name, parent, localPosition);
        o.Transform.LocalRotation = FacingPilots;
        var t = o.AddComponent<TextMesh>();
        t.Text = text;
        t.CharacterSize = size;
        t.Color = color;
        t.Anchor = anchor;
        t.Alignment = alignment;
        t.FontSize = 48;
        return t;
    }

    /// <summary>A painted white legend.</summary>
    public TextMesh Legend(string name, SceneObject? parent, Vector3 localPosition, string text, float size,
        TextAnchor anchor = TextAnchor.MiddleCenter, HorizontalAlignment alignment = HorizontalAlignment.Centre) =>
        Text(name, parent, localPosition with { Z = LegendHeight }, text, size, OverheadLooks.LegendWhite, anchor, alignment);

    /// <summary>Adds the merged static meshes to the scene; called once everything has added its share.</summary>
    public void Finish()
    {
        Part("OverheadBezels", null, Vector3.Zero, Bezels.ToMesh("OverheadBezels"), Looks.Bezel);
        Part("OverheadLines", null, Vector3.Zero, Lines.ToMesh("OverheadLines"), Looks.Lines).GetComponent<MeshRenderer>()!.CastShadows = false;
    }
}
