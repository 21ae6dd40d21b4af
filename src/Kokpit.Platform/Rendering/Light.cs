namespace Kokpit.Platform;

public enum LightKind
{
    /// <summary>Parallel rays along the object's forward axis (the sun, the moon).</summary>
    Directional,
    /// <summary>Shines every way from the object's position out to <see cref="Light.Range"/>.</summary>
    Point,
    /// <summary>A cone along the object's forward axis, <see cref="Light.SpotAngle"/> wide, out to <see cref="Light.Range"/>.</summary>
    Spot,
}

/// <summary>A scene light; the desktop walks <c>scene.Tracked&lt;Light&gt;()</c> and uses the live ones.</summary>
public sealed class Light : TrackedComponent<Light>
{
    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres a point or spot light reaches; directional lights ignore it.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Full cone angle of a spot light, in degrees.</summary>
    public float SpotAngle { get; set; } = 30f;

    public bool CastShadows { get; set; }

    /// <summary>Where the light shines (its object's forward axis).</summary>
    public System.Numerics.Vector3 Direction => Transform.Forward;
}
