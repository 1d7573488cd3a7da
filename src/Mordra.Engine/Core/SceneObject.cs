using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A named, tagged object of a scene with a transform, children and components.
/// It is active in the scene when it and all its ancestors are active; only then do its components get
/// calls. Components are created (get <see cref="Component.Awake"/>) the first time the object is active in
/// the scene, so an object placed inactive is created when it is first shown.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    internal bool Created;
    internal bool DestroyRequested;
    internal bool IsDestroyed;

    internal SceneObject(GameHost host, string name, Scene? scene)
    {
        Host = host;
        this.name = name;
        transform = new Transform(this);
        Scene = scene;
        Id = host.NextObjectId();
    }

    public GameHost Host { get; }

    /// <summary>The scene the object belongs to; null for objects kept across loads.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Creation order; the host calls components in this order.</summary>
    public long Id { get; }

    public string name;
    public string tag = "Untagged";

    private int _layer;

    /// <summary>Layer 0–31; ray and line casts filter on it.</summary>
    public int layer
    {
        get => _layer;
        set => _layer = Math.Clamp(value, 0, 31);
    }

    public Transform transform { get; }

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy => _activeSelf && !IsDestroyed && (transform.parent == null || transform.parent.gameObject.activeInHierarchy);

    /// <summary>Kept when another scene loads.</summary>
    public bool KeepAcrossLoads { get; internal set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>True once destroyed (after the end of the frame the destroy was asked in).</summary>
    public bool destroyed => IsDestroyed;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        bool was = activeInHierarchy;
        _activeSelf = value;
        Host.OnActiveChanged(this, was);
    }

    internal void OnHierarchyChanged(bool wasActive) => Host.OnActiveChanged(this, wasActive);

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Component c)
    {
        AttachComponent(c);
        return c;
    }

    private void AttachComponent(Component c)
    {
        if (c.gameObject != null) throw new InvalidOperationException("A component belongs to one object.");
        c.Attach(this);
        _components.Add(c);
        Host.RegisterComponent(c);
        if (activeInHierarchy && Created) Host.CreateComponent(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components) if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    /// <summary>A component by its class name, as scripts and animation events name them.</summary>
    public Component? GetComponent(string typeName)
    {
        foreach (var c in _components) if (c.GetType().Name == typeName && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>The first component of type T on this object or its descendants (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || activeInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in transform.children) child.gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public bool CompareTag(string t) => tag == t;

    /// <summary>Creates a child object at the given local position.</summary>
    public SceneObject CreateChild(string childName, Vector3? localPosition = null)
    {
        var child = Host.CreateObject(childName, Scene);
        child.transform.SetParent(transform, false);
        if (localPosition is { } p) child.transform.localPosition = p;
        return child;
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    public override string ToString() => name;
}
