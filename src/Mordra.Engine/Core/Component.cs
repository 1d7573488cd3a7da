using System.Collections;
using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A behaviour attached to a scene object. The lifecycle is written once here and run by the host:
/// <see cref="Awake"/> when the object is first active in the scene, <see cref="Start"/> before the first
/// frame call once the component is enabled, then <see cref="FixedUpdate"/> every physics step and
/// <see cref="Update"/> every frame while it is enabled and its object active. Trigger calls reach a
/// disabled component too (so it can wake up on contact), and its routines keep running.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal bool AwakeDone;
    internal bool StartDone;
    internal bool IsDestroyed;

    public SceneObject gameObject { get; private set; } = null!;
    public GameHost Host => gameObject.Host;
    public Transform transform => gameObject.transform;
    public GameTime Time => gameObject.Host.Time;

    public string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    /// <summary>A disabled component gets no frame or physics-step calls.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (gameObject != null && AwakeDone && !IsDestroyed && gameObject.activeInHierarchy)
            {
                // A fault in the call ends only that call, as everywhere else; the flag stays changed.
                if (value) Host.SafeCall(this, "OnEnable", OnEnable); else Host.SafeCall(this, "OnDisable", OnDisable);
            }
        }
    }

    /// <summary>Enabled, on an object that is active in the scene, and not destroyed.</summary>
    public bool isActiveAndEnabled => _enabled && !IsDestroyed && gameObject.activeInHierarchy;

    internal void Attach(SceneObject owner) => gameObject = owner;

    /// <summary>Creation call, once, when the object is first active in the scene.</summary>
    public virtual void Awake() { }

    /// <summary>Called once before the first frame call; may start routines.</summary>
    public virtual void Start() { }

    /// <summary>Every frame while active and enabled.</summary>
    public virtual void Update() { }

    /// <summary>Every physics step while active and enabled, before the simulation step.</summary>
    public virtual void FixedUpdate() { }

    /// <summary>Each time the component becomes live (active object, enabled), after creation.</summary>
    public virtual void OnEnable() { }

    /// <summary>Each time the component stops being live.</summary>
    public virtual void OnDisable() { }

    /// <summary>When the component or its object is destroyed.</summary>
    public virtual void OnDestroy() { }

    /// <summary>A body entered one of this object's trigger volumes, or this object's body entered another's.</summary>
    public virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Once per physics step while the contact lasts.</summary>
    public virtual void OnTriggerStay(Collider other) { }

    public virtual void OnTriggerExit(Collider other) { }

    // ---- routines and delayed calls -------------------------------------------------------------

    /// <summary>Starts a timed routine on this component. It stops when the object is deactivated or
    /// destroyed; it keeps running while the component is only disabled. Returns null (and starts nothing)
    /// when the object is not active in the scene.</summary>
    public Routine? StartCoroutine(IEnumerator routine) => Host.Routines.Start(this, routine);

    public void StopCoroutine(Routine? routine) { if (routine != null) Host.Routines.Stop(routine); }

    public void StopAllCoroutines() => Host.Routines.StopAll(this);

    /// <summary>Runs <paramref name="action"/> once after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(Action action, float delay) => Host.Routines.Delay(this, action, delay);

    public void CancelInvoke() => Host.Routines.CancelDelays(this);

    // ---- scene helpers the game code leans on ----------------------------------------------------

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>() where T : class => gameObject.GetComponentInChildren<T>();
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>The active object with that name, or null.</summary>
    public SceneObject? Find(string objectName) => Host.Find(objectName);

    public SceneObject? FindWithTag(string t) => Host.FindWithTag(t);

    public List<SceneObject> FindGameObjectsWithTag(string t) => Host.FindAllWithTag(t);

    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        Host.Instantiate(template, position, rotation);

    public SceneObject Instantiate(Template template) => Host.Instantiate(template, Vector3.Zero, Quaternion.Identity);

    public void Destroy(SceneObject? obj, float delay = 0f) => Host.Destroy(obj, delay);

    public void Destroy(Component? c) => Host.DestroyComponent(c);

    public override string ToString() => gameObject == null ? GetType().Name : $"{gameObject.name}/{GetType().Name}";
}
