using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Kokpit.Desktop;

/// <summary>
/// Draws uploaded meshes the way raylib's DrawMesh does (the same matrices from the same raylib
/// maths, the same uniforms and texture slots), but keeps the shader, textures, vertex array and
/// face culling bound from one surface to the next and changes only what differs, instead of
/// binding and releasing everything around every draw.
/// </summary>
internal sealed unsafe class SurfaceDrawer(LitShader shader)
{
    private const int Slots = 3;

    private readonly uint[] _bound = new uint[Slots];
    private Matrix4x4 _view, _projection, _stack;
    private uint _vertexArray;
    private bool _cullingOff;

    /// <summary>Raylib's 1 x 1 white texture: a detail layer without a mask covers everything.</summary>
    public static uint White => Rlgl.GetTextureIdDefault();

    /// <summary>Takes the camera's matrices as raylib holds them; call before the first draw of a pass.</summary>
    public void Begin()
    {
        _view = Rlgl.GetMatrixModelview();
        _projection = Rlgl.GetMatrixProjection();
        _stack = Rlgl.GetMatrixTransform();
        Array.Clear(_bound);
        _vertexArray = 0;
        _cullingOff = false;
    }

    /// <param name="transform">The object's world matrix in raylib's layout.</param>
    /// <param name="textures">Main texture, detail mask and detail colours; 0 for a slot the variant does not read.</param>
    /// <param name="color">Colour in 0..1, as raylib turns the material's bytes into it.</param>
    public void Draw(in RlMesh mesh, Matrix4x4 transform, SurfaceVariant variant, ReadOnlySpan<uint> textures,
        Vector4 color, Vector4 tiling, bool doubleSided)
    {
        var program = shader.Bind(variant);
        program.SetSurface(color, tiling);
        var model = Raymath.MatrixMultiply(transform, _stack);
        var mvp = Raymath.MatrixMultiply(Raymath.MatrixMultiply(model, _view), _projection);
        program.SetMatrices(model, Raymath.MatrixTranspose(Raymath.MatrixInvert(model)), mvp);

        for (int slot = 0; slot < Slots; slot++)
        {
            uint id = textures[slot];
            if (id == 0 || id == _bound[slot]) continue;
            Rlgl.ActiveTextureSlot(slot);
            Rlgl.EnableTexture(id);
            _bound[slot] = id;
        }
        if (doubleSided != _cullingOff)
        {
            if (doubleSided) Rlgl.DisableBackfaceCulling();
            else Rlgl.EnableBackfaceCulling();
            _cullingOff = doubleSided;
        }
        if (mesh.VaoId != _vertexArray)
        {
            Rlgl.EnableVertexArray(mesh.VaoId);
            _vertexArray = mesh.VaoId;
        }
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
        else Rlgl.DrawVertexArray(0, mesh.VertexCount);
    }

    /// <summary>Releases what the pass bound, leaving the state raylib's own drawing expects.</summary>
    public void End()
    {
        for (int slot = Slots - 1; slot >= 0; slot--)
        {
            if (_bound[slot] == 0) continue;
            Rlgl.ActiveTextureSlot(slot);
            Rlgl.DisableTexture();
            _bound[slot] = 0;
        }
        Rlgl.ActiveTextureSlot(0);
        if (_cullingOff) Rlgl.EnableBackfaceCulling();
        _cullingOff = false;
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
        _vertexArray = 0;
        shader.Unbind();
    }
}
