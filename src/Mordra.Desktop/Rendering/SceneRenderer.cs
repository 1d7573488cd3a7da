using System.Numerics;
using Mordra.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EMaterial = Mordra.Engine.Material;
using EMesh = Mordra.Engine.Mesh;
using RColor = Raylib_cs.Color;
using RMesh = Raylib_cs.Mesh;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// Draws a host's active scene and its screen interface into the current Raylib window: static geometry
/// from merged batches (culled, front to back), moving objects one mesh each, blended surfaces and
/// particles far to near after that, then pictures, images, labels and widgets over the view.
/// </summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    private readonly Dictionary<(EMesh Mesh, Vector3 Scale, float TextureScale), RMesh?> _meshes = new();
    private readonly List<DrawItem> _opaque = new();
    private readonly List<DrawItem> _blended = new();
    private readonly SceneLights _lights = new();
    private readonly StaticBatches _static = new();
    // The renderers drawn one by one (not in a batch), kept until the renderer set or the batches change,
    // so a frame does not walk the thousands of batched ones.
    private readonly List<MeshRenderer> _loose = new();
    private (RenderWorld? World, int Renderers, int Batches) _looseFor;
    private readonly MeshPass _pass = new();
    private bool[] _roomSeen = Array.Empty<bool>();
    private int _triangles;
    private LitShader? _shader;
    private TextureLibrary? _textures;
    private FontSet? _fonts;
    private OverlayRenderer? _overlay;
    private string? _fontPath;
    private PaintedTiles? _tiles;

    /// <summary>A renderer; <paramref name="tiles"/> are texture tiles whose painting started earlier (made here otherwise).</summary>
    public SceneRenderer(string? fontPath = null, PaintedTiles? tiles = null) { _fontPath = fontPath; _tiles = tiles; }

    public RenderStats LastStats { get; private set; }

    /// <summary>True when the TTF font was missing and the built-in one is used.</summary>
    public bool UsingFallbackFont => _fonts?.IsFallback ?? false;

    internal StaticBatches StaticBatches => _static;
    internal LitShader? Shader => _shader;
    internal TextureLibrary? Textures => _textures;

    private void EnsureLoaded()
    {
        if (_shader != null) return;
        _shader = new LitShader(_pass);
        _textures = new TextureLibrary(_tiles ??= PaintedTiles.Start());
        _fonts = new FontSet(_fontPath);
        _overlay = new OverlayRenderer(_textures, _fonts);
    }

    /// <summary>Draws one frame (between BeginDrawing and EndDrawing, which the window loop calls).</summary>
    public void Draw(GameHost host)
    {
        EnsureLoaded();
        int w = GetScreenWidth(), h = GetScreenHeight();
        if (host.Screen.width != w || host.Screen.height != h) host.Screen.Resize(w, h);
        host.Rendering.TextMeasure = _fonts!;
        // A new scene uploads its own textures. Kept from the scene before (the title's), they made every draw
        // of the house markedly slower under software GL, two thirds of its speed; the tiles stay painted, so
        // uploading them again costs a few milliseconds. The old scene's baked meshes go too: they would keep
        // its meshes, and the memory of every scene ever shown, alive.
        bool newScene = _static.BuiltFor != host.ActiveScene;
        if (newScene)
        {
            _textures!.Clear();
            UnloadBakedMeshes();
        }
        _static.Update(host);
        if (newScene) BakeLooseRenderers(host);

        var rs = host.ActiveScene?.RenderSettings ?? new RenderSettings();
        ClearBackground(ToColor(rs.backgroundColor));
        var cam = host.Rendering.ActiveCamera;
        int chunksVisible = 0, dyn = 0, blended = 0, calls = 0, particles = 0;
        _triangles = 0;
        if (cam != null) Draw3D(host, cam, rs, ref chunksVisible, ref dyn, ref blended, ref calls, ref particles);
        _overlay!.Draw(host);
        LastStats = new RenderStats(_static.Chunks.Count, chunksVisible, dyn, blended, calls, particles, _triangles);
    }

    /// <summary>Saves what has been drawn so far this frame to a PNG at <paramref name="path"/> (call before EndDrawing).</summary>
    public static bool SaveScreenshot(string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        Rlgl.DrawRenderBatchActive();
        Image im = LoadImageFromScreen();
        bool ok = ExportImage(im, path);
        UnloadImage(im);
        return ok;
    }

    private void Draw3D(GameHost host, Camera cam, RenderSettings rs, ref int chunksVisible, ref int dyn, ref int blendedCount, ref int calls, ref int particles)
    {
        var pos = cam.transform.position;
        var rot = cam.transform.rotation;
        float near = Math.Max(0.01f, cam.nearClipPlane), far = Math.Max(near + 0.01f, cam.farClipPlane);
        float aspect = GetScreenWidth() / (float)Math.Max(1, GetScreenHeight());
        var frustum = Frustum.FromCamera(pos, rot, cam.fieldOfView, aspect, near, far);
        var rayPos = Space.ToRay(pos);
        var cam3 = new Camera3D(rayPos, rayPos + Space.ToRay(Vector3.Transform(Vector3.UnitZ, rot)),
            Space.ToRay(Vector3.Transform(Vector3.UnitY, rot)), cam.fieldOfView, CameraProjection.Perspective);

        _lights.Gather(host.Rendering);
        var variants = _shader!.Variants;
        for (int vi = 0; vi < variants.Count; vi++)
            variants[vi].SetFrame(rayPos, rs.ambientLight, _lights.MoonDirection, _lights.MoonColor, rs.fog,
                rs.fogStartDistance, rs.fogEndDistance, rs.fogColor);

        _opaque.Clear();
        _blended.Clear();
        var rooms = host.ActiveScene?.Visibility;
        if (rooms != null)
        {
            if (_roomSeen.Length < rooms.RoomCount) _roomSeen = new bool[rooms.RoomCount];
            rooms.See(pos, rot, cam.fieldOfView, aspect, far, _roomSeen);
        }
        var chunks = _static.Chunks;
        for (int i = 0; i < chunks.Count; i++)
        {
            var c = chunks[i];
            if (rooms != null && !rooms.IsVisible(c.Room, _roomSeen)) continue;
            if (!frustum.Intersects(c.Bounds)) continue;
            chunksVisible++;
            var item = new DrawItem(c, null, c.Material, c.Bounds.SqrDistance(pos), c.Bounds);
            (c.Material.IsBlended ? _blended : _opaque).Add(item);
        }
        foreach (var r in LooseRenderers(host.Rendering))
        {
            if (r.mesh == null || r.sharedMaterial == null || !r.isActiveAndEnabled) continue;
            var b = r.bounds;
            if (!frustum.Intersects(b)) continue;
            if (rooms != null && !rooms.MayBeSeen(b, _roomSeen)) continue;
            var item = new DrawItem(null, r, r.sharedMaterial, Vector3.DistanceSquared(b.center, pos), b);
            (r.sharedMaterial.IsBlended ? _blended : _opaque).Add(item);
        }
        // Opaque: by queue, then front to back so hidden pixels are rejected before shading.
        _opaque.Sort((a, b) => a.Material.renderQueue != b.Material.renderQueue ? a.Material.renderQueue.CompareTo(b.Material.renderQueue) : a.Distance.CompareTo(b.Distance));
        _blended.Sort(BlendOrder);

        Rlgl.SetClipPlanes(near, far);
        BeginMode3D(cam3);
        _pass.Begin();
        foreach (var it in _opaque) { DrawOne(it); calls++; if (it.Renderer != null) dyn++; }
        Rlgl.DisableDepthMask();
        foreach (var it in _blended) { DrawOne(it); calls++; blendedCount++; }
        _pass.End();
        particles = DrawParticles(host, cam3, pos, rs);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Debug3D?.Invoke(host);
        EndMode3D();
    }

    private List<MeshRenderer> LooseRenderers(RenderWorld world)
    {
        var key = (world, world.RendererVersion, _static.Generation);
        if (_looseFor == key) return _loose;
        _looseFor = key;
        _loose.Clear();
        foreach (var r in world.Renderers) if (!_static.Contains(r)) _loose.Add(r);
        return _loose;
    }

    /// <summary>Extra drawing inside the 3D pass, after the scene (the walk-surface debug view).</summary>
    public Action<GameHost>? Debug3D { get; set; }

    /// <summary>Blended surfaces: lower queues first, and within a queue far to near.</summary>
    internal static int BlendOrder(DrawItem a, DrawItem b) =>
        a.Material.renderQueue != b.Material.renderQueue ? a.Material.renderQueue.CompareTo(b.Material.renderQueue) : b.Distance.CompareTo(a.Distance);

    private void DrawOne(DrawItem it)
    {
        var m = it.Material;
        var v = m.mode == MaterialMode.Cutout ? _shader!.Cutout : _shader!.Opaque;
        var b = it.Bounds;
        RMesh mesh;
        Matrix4x4 model;
        if (it.Chunk != null) { mesh = it.Chunk.Mesh; model = Matrix4x4.Identity; }
        else
        {
            var r = it.Renderer!;
            // A moving object's mesh is baked at its scale, with the same metre-sized faces and world-unit
            // texture coordinates as static geometry, so a door's grain and lamp light look like the walls'.
            if (Baked(r, m) is not { } bm) return;
            mesh = bm;
            var rigid = Matrix4x4.CreateFromQuaternion(r.transform.rotation) * Matrix4x4.CreateTranslation(r.transform.position);
            model = Matrix4x4.Transpose(Space.MirrorZ * rigid * Space.MirrorZ);
        }
        int n = _lights.Select(b, out int key, it.Chunk?.Area ?? it.Renderer!.area);
        v.SetLights(key, n, _lights.Pos, _lights.Color, _lights.Range);
        v.SetEmission(m.emission.rgb);
        if (m.mode == MaterialMode.Cutout) v.SetCutoff(m.alphaCutoff);
        _pass.Draw(mesh, v.Shader, model, _textures!.Get(m.texture).Id, ToColor(m.color));
        _triangles += mesh.TriangleCount;
    }

    /// <summary>A moving object's mesh baked at its scale: made on first use, then kept for the scene.</summary>
    private RMesh? Baked(MeshRenderer r, EMaterial m)
    {
        var scale = Quantize(r.transform.lossyScale);
        var cacheKey = (r.mesh!, scale, m.textureScale);
        if (_meshes.TryGetValue(cacheKey, out var baked)) return baked;
        var g = new BatchGeometry();
        g.Add(r.mesh!, Matrix4x4.CreateScale(scale), m.textureScale);
        g.Weld();
        baked = g.VertexCount <= GpuMesh.MaxVertices && g.VertexCount > 0 ? GpuMesh.Upload(g.Positions, g.Normals, g.Uvs, g.Indices) : null;
        _meshes[cacheKey] = baked;
        return baked;
    }

    /// <summary>
    /// Bakes the meshes of everything that moves as soon as a scene is batched, with the load: baked when
    /// first seen, each one cost its frame a hitch and a heap of garbage while the player looked around.
    /// </summary>
    private void BakeLooseRenderers(GameHost host)
    {
        foreach (var r in LooseRenderers(host.Rendering))
            if (r.mesh != null && r.sharedMaterial != null) Baked(r, r.sharedMaterial);
    }

    private int DrawParticles(GameHost host, Camera3D cam3, Vector3 camPos, RenderSettings rs)
    {
        int count = 0;
        var systems = host.Rendering.ParticleSystems;
        for (int i = 0; i < systems.Count; i++)
        {
            var ps = systems[i];
            if (!ps.isActiveAndEnabled || ps.particleCount == 0) continue;
            var tex = _textures!.Get(ps.texture);
            Rlgl.DrawRenderBatchActive();
            if (ps.additive) BeginBlendMode(BlendMode.Additive);
            foreach (var p in ps.particles)
            {
                float t = p.Progress;
                var c = Engine.Color.Lerp(ps.startColor, ps.endColor, t);
                // The fog fades particles as it does surfaces.
                if (rs.fog)
                {
                    float d = Vector3.Distance(camPos, p.position);
                    c.a *= Math.Clamp((rs.fogEndDistance - d) / Math.Max(rs.fogEndDistance - rs.fogStartDistance, 0.001f), 0f, 1f);
                }
                float size = ps.startSize + (ps.endSize - ps.startSize) * t;
                DrawBillboard(cam3, tex, Space.ToRay(p.position), size, ToColor(c));
                count++;
            }
            Rlgl.DrawRenderBatchActive();
            if (ps.additive) EndBlendMode();
        }
        return count;
    }

    // Scales are kept to the millimetre so objects of one size share one baked mesh.
    private static Vector3 Quantize(Vector3 s) => new(MathF.Round(s.X, 3), MathF.Round(s.Y, 3), MathF.Round(s.Z, 3));

    internal static RColor ToColor(Engine.Color c) => new(
        (byte)Math.Clamp((int)MathF.Round(c.r * 255), 0, 255), (byte)Math.Clamp((int)MathF.Round(c.g * 255), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.b * 255), 0, 255), (byte)Math.Clamp((int)MathF.Round(c.a * 255), 0, 255));

    internal static RColor ToColor(Vector3 c) => ToColor(new Engine.Color(c.X, c.Y, c.Z, 1));

    private void UnloadBakedMeshes()
    {
        foreach (var m in _meshes.Values) if (m is { } mm) UnloadMesh(mm);
        _meshes.Clear();
    }

    public void Dispose()
    {
        _static.Dispose();
        UnloadBakedMeshes();
        _textures?.Dispose();
        _fonts?.Dispose();
        _shader?.Dispose();
        _shader = null;
    }

    internal readonly record struct DrawItem(StaticChunk? Chunk, MeshRenderer? Renderer, EMaterial Material, float Distance, Bounds Bounds = default);
}
