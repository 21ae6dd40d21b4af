using System.Numerics;
using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// The world's surface shader and its uniforms: the scene's sun, ambient light, fog and nearest
/// lamps once per camera, a surface's unlit flag, detail layer and tiling once per draw.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private static readonly Dictionary<FogMode, int> FogModes = new()
    {
        [FogMode.Linear] = 1,
        [FogMode.Exponential] = 2,
        [FogMode.ExponentialSquared] = 3,
    };

    private readonly int _tiling, _detail, _unlit;
    private readonly int _sunDirection, _sunColor, _ambient, _viewPosition;
    private readonly int _lightCount, _lightPosition, _lightColor, _lightDirection;
    private readonly int _fogMode, _fogParams, _fogColor;
    private readonly List<Light> _nearest = new();
    private readonly Vector4[] _positions = new Vector4[LitShaderSource.MaxLights];
    private readonly Vector4[] _colors = new Vector4[LitShaderSource.MaxLights];
    private readonly Vector3[] _directions = new Vector3[LitShaderSource.MaxLights];

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The world shader did not compile (OpenGL 3.3 is needed).");
        _tiling = Location("mainTiling");
        _detail = Location("detail");
        _unlit = Location("unlit");
        _sunDirection = Location("sunDirection");
        _sunColor = Location("sunColor");
        _ambient = Location("ambient");
        _viewPosition = Location("viewPosition");
        _lightCount = Location("lightCount");
        _lightPosition = Location("lightPosition");
        _lightColor = Location("lightColor");
        _lightDirection = Location("lightDirection");
        _fogMode = Location("fogMode");
        _fogParams = Location("fogParams");
        _fogColor = Location("fogColor");
    }

    public Shader Shader { get; }

    /// <summary>Lighting and fog for one camera's view of the scene.</summary>
    public void BeginView(Scene scene, in CameraView view)
    {
        var env = scene.Environment;
        // With no sun object the world is lit by a default afternoon sun; a sun that is switched off gives none.
        var sun = env.Sun is null ? Vector3.One
            : env.Sun.IsLive ? Colour(env.Sun.Color) * env.Sun.Intensity
            : Vector3.Zero;
        Raylib.SetShaderValue(Shader, _sunDirection, Vector3.Normalize(env.SunDirection), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _sunColor, sun, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambient, Colour(env.Ambient), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _viewPosition, view.Position, ShaderUniformDataType.Vec3);

        var fog = env.Fog;
        Raylib.SetShaderValue(Shader, _fogMode, fog.Enabled ? FogModes[fog.Mode] : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, _fogParams, new Vector3(fog.Density, fog.Start, fog.End), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogColor, Colour(fog.Color), ShaderUniformDataType.Vec3);

        SetLights(scene, env.Sun, view.Position);
    }

    public void SetSurface(bool unlit, bool detail, Vector2 tiling, Vector2 offset)
    {
        Raylib.SetShaderValue(Shader, _unlit, unlit ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, _detail, detail ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, _tiling, new Vector4(tiling, offset.X, offset.Y), ShaderUniformDataType.Vec4);
    }

    /// <summary>The point and spot lights nearest the camera, as many as the shader takes.</summary>
    private void SetLights(Scene scene, Light? sun, Vector3 eye)
    {
        _nearest.Clear();
        foreach (var light in scene.Tracked<Light>())
            if (light.IsLive && light != sun && light.Kind != LightKind.Directional && light.Intensity > 0f) _nearest.Add(light);
        if (_nearest.Count > LitShaderSource.MaxLights)
            _nearest.Sort((a, b) => Vector3.DistanceSquared(a.Transform.Position, eye).CompareTo(Vector3.DistanceSquared(b.Transform.Position, eye)));
        int count = Math.Min(_nearest.Count, LitShaderSource.MaxLights);
        for (int i = 0; i < count; i++)
        {
            var l = _nearest[i];
            _positions[i] = new Vector4(l.Transform.Position, Math.Max(0.01f, l.Range));
            float cone = l.Kind == LightKind.Spot ? MathF.Cos(Math.Clamp(l.SpotAngle, 1f, 179f) * 0.5f * Angles.Deg2Rad) : -2f;
            _colors[i] = new Vector4(Colour(l.Color) * l.Intensity, cone);
            _directions[i] = l.Direction;
        }
        Raylib.SetShaderValue(Shader, _lightCount, count, ShaderUniformDataType.Int);
        if (count == 0) return;
        Raylib.SetShaderValueV(Shader, _lightPosition, _positions, ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(Shader, _lightColor, _colors, ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(Shader, _lightDirection, _directions, ShaderUniformDataType.Vec3, count);
    }

    private static Vector3 Colour(Kokpit.Platform.Color c) => new(c.R, c.G, c.B);

    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
