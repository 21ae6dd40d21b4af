/*
 * Supplies the scene builders and the event recorder shared by the physics tests. Boot runs a
 * build callback in a headless host, and the callback creates objects with Box, Body and Ground. A
 * PhysicsProbe added to such an object keeps the events it hears, in order, for checking after the
 * host has stepped.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

/// <summary>Writes down every trigger and contact event its object hears, as "Enter Gate".</summary>
internal sealed class PhysicsProbe : Behaviour
{
    public List<string> Heard { get; } = new();
    /// <summary>
    /// Grows together with the "Hit" lines in Heard, so the first Collision here belongs to the
    /// first such line.
    /// </summary>
    public List<Collision> Hits { get; } = new();

    public int Count(string kind, string other) => Heard.Count(h => h == $"{kind} {other}");

    protected override void OnTriggerEnter(Collider other) => Heard.Add($"Enter {other.Name}");
    protected override void OnTriggerStay(Collider other) => Heard.Add($"Stay {other.Name}");
    protected override void OnTriggerExit(Collider other) => Heard.Add($"Exit {other.Name}");

    protected override void OnCollisionEnter(Collision collision)
    {
        Heard.Add($"Hit {collision.Other.Name}");
        Hits.Add(collision);
    }
}

internal static class PhysicsFixture
{
    /// <summary>A fixture scene built by <paramref name="build"/>, with its host.</summary>
    public static (GameHost Host, Scene Scene) Boot(Action<Scene> build)
    {
        var host = GameHost.Headless(new SceneCatalog());
        var scene = host.BootFixture(build);
        return (host, scene);
    }

    public static SceneObject Box(Scene s, string name, Vector3 position, Vector3 size, bool trigger = false, SceneObject? parent = null)
    {
        var o = s.CreateObject(name, parent);
        // Position is in world coordinates even when a parent is given; set LocalPosition
        // afterwards to place a box relative to its parent.
        o.Transform.Position = position;
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return o;
    }

    /// <summary>A 1 m box with a body, no gravity unless asked.</summary>
    public static Rigidbody Body(Scene s, string name, Vector3 position, bool gravity = false, float mass = 1f)
    {
        var o = Box(s, name, position, Vector3.One);
        var rb = o.AddComponent<Rigidbody>();
        rb.UseGravity = gravity;
        rb.Mass = mass;
        return rb;
    }

    /// <summary>
    /// Centred half a metre down and 1 m thick, so the top surface lies at y = 0. It has no body
    /// and therefore stays put.
    /// </summary>
    public static SceneObject Ground(Scene s) => Box(s, "Ground", new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200));
}
