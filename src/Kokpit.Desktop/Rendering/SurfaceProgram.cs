using System.Numerics;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// One compiled variant of the world shader and its uniforms. It remembers what it was last
/// given, so a uniform is sent only when its value changes (or, for the lighting, when a new
/// camera's view begins). Every method but <see cref="Dispose"/> expects the program to be bound.
/// </summary>
internal sealed unsafe class SurfaceProgram : IDisposable
{
    private readonly int _mvp, _model, _normal, _color, _tiling;
    private readonly int _sunDirection, _sunColor, _ambient, _viewPosition;
    private readonly int _lightCount, _lightPosition, _lightColor, _lightDirection;
    private readonly int _fogParams, _fogColor;
    private int _viewStamp = -1;
    private Vector4 _lastColor = new(float.NaN);
    private Vector4 _lastTiling = new(float.NaN);

    public SurfaceProgram(SurfaceVariant variant)
    {
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment(variant));
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException($"The world shader ({variant}) did not compile (OpenGL 3.3 is needed).");
        _mvp = Location("mvp");
        _model = Location("matModel");
        _normal = Location("matNormal");
        _color = Location("colDiffuse");
        _tiling = Location("mainTiling");
        _sunDirection = Location("sunDirection");
        _sunColor = Location("sunColor");
        _ambient = Location("ambient");
        _viewPosition = Location("viewPosition");
        _lightCount = Location("lightCount");
        _lightPosition = Location("lightPosition");
        _lightColor = Location("lightColor");
        _lightDirection = Location("lightDirection");
        _fogParams = Location("fogParams");
        _fogColor = Location("fogColor");

        // The main texture, the detail mask and the detail colours sit in slots 0, 1 and 2.
        Rlgl.EnableShader(Shader.Id);
        for (int slot = 0; slot < 3; slot++) Set(Location($"texture{slot}"), slot, ShaderUniformDataType.Sampler2D);
        Rlgl.DisableShader();
    }

    public Shader Shader { get; }

    public uint Id => Shader.Id;

    /// <summary>The camera's lighting and fog, unless this program already has this view's.</summary>
    public void SetView(ViewLighting view, int stamp)
    {
        if (_viewStamp == stamp) return;
        _viewStamp = stamp;
        Set(_sunDirection, view.SunDirection, ShaderUniformDataType.Vec3);
        Set(_sunColor, view.SunColor, ShaderUniformDataType.Vec3);
        Set(_ambient, view.Ambient, ShaderUniformDataType.Vec3);
        Set(_viewPosition, view.ViewPosition, ShaderUniformDataType.Vec3);
        Set(_fogParams, view.FogParams, ShaderUniformDataType.Vec3);
        Set(_fogColor, view.FogColor, ShaderUniformDataType.Vec3);
        Set(_lightCount, view.LightCount, ShaderUniformDataType.Int);
        if (view.LightCount == 0) return;
        SetArray(_lightPosition, view.LightPositions, ShaderUniformDataType.Vec4, view.LightCount);
        SetArray(_lightColor, view.LightColors, ShaderUniformDataType.Vec4, view.LightCount);
        SetArray(_lightDirection, view.LightDirections, ShaderUniformDataType.Vec3, view.LightCount);
    }

    /// <summary>The surface's colour (raylib's diffuse colour) and its texture's repeats and shift.</summary>
    public void SetSurface(Vector4 color, Vector4 tiling)
    {
        if (color != _lastColor)
        {
            _lastColor = color;
            Set(_color, color, ShaderUniformDataType.Vec4);
        }
        if (tiling != _lastTiling)
        {
            _lastTiling = tiling;
            Set(_tiling, tiling, ShaderUniformDataType.Vec4);
        }
    }

    /// <summary>The object's matrices, in raylib's layout.</summary>
    public void SetMatrices(Matrix4x4 model, Matrix4x4 normal, Matrix4x4 mvp)
    {
        if (_model >= 0) Rlgl.SetUniformMatrix(_model, model);
        if (_normal >= 0) Rlgl.SetUniformMatrix(_normal, normal);
        Rlgl.SetUniformMatrix(_mvp, mvp);
    }

    private static void Set<T>(int location, T value, ShaderUniformDataType type) where T : unmanaged
    {
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)type, 1);
    }

    private static void SetArray<T>(int location, T[] values, ShaderUniformDataType type, int count) where T : unmanaged
    {
        if (location < 0) return;
        fixed (T* p = values) Rlgl.SetUniform(location, p, (int)type, count);
    }

    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
