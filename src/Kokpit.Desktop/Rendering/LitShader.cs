using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// The world's surface shader in all its variants, each compiled the first time a surface needs
/// it, and the lighting of the camera being drawn, which each variant takes up when first bound
/// in that camera's view.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private readonly SurfaceProgram?[] _programs = new SurfaceProgram?[SurfaceVariant.Count];
    private readonly ViewLighting _lighting = new();
    private SurfaceProgram? _bound;
    private int _viewStamp;

    /// <summary>The fog formula of the view being drawn, for choosing variants.</summary>
    public int FogFormula => _lighting.FogFormula;

    /// <summary>Lighting and fog for one camera's view of the scene.</summary>
    public void BeginView(Scene scene, in CameraView view)
    {
        _lighting.Gather(scene, view);
        _viewStamp++;
    }

    /// <summary>Binds the variant (compiling it the first time) with the current view's lighting.</summary>
    public SurfaceProgram Bind(SurfaceVariant variant)
    {
        var program = _programs[variant.Index] ??= new SurfaceProgram(variant);
        if (program != _bound)
        {
            Rlgl.EnableShader(program.Id);
            _bound = program;
        }
        program.SetView(_lighting, _viewStamp);
        return program;
    }

    /// <summary>Leaves no world shader bound, as raylib expects between its own draws.</summary>
    public void Unbind()
    {
        if (_bound is null) return;
        Rlgl.DisableShader();
        _bound = null;
    }

    public void Dispose()
    {
        foreach (var program in _programs) program?.Dispose();
    }
}
