/*
 * Draws a scene from a list of items prepared once, as a baseline for the engine's renderer. The
 * constructor turns static chunks and remaining renderers into items holding mesh, matrix, bounds,
 * material values and lamps. Frame then culls, sorts and draws those items, and Draw loads each
 * one's values into the shader and the single shared material. Build it only when the renderer
 * already has its textures, shader and static batches.
 */
using System.Numerics;
using Mordra.Desktop.Rendering;
using Mordra.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RMaterial = Raylib_cs.Material;
using RMesh = Raylib_cs.Mesh;

namespace Mordra.Bench.Render;

/// <summary>
/// The yardstick: plain Raylib calls drawing the renderer's own merged chunks and the moving meshes with
/// the same shader, culling, front-to-back order and lamp lists (worked out once, up front), with no host
/// frame, no per-frame lamp choice and no interface. What the engine costs on top of this is what ratio_vs_raw shows.
/// </summary>
internal sealed unsafe class RawDraw
{
    private readonly SceneRenderer _renderer;
    private readonly GameHost _host;
    private readonly List<Item> _chunks = new();
    private readonly List<Item> _movers = new();
    /// <summary>
    /// Pairs of squared distance to the camera and item, refilled each frame so the list's storage
    /// is reused.
    /// </summary>
    private readonly List<(float, Item)> _visible = new();
    private RMaterial _mat;

    private sealed record Item(RMesh Mesh, Matrix4x4 Model, Bounds Bounds, Texture2D Tex, Raylib_cs.Color Color, Vector3 Emission,
        bool Blended, int N, Vector3[] Pos, Vector3[] Col, float[] Range);

    public RawDraw(SceneRenderer renderer, GameHost host)
    {
        _renderer = renderer;
        _host = host;
        _mat = LoadMaterialDefault();
        var lights = new SceneLights();
        lights.Gather(host.Rendering);
        // Select leaves its choice in the shared SceneLights, so ToArray gives each item its own
        // copy that later calls cannot change.
        Item Make(RMesh mesh, Matrix4x4 model, Bounds b, Mordra.Engine.Material m, int area)
        {
            int n = lights.Select(b, out _, area);
            return new Item(mesh, model, b, renderer.Textures!.Get(m.texture), SceneRenderer.ToColor(m.color), m.emission.rgb, m.IsBlended,
                n, lights.Pos.ToArray(), lights.Color.ToArray(), lights.Range.ToArray());
        }
        foreach (var c in renderer.StaticBatches.Chunks) _chunks.Add(Make(c.Mesh, Matrix4x4.Identity, c.Bounds, c.Material, c.Area));
        foreach (var r in host.Rendering.Renderers)
        {
            // Renderers already merged into a chunk would otherwise be drawn twice.
            if (renderer.StaticBatches.Contains(r) || r.mesh == null || r.sharedMaterial == null) continue;
            var mesh = GpuMesh.Upload(r.mesh);
            // The scale after the world matrix mirrors Z, so an object at (2, 1, 5) is drawn at
            // (2, 1, -5). The transpose turns the System.Numerics row-vector layout into the one
            // Raylib expects. The transform is read once here, so Frame does not follow later
            // movement.
            _movers.Add(Make(mesh, Matrix4x4.Transpose(r.transform.localToWorldMatrix * Matrix4x4.CreateScale(1, 1, -1)), r.bounds, r.sharedMaterial, r.area));
        }
    }

    /// <summary>
    /// Runs a whole Raylib frame from BeginDrawing to EndDrawing, so it must not be called inside
    /// another one. It needs an active scene.
    /// </summary>
    public void Frame(Mordra.Engine.Camera cam)
    {
        var rs = _host.ActiveScene!.RenderSettings;
        var sh = _renderer.Shader!.Opaque;
        var pos = cam.transform.position;
        var rot = cam.transform.rotation;
        // Position, forward and up all get the Z mirror that the model matrices have.
        var rp = new Vector3(pos.X, pos.Y, -pos.Z);
        var f = Vector3.Transform(Vector3.UnitZ, rot);
        var u = Vector3.Transform(Vector3.UnitY, rot);
        var cam3 = new Camera3D(rp, rp + new Vector3(f.X, f.Y, -f.Z), new Vector3(u.X, u.Y, -u.Z), cam.fieldOfView, CameraProjection.Perspective);
        // Culling stays in unmirrored engine space, because the item bounds are stored there. The
        // aspect ratio is fixed to a 1280×720 window.
        var frustum = Frustum.FromCamera(pos, rot, cam.fieldOfView, 1280f / 720f, cam.nearClipPlane, cam.farClipPlane);
        BeginDrawing();
        ClearBackground(SceneRenderer.ToColor(rs.backgroundColor));
        Rlgl.SetClipPlanes(cam.nearClipPlane, cam.farClipPlane);
        BeginMode3D(cam3);
        sh.SetFrame(rp, rs.ambientLight, new Vector3(0, -1, 0), Vector3.Zero, rs.fog, rs.fogStartDistance, rs.fogEndDistance, rs.fogColor);
        // Front to back like the renderer, so both get the same early depth rejection.
        _visible.Clear();
        foreach (var it in _chunks) if (!it.Blended && frustum.Intersects(it.Bounds)) _visible.Add((it.Bounds.SqrDistance(pos), it));
        foreach (var it in _movers) if (!it.Blended && frustum.Intersects(it.Bounds)) _visible.Add((it.Bounds.SqrDistance(pos), it));
        _visible.Sort((a, b) => a.Item1.CompareTo(b.Item1));
        foreach (var (_, it) in _visible) Draw(sh, it);
        // Flushes anything still batched before the depth mask changes, or it would be drawn under
        // the wrong state.
        Rlgl.DrawRenderBatchActive();
        // Blended items still test depth but do not write it, so one cannot hide another drawn
        // after it.
        Rlgl.DisableDepthMask();
        foreach (var it in _movers) if (it.Blended && frustum.Intersects(it.Bounds)) Draw(sh, it);
        Rlgl.DrawRenderBatchActive();
        // Depth writes must be back on before the next frame, since clearing the depth buffer
        // obeys this mask too.
        Rlgl.EnableDepthMask();
        EndMode3D();
        EndDrawing();
    }

    private void Draw(LitShader.Variant sh, Item it)
    {
        sh.SetLights(-1, it.N, it.Pos, it.Col, it.Range);
        sh.SetEmission(it.Emission);
        _mat.Shader = sh.Shader;
        // Maps points to storage shared by all draws, so texture and colour are both set each time
        // or the previous item's would carry over.
        _mat.Maps[(int)MaterialMapIndex.Albedo].Texture = it.Tex;
        _mat.Maps[(int)MaterialMapIndex.Albedo].Color = it.Color;
        DrawMesh(it.Mesh, _mat, it.Model);
    }
}
