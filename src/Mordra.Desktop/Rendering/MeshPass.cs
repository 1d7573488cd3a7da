using System.Numerics;
using Raylib_cs;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// Draws meshes the way raylib's DrawMesh does (same uniforms, same matrices), but keeps the program and
/// the texture bound from one draw to the next. DrawMesh unbinds everything after each mesh; under
/// software GL every program switch re-validates the whole pipeline, which made each draw cost about
/// 30 µs of the main thread. Call <see cref="Begin"/> inside the 3D mode and <see cref="End"/> before
/// anything else (raylib's own batch, billboards, debug lines) draws.
/// </summary>
internal sealed unsafe class MeshPass
{
    private uint _program;
    private uint _texture;
    private Matrix4x4 _view, _projection;
    private bool _open;

    /// <summary>Takes the camera's matrices as BeginMode3D left them.</summary>
    public void Begin()
    {
        _view = Rlgl.GetMatrixModelview();
        _projection = Rlgl.GetMatrixProjection();
        _program = 0;
        _texture = 0;
        _open = true;
    }

    /// <summary>Makes <paramref name="shader"/> the current program (no call if it already is).</summary>
    public void Use(Shader shader)
    {
        if (_program == shader.Id) return;
        Rlgl.EnableShader(shader.Id);
        _program = shader.Id;
        int sampler = 0;
        int loc = shader.Locs[(int)ShaderLocationIndex.MapAlbedo];
        if (loc >= 0) Rlgl.SetUniform(loc, &sampler, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>Draws <paramref name="mesh"/> with <paramref name="shader"/> (made current), the texture and tint, placed by <paramref name="model"/> (raylib's convention).</summary>
    public void Draw(Mesh mesh, Shader shader, Matrix4x4 model, uint texture, Color tint)
    {
        if (!_open) throw new InvalidOperationException("MeshPass.Draw outside Begin/End.");
        Use(shader);
        int* locs = shader.Locs;
        if (locs[(int)ShaderLocationIndex.ColorDiffuse] >= 0)
        {
            var c = new Vector4(tint.R / 255f, tint.G / 255f, tint.B / 255f, tint.A / 255f);
            Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &c, (int)ShaderUniformDataType.Vec4, 1);
        }
        var matModel = Raymath.MatrixMultiply(model, Rlgl.GetMatrixTransform());
        if (locs[(int)ShaderLocationIndex.MatrixModel] >= 0) Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixModel], matModel);
        if (locs[(int)ShaderLocationIndex.MatrixNormal] >= 0)
            Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixNormal], Raymath.MatrixTranspose(Raymath.MatrixInvert(matModel)));
        if (texture != _texture)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(texture);
            _texture = texture;
        }
        Rlgl.EnableVertexArray(mesh.VaoId);
        var mvp = Raymath.MatrixMultiply(Raymath.MatrixMultiply(matModel, _view), _projection);
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], mvp);
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
        else Rlgl.DrawVertexArray(0, mesh.VertexCount);
    }

    /// <summary>Unbinds what the pass left bound, so raylib's own drawing finds the state it expects.</summary>
    public void End()
    {
        if (!_open) return;
        _open = false;
        Rlgl.DisableVertexArray();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        _program = 0;
        _texture = 0;
    }
}
