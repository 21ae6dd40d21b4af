using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>
/// The light and fog one camera sees the scene in: the sun, ambient light, the camera's
/// position for fog, and the point and spot lights nearest the camera, as many as the shader takes.
/// </summary>
internal sealed class ViewLighting
{
    private static readonly Dictionary<FogMode, int> FogModes = new()
    {
        [FogMode.Linear] = 1,
        [FogMode.Exponential] = 2,
        [FogMode.ExponentialSquared] = 3,
    };

    private readonly List<Light> _nearest = new();

    public Vector3 SunDirection { get; private set; }
    public Vector3 SunColor { get; private set; }
    public Vector3 Ambient { get; private set; }
    public Vector3 ViewPosition { get; private set; }

    /// <summary>The shader's fog formula: 0 none, 1 linear, 2 exponential, 3 exponential squared.</summary>
    public int FogFormula { get; private set; }
    public Vector3 FogParams { get; private set; }
    public Vector3 FogColor { get; private set; }

    public int LightCount { get; private set; }
    public Vector4[] LightPositions { get; } = new Vector4[LitShaderSource.MaxLights];
    public Vector4[] LightColors { get; } = new Vector4[LitShaderSource.MaxLights];
    public Vector3[] LightDirections { get; } = new Vector3[LitShaderSource.MaxLights];

    public void Gather(Scene scene, in CameraView view)
    {
        var env = scene.Environment;
        // With no sun object the world is lit by a default afternoon sun; a sun that is switched off gives none.
        SunColor = env.Sun is null ? Vector3.One
            : env.Sun.IsLive ? Colour(env.Sun.Color) * env.Sun.Intensity
            : Vector3.Zero;
        SunDirection = Vector3.Normalize(env.SunDirection);
        Ambient = Colour(env.Ambient);
        ViewPosition = view.Position;

        var fog = env.Fog;
        FogFormula = fog.Enabled ? FogModes[fog.Mode] : 0;
        FogParams = new Vector3(fog.Density, fog.Start, fog.End);
        FogColor = Colour(fog.Color);

        GatherLights(scene, env.Sun, view.Position);
    }

    private void GatherLights(Scene scene, Light? sun, Vector3 eye)
    {
        _nearest.Clear();
        var lights = scene.Tracked<Light>();
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.IsLive && light != sun && light.Kind != LightKind.Directional && light.Intensity > 0f) _nearest.Add(light);
        }
        if (_nearest.Count > LitShaderSource.MaxLights)
            _nearest.Sort((a, b) => Vector3.DistanceSquared(a.Transform.Position, eye).CompareTo(Vector3.DistanceSquared(b.Transform.Position, eye)));
        LightCount = Math.Min(_nearest.Count, LitShaderSource.MaxLights);
        for (int i = 0; i < LightCount; i++)
        {
            var l = _nearest[i];
            LightPositions[i] = new Vector4(l.Transform.Position, Math.Max(0.01f, l.Range));
            float cone = l.Kind == LightKind.Spot ? MathF.Cos(Math.Clamp(l.SpotAngle, 1f, 179f) * 0.5f * Angles.Deg2Rad) : -2f;
            LightColors[i] = new Vector4(Colour(l.Color) * l.Intensity, cone);
            LightDirections[i] = l.Direction;
        }
    }

    private static Vector3 Colour(Kokpit.Platform.Color c) => new(c.R, c.G, c.B);
}
