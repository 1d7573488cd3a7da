namespace Mordra.Engine;

/// <summary>
/// What the renderer draws, kept per host: the live renderers, lights, cameras, particle systems and
/// interface pieces (each registers itself while enabled and active), the text metrics in use, and the
/// static renderers that changed since the static batches were built.
/// </summary>
public sealed class RenderWorld
{
    private readonly HashSet<MeshRenderer> _renderers = new();
    private readonly HashSet<MeshRenderer> _staticChanges = new();
    private readonly List<Light> _lights = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<ParticleSystem> _particles = new();
    private readonly List<ScreenPicture> _pictures = new();
    private readonly List<UiImage> _images = new();
    private readonly List<TextLabel> _labels = new();
    private readonly List<Component> _widgets = new();

    internal RenderWorld(GameHost host) { Host = host; }

    public GameHost Host { get; }

    /// <summary>Font metrics for text layout; the desktop renderer sets its font's.</summary>
    public ITextMeasure TextMeasure { get; set; } = new ApproxTextMeasure();

    /// <summary>Shared shapes by key, so one upload serves every part made from them.</summary>
    public Dictionary<string, Mesh> MeshCache { get; } = new();

    public IReadOnlyCollection<MeshRenderer> Renderers => _renderers;
    public IReadOnlyList<Light> Lights => _lights;
    public IReadOnlyList<Camera> Cameras => _cameras;
    public IReadOnlyList<ParticleSystem> ParticleSystems => _particles;

    /// <summary>Bumped whenever a renderer joins or leaves <see cref="Renderers"/>, so lists drawn from it can be kept.</summary>
    public int RendererVersion { get; private set; }

    /// <summary>Bumped whenever the set of static renderers changes.</summary>
    public int StaticVersion { get; private set; }

    /// <summary>The drawn camera: the highest depth among enabled, active ones; the later one on a tie.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            Camera? best = null;
            foreach (var c in _cameras)
                if (c.isActiveAndEnabled && (best == null || c.depth >= best.depth)) best = c;
            return best;
        }
    }

    // The drawing orders, kept from frame to frame so drawing the interface allocates nothing.
    private readonly List<ScreenPicture> _picturesInOrder = new();
    private readonly List<UiImage> _imagesInOrder = new();
    private readonly List<TextLabel> _labelsInOrder = new();

    /// <summary>Screen pictures in drawing order (by position z, then creation); the list is reused by the next call.</summary>
    public List<ScreenPicture> PicturesInOrder() => Ordered(_pictures, _picturesInOrder, static (a, b) => Compare(a.order, b.order, a, b));
    public List<UiImage> ImagesInOrder() => Ordered(_images, _imagesInOrder, static (a, b) => Compare(a.order, b.order, a, b));
    public List<TextLabel> LabelsInOrder() => Ordered(_labels, _labelsInOrder, static (a, b) => Compare(a.order, b.order, a, b));

    /// <summary>Retained widgets (buttons, drop-downs) in creation order.</summary>
    public IReadOnlyList<Component> Widgets => _widgets;

    /// <summary>Static renderers changed since the last call (added, removed, re-meshed, re-materialled).</summary>
    public IReadOnlyList<MeshRenderer> TakeStaticChanges()
    {
        // Asked every frame; most frames nothing changed, and that answer allocates nothing.
        if (_staticChanges.Count == 0) return Array.Empty<MeshRenderer>();
        var l = _staticChanges.ToList();
        _staticChanges.Clear();
        return l;
    }

    internal void Add(MeshRenderer r)
    {
        if (!_renderers.Add(r)) return;
        RendererVersion++;
        if (r.isStatic) StaticChanged(r);
    }

    internal void Remove(MeshRenderer r)
    {
        if (!_renderers.Remove(r)) return;
        RendererVersion++;
        if (r.isStatic) StaticChanged(r);
    }
    internal void StaticChanged(MeshRenderer r) { _staticChanges.Add(r); StaticVersion++; }

    /// <summary>
    /// A new scene is batched from scratch, so the changes of the old one are of no use. Without a renderer
    /// (headless runs) nobody takes them, and they would hold every static renderer of every scene ever loaded.
    /// </summary>
    internal void OnSceneUnloaded()
    {
        _staticChanges.Clear();
        StaticVersion++;
    }

    internal void Add(Light l) => AddOnce(_lights, l);
    internal void Remove(Light l) => _lights.Remove(l);
    internal void Add(Camera c) => AddOnce(_cameras, c);
    internal void Remove(Camera c) => _cameras.Remove(c);
    internal void Add(ParticleSystem p) => AddOnce(_particles, p);
    internal void Remove(ParticleSystem p) => _particles.Remove(p);
    internal void Add(ScreenPicture p) => AddOnce(_pictures, p);
    internal void Remove(ScreenPicture p) => _pictures.Remove(p);
    internal void Add(UiImage i) => AddOnce(_images, i);
    internal void Remove(UiImage i) => _images.Remove(i);
    internal void Add(TextLabel t) => AddOnce(_labels, t);
    internal void Remove(TextLabel t) => _labels.Remove(t);
    internal void AddWidget(Component w) => AddOnce(_widgets, w);
    internal void RemoveWidget(Component w) => _widgets.Remove(w);

    private static void AddOnce<T>(List<T> list, T item) { if (!list.Contains(item)) list.Add(item); }

    private static List<T> Ordered<T>(List<T> list, List<T> into, Comparison<T> compare) where T : Component
    {
        into.Clear();
        foreach (var x in list) if (x.isActiveAndEnabled) into.Add(x);
        into.Sort(compare);
        return into;
    }

    private static int Compare(float orderA, float orderB, Component a, Component b) =>
        orderA != orderB ? orderA.CompareTo(orderB) : a.gameObject.Id.CompareTo(b.gameObject.Id);
}
