using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// One running game: its clock, input, scenes, physics, navigation, animation, audio, stored settings and
/// random numbers. Nothing is process-wide, so several hosts can run side by side in tests.
/// <see cref="Frame"/> runs one frame in a fixed order: input → physics steps (physics-step calls, the
/// simulation step, trigger calls) → frame calls → due routines and delayed calls → animation and
/// navigation → audio → end-of-frame destroys and scene loads. The renderer draws after that.
/// Within one kind of call, components run in creation order.
/// </summary>
public sealed partial class GameHost
{
    private readonly List<SceneObject> _objects = new();
    private readonly List<Component> _live = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<SceneObject> _destroyQueue = new();
    private readonly List<(SceneObject Obj, double Due)> _timedDestroys = new();
    private readonly HashSet<string> _faultKinds = new();
    private long _nextObjectId;
    private string? _pendingLoad;
    private int _building;
    private bool _liveDirty;

    public GameHost(HostOptions? options = null)
    {
        Options = options ?? new HostOptions();
        Log = new Log { Writer = Options.LogWriter };
        Random = new Rng(Options.Seed);
        Screen = new Screen();
        Screen.Resize(Options.ScreenWidth, Options.ScreenHeight);
        Prefs = Options.PrefsInMemory ? Prefs.InMemory(Log) : Prefs.Open(Options.PrefsPath ?? Prefs.DefaultPath(), Log);
        Routines = new RoutineRunner(this);
        Input = new InputState(this);
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationSystem(this);
        Animation = new AnimationSystem(this);
        Audio = new AudioSystem(this);
    }

    public HostOptions Options { get; }
    public GameTime Time { get; } = new();
    public Log Log { get; }
    public Rng Random { get; }
    public Screen Screen { get; }
    public Prefs Prefs { get; }
    public RoutineRunner Routines { get; }
    public InputState Input { get; }
    public PhysicsWorld Physics { get; }
    public NavigationSystem Navigation { get; }
    public AnimationSystem Animation { get; }
    public AudioSystem Audio { get; }
    public SceneRegistry Scenes { get; } = new();

    /// <summary>The active scene; null before the first load.</summary>
    public Scene? ActiveScene { get; private set; }

    /// <summary>How many component calls ended in a fault (each kind is logged once).</summary>
    public int FaultCount { get; private set; }

    /// <summary>Set by the application when the game asks to quit.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Raised after a scene has been built and its objects created.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Every object of the host (active or not, kept or not) in creation order.</summary>
    public IReadOnlyList<SceneObject> AllObjects => _objects;

    internal long NextObjectId() => _nextObjectId++;

    // ---- the frame ------------------------------------------------------------------------------

    /// <summary>Runs one frame of <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void Frame(float realDeltaSeconds)
    {
        float real = Math.Clamp(realDeltaSeconds, 0f, GameTime.MaxFrameTime);
        Time.frameCount++;
        Time.unscaledDeltaTime = real;
        Time.realtimeSinceStartup += real;
        float scaled = real * Time.timeScale;

        Input.BeginFrame(real);
        RunPendingStarts();

        Time.FixedAccumulator += scaled;
        Time.InFixedStep = true;
        Time.deltaTime = GameTime.FixedStep;
        while (Time.FixedAccumulator >= GameTime.FixedStep - 1e-6f)
        {
            Time.FixedAccumulator -= GameTime.FixedStep;
            CallLive(FrameCalls.FixedUpdate);
            Physics.Step(GameTime.FixedStep);
            Physics.DispatchTriggers();
        }
        if (Time.FixedAccumulator < 0) Time.FixedAccumulator = 0;
        Time.InFixedStep = false;

        Time.deltaTime = scaled;
        Time.time += scaled;
        RunPendingStarts();
        CallLive(FrameCalls.Update);
        Routines.RunFrame();
        Animation.Advance(scaled);
        Navigation.Advance(scaled);
        Audio.Update(real);
        Gui.RunFrame();
        EndOfFrame();
    }

