using Mordra.Engine;
using static Raylib_cs.Raylib;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// The merged static geometry of the loaded scene, one set of chunks per area cell × material. Built
/// in full when a scene loads; afterwards only the cells whose static renderers changed (switched off,
/// re-meshed, given their own material) are rebuilt.
/// </summary>
internal sealed class StaticBatches : IDisposable
{
    private readonly Dictionary<BatchKey, HashSet<MeshRenderer>> _members = new();
    private readonly Dictionary<MeshRenderer, BatchKey> _keyOf = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<BatchKey, List<StaticChunk>> _chunks = new();
    private readonly List<StaticChunk> _all = new();
    private bool _listDirty;
    private LampReach? _reach;
    private RoomVisibility? _rooms;

    public Scene? BuiltFor { get; private set; }

    public IReadOnlyList<StaticChunk> Chunks
    {
        get
        {
            if (_listDirty) { _all.Clear(); foreach (var l in _chunks.Values) _all.AddRange(l); _listDirty = false; }
            return _all;
        }
    }

    public int RendererCount => _keyOf.Count;

    /// <summary>Bumped whenever the set of batched renderers may have changed.</summary>
    public int Generation { get; private set; }

    /// <summary>Brings the batches up to date with the host's static renderers.</summary>
    public void Update(GameHost host)
    {
        var world = host.Rendering;
        if (BuiltFor != host.ActiveScene)
        {
            Clear();
            world.TakeStaticChanges();
            BuiltFor = host.ActiveScene;
            Generation++;
            _rooms = host.ActiveScene?.Visibility;
            foreach (var r in world.Renderers) Place(r);
            _reach = LampReach.Of(host);
            Rebuild(_members.Keys.ToList());
            return;
        }
        var changes = world.TakeStaticChanges();
        if (changes.Count == 0) return;
        Generation++;
        var dirty = new HashSet<BatchKey>();
        foreach (var r in changes)
        {
            if (_keyOf.Remove(r, out var old)) { _members[old].Remove(r); dirty.Add(old); }
            if (Place(r) is { } k) dirty.Add(k);
        }
        Rebuild(dirty.ToList());
    }

    /// <summary>Whether this renderer is drawn as part of a batch (and so must not be drawn alone).</summary>
    public bool Contains(MeshRenderer r) => _keyOf.ContainsKey(r);

    private BatchKey? Place(MeshRenderer r)
    {
        if (!r.isStatic || !r.isActiveAndEnabled || r.mesh == null || r.sharedMaterial == null || r.sharedMaterial.IsBlended) return null;
        var b = r.bounds;
        var key = BatchKey.Of(b.center, r.area, r.area >= 0 ? r.area : _rooms?.RoomContaining(b) ?? -1, r.sharedMaterial);
        if (!_members.TryGetValue(key, out var set)) _members[key] = set = new HashSet<MeshRenderer>(ReferenceEqualityComparer.Instance);
        set.Add(r);
        _keyOf[r] = key;
        return key;
    }

    /// <summary>
    /// Rebuilds the given batches: their triangles are cut on all cores (the whole house at load is a tenth of
    /// a second on one), then uploaded one by one on this thread, which owns the GL context.
    /// </summary>
    private void Rebuild(List<BatchKey> keys)
    {
        var jobs = new List<(BatchKey Key, List<(Mesh Mesh, System.Numerics.Matrix4x4 Place, int Area)> Parts)>();
        foreach (var key in keys)
        {
            if (_chunks.Remove(key, out var old)) foreach (var c in old) UnloadMesh(c.Mesh);
            _listDirty = true;
            if (!_members.TryGetValue(key, out var set) || set.Count == 0) { _members.Remove(key); continue; }
            // Creation order keeps the batches the same from run to run; transforms are read here, not on the workers.
            jobs.Add((key, set.OrderBy(r => r.gameObject.Id).Select(r => (r.mesh!, r.transform.localToWorldMatrix, r.area)).ToList()));
        }
        var pieces = new List<BatchGeometry>[jobs.Count];
        Parallel.For(0, jobs.Count, i => pieces[i] = Cut(jobs[i].Key, jobs[i].Parts, _reach));
        for (int i = 0; i < jobs.Count; i++) _chunks[jobs[i].Key] = pieces[i].Select(g => Upload(jobs[i].Key, g)).ToList();
    }

    /// <summary>One batch's triangles, in pieces small enough for 16-bit indices.</summary>
    private static List<BatchGeometry> Cut(BatchKey key, List<(Mesh Mesh, System.Numerics.Matrix4x4 Place, int Area)> parts, LampReach? reach)
    {
        var list = new List<BatchGeometry>();
        var g = new BatchGeometry();
        foreach (var (mesh, place, area) in parts)
        {
            var probe = new BatchGeometry();
            probe.Add(mesh, place, key.Material.textureScale, reach, area);
            if (g.VertexCount + probe.VertexCount > GpuMesh.MaxVertices && g.VertexCount > 0)
            {
                list.Add(g);
                g = new BatchGeometry();
            }
            if (probe.VertexCount > GpuMesh.MaxVertices) continue; // one object too big to draw at all
            Append(g, probe);
        }
        if (g.VertexCount > 0) list.Add(g);
        return list;
    }

    private static void Append(BatchGeometry into, BatchGeometry from)
    {
        int b = into.VertexCount;
        into.Positions.AddRange(from.Positions);
        into.Normals.AddRange(from.Normals);
        into.Uvs.AddRange(from.Uvs);
        foreach (var i in from.Indices) into.Indices.Add(b + i);
        into.Bounds = into.Bounds.Encapsulate(from.Bounds);
    }

    private static StaticChunk Upload(BatchKey key, BatchGeometry g) =>
        new(key, GpuMesh.Upload(g.Positions, g.Normals, g.Uvs, g.Indices), g.Bounds, g.Indices.Count / 3);

    public void Clear()
    {
        foreach (var l in _chunks.Values) foreach (var c in l) UnloadMesh(c.Mesh);
        _chunks.Clear();
        _members.Clear();
        _keyOf.Clear();
        _listDirty = true;
        BuiltFor = null;
    }

    public void Dispose() => Clear();
}