    private void RunPendingStarts()
    {
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            if (c.IsDestroyed || c.StartDone) { _pendingStart.RemoveAt(i--); continue; }
            if (!c.enabled || !c.gameObject.activeInHierarchy) continue;
            c.StartDone = true;
            _pendingStart.RemoveAt(i--);
            SafeCall(c, "Start", c.Start);
        }
    }

    /// <summary>
    /// Runs one component call. A fault ends only that call: it is counted, logged once per kind, and the
    /// game goes on. This is how a missing scene object or component stops just the step that needs it.
    /// </summary>
    public bool SafeCall(Component c, string what, Action action)
    {
        try { action(); return true; }
        catch (Exception e)
        {
            ReportFault(c, what, e);
            return false;
        }
    }

    /// <summary>Counts a fault of a component call and logs its first of each kind (callers that catch it themselves).</summary>
    internal void ReportFault(Component c, string what, Exception e)
    {
        FaultCount++;
        string kind = $"{c.GetType().Name}.{what}:{e.GetType().Name}";
        if (_faultKinds.Add(kind))
            Log.Warn($"fault in {c}.{what}: {e.GetType().Name}: {e.Message}");
    }

    // ---- objects --------------------------------------------------------------------------------

    /// <summary>Creates an object in the active scene (or in <paramref name="scene"/>).</summary>
    public SceneObject CreateObject(string name, Scene? scene = null)
    {
        var o = new SceneObject(this, name, scene ?? ActiveScene);
        _objects.Add(o);
        return o;
    }

    /// <summary>Creates an object under <paramref name="parent"/> at a local position.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent, Vector3 localPosition)
    {
        var o = CreateObject(name, parent?.Scene);
        if (parent != null) o.transform.SetParent(parent.transform, false);
        o.transform.localPosition = localPosition;
        return o;
    }

    internal void RegisterComponent(Component c)
    {
        // Creation waits for the object to be active in the scene and for any building to finish.
        if (_building == 0 && c.gameObject.activeInHierarchy) CreateComponent(c);
    }

    internal void CreateComponent(Component c)
    {
        if (c.AwakeDone || c.IsDestroyed) return;
        c.AwakeDone = true;
        c.gameObject.Created = true;
        _live.Add(c);
        _pendingStart.Add(c);
        SafeCall(c, "Awake", c.Awake);
        if (c.enabled && c.gameObject.activeInHierarchy && !c.IsDestroyed) SafeCall(c, "OnEnable", c.OnEnable);
    }

    /// <summary>Runs <paramref name="build"/> with creation held back, then creates what became active.</summary>
    public T Build<T>(Func<T> build)
    {
        _building++;
        var before = _objects.Count;
        try { return build(); }
        finally
        {
            _building--;
            if (_building == 0) CreatePass(before);
        }
    }

    private void CreatePass(int from)
    {
        // Objects made while building, in creation order; each active one gets its components created.
        for (int i = from; i < _objects.Count; i++)
        {
            var o = _objects[i];
            if (!o.activeInHierarchy) continue;
            foreach (var c in o.Components.ToArray()) CreateComponent(c);
            o.Created = true;
        }
    }

    internal void OnActiveChanged(SceneObject o, bool wasActive)
    {
        bool now = o.activeInHierarchy;
        if (now == wasActive || _building > 0) return;
        if (now) Activate(o); else Deactivate(o);
    }

    private void Activate(SceneObject o)
    {
        if (!o.activeSelf) return;
        foreach (var c in o.Components.ToArray())
        {
            if (!c.AwakeDone) CreateComponent(c);
            else if (c.enabled && !c.IsDestroyed) SafeCall(c, "OnEnable", c.OnEnable);
        }
        o.Created = true;
        foreach (var child in o.transform.children.ToArray()) Activate(child.gameObject);
    }

    private void Deactivate(SceneObject o)
    {
        Routines.StopAllOn(o);
        foreach (var c in o.Components.ToArray())
            if (c.AwakeDone && c.enabled && !c.IsDestroyed) SafeCall(c, "OnDisable", c.OnDisable);
        foreach (var child in o.transform.children.ToArray())
            if (child.gameObject.activeSelf) Deactivate(child.gameObject);
    }

    /// <summary>Spawns a copy of a template; the root is named "&lt;template&gt;(Clone)".</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation)
    {
        return Build(() =>
        {
            var root = CreateObject(template.name + "(Clone)");
            root.transform.position = position;
            root.transform.rotation = rotation;
            template.Build(root);
            return root;
        });
    }

    /// <summary>Destroys an object (and its children) at the end of this frame, or after a delay of game time.</summary>
    public void Destroy(SceneObject? o, float delay = 0f)
    {
        if (o == null || o.IsDestroyed) return;
        if (delay > 0f) { _timedDestroys.Add((o, Time.time + delay)); return; }
        if (o.DestroyRequested) return;
        o.DestroyRequested = true;
        _destroyQueue.Add(o);
    }

    /// <summary>Destroys an object at once.</summary>
    public void DestroyNow(SceneObject? o)
    {
        if (o == null || o.IsDestroyed) return;
        bool wasActive = o.activeInHierarchy;
        if (wasActive) Deactivate(o);
        DestroyTree(o);
        o.transform.DetachFromParentSilently();
    }

    private void DestroyTree(SceneObject o)
    {
        foreach (var child in o.transform.children.ToArray()) DestroyTree(child.gameObject);
        foreach (var c in o.Components.ToArray()) DestroyComponentCore(c, false);
        o.IsDestroyed = true;
        Routines.StopAllOn(o);
    }

    public void DestroyComponent(Component? c)
    {
        if (c == null || c.IsDestroyed) return;
        if (c.AwakeDone && c.enabled && c.gameObject.activeInHierarchy) SafeCall(c, "OnDisable", c.OnDisable);
        DestroyComponentCore(c, true);
    }

    private void DestroyComponentCore(Component c, bool detach)
    {
        if (c.IsDestroyed) return;
        if (c.AwakeDone) SafeCall(c, "OnDestroy", c.OnDestroy);
        c.IsDestroyed = true;
        _liveDirty = true;
        Routines.StopAll(c);
        Routines.CancelDelays(c);
        if (detach) c.gameObject.RemoveComponent(c);
    }

    /// <summary>Keeps a root object (and its children) when another scene loads.</summary>
    public void KeepAcrossLoads(SceneObject o)
    {
        var root = o.transform.root.gameObject;
        root.KeepAcrossLoads = true;
        MarkKept(root);
    }

    private static void MarkKept(SceneObject o)
    {
        o.KeepAcrossLoads = true;
        o.Scene = null;
        foreach (var c in o.transform.children) MarkKept(c.gameObject);
    }

    // ---- finding --------------------------------------------------------------------------------

    /// <summary>The first active object with that name (creation order), or a path "Parent/Child".</summary>
    public SceneObject? Find(string name)
    {
        if (name.Contains('/'))
        {
            var parts = name.Split('/', 2);
            foreach (var o in _objects)
                if (o.name == parts[0] && o.activeInHierarchy &&
                    o.transform.Find(parts[1]) is { } t && t.gameObject.activeInHierarchy)
                    return t.gameObject;
            return null;
        }
        foreach (var o in _objects)
            if (o.name == name && o.activeInHierarchy) return o;
        return null;
    }

    /// <summary>The first object with that name whether active or not (probe scripts and content checks).</summary>
    public SceneObject? FindIncludingInactive(string name)
    {
        foreach (var o in _objects) if (o.name == name && !o.IsDestroyed) return o;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in _objects) if (o.tag == tag && o.activeInHierarchy) return o;
        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var o in _objects) if (o.tag == tag && o.activeInHierarchy) list.Add(o);
        return list;
    }

    /// <summary>The first live component of type T in the host, in creation order.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var o in _objects)
            if (o.activeInHierarchy && o.GetComponent<T>() is { } c) return c;
        return null;
    }

    // ---- scenes ---------------------------------------------------------------------------------

    /// <summary>Loads a scene by name at the end of the current frame.</summary>
    public void LoadScene(string name)
    {
        if (Scenes.IndexOf(name) < 0) { Log.Warn($"no scene named \"{name}\""); return; }
        _pendingLoad = name;
    }

    public void LoadScene(int buildIndex)
    {
        var names = Scenes.Names;
        if (buildIndex < 0 || buildIndex >= names.Count) { Log.Warn($"no scene at build index {buildIndex}"); return; }
        LoadScene(names[buildIndex]);
    }

    /// <summary>Loads a scene at once (at start-up, and from probe scripts between frames).</summary>
    public void LoadSceneNow(string name)
    {
        var build = Scenes.BuilderOf(name) ?? throw new ArgumentException($"no scene named \"{name}\"");
        _pendingLoad = null;
        Prefs.Flush();
        foreach (var o in _objects.ToArray())
            if (!o.KeepAcrossLoads && o.transform.parent == null && !o.IsDestroyed) DestroyNow(o);
        _objects.RemoveAll(o => o.IsDestroyed);
        _live.RemoveAll(c => c.IsDestroyed);
        _pendingStart.RemoveAll(c => c.IsDestroyed);
        _destroyQueue.Clear();
        _timedDestroys.RemoveAll(d => d.Obj.IsDestroyed);
        Physics.OnSceneUnloaded();
        Navigation.OnSceneUnloaded();
        Audio.OnSceneUnloaded();
        _rendering?.OnSceneUnloaded();
        var scene = new Scene(name, Scenes.IndexOf(name));
        ActiveScene = scene;
        Build(() => { build(this, scene); return scene; });
        Navigation.OnSceneLoaded(scene);
        SceneLoaded?.Invoke(scene);
    }

    private void EndOfFrame()
    {
        for (int i = _timedDestroys.Count - 1; i >= 0; i--)
        {
            var (o, due) = _timedDestroys[i];
            if (o.IsDestroyed) { _timedDestroys.RemoveAt(i); continue; }
            if (due <= Time.time) { _timedDestroys.RemoveAt(i); Destroy(o); }
        }
        if (_destroyQueue.Count > 0)
        {
            var queue = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var o in queue) DestroyNow(o);
            _objects.RemoveAll(o => o.IsDestroyed);
        }
        if (_liveDirty) { _live.RemoveAll(c => c.IsDestroyed); _liveDirty = false; }
        if (_pendingLoad != null) LoadSceneNow(_pendingLoad);
        Prefs.Tick(Time.realtimeSinceStartup);
    }

    /// <summary>Flushes stored settings; call when the application quits.</summary>
    public void Shutdown()
    {
        Prefs.Flush();
        Audio.Shutdown();
    }
}
