using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Mordra.Engine;

/// <summary>
/// The host's physics world on Jitter2: static colliders, rigid bodies, character movers, hinges, queries and
/// trigger contacts. One fixed step per physics step of the host, single-threaded and in Jitter's
/// deterministic solve mode, so a run with the same seed and inputs gives the same positions.
/// Each step: static colliders whose objects moved are moved, kinematic bodies follow their objects, dynamic
/// bodies that game code moved are teleported; then the simulation steps, dynamic bodies write their poses
/// back, and trigger contacts are gathered for <see cref="DispatchTriggers"/>.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>A layer mask with every layer in it.</summary>
    public const int AllLayers = -1;

    private readonly GameHost _host;
    private readonly World _world;
    private readonly ContactFilter _filter;
    private int _nextColliderId;
    private float _lastDt = GameTime.FixedStep;

    // Static colliders (one Jitter body each), kept with a swap-remove index so unloading thousands is cheap.
    private readonly List<Collider> _statics = new();
    // Rigid bodies and movers in registration order: the order of every per-step pass, for determinism.
    private readonly List<PhysicsBody> _bodies = new();
    private readonly List<CharacterMover> _movers = new();
    private readonly List<HingeJoint> _hinges = new();

    internal PhysicsWorld(GameHost host)
    {
        _host = host;
        _world = new World
        {
            SubstepCount = 2,
            SolveMode = SolveMode.Deterministic,
            Gravity = new Jitter2.LinearMath.JVector(0, -9.81f, 0),
        };
        _filter = new ContactFilter(this);
        // A scene's thousands of static colliders arrive one by one; regrouping the tree once they are all
        // in makes every ray and sweep after it cheaper.
        host.SceneLoaded += _ => OptimizeTree();
        _world.BroadPhaseFilter = _filter;
        _rayPre = RayPre;
        _sweepPre = SweepPre;
        _enterCall = () => _callTarget!.OnTriggerEnter(_callOther!);
        _stayCall = () => _callTarget!.OnTriggerStay(_callOther!);
        _exitCall = () => _callTarget!.OnTriggerExit(_callOther!);
    }

    internal World World => _world;

    /// <summary>Stopwatch ticks spent inside Jitter's own step, summed (the bench splits our share from its).</summary>
    internal long JitterTicks;

    /// <summary>Gravity of every body that uses it; (0, −9.81, 0) unless changed.</summary>
    public Vector3 gravity
    {
        get => _world.Gravity.ToV();
        set => _world.Gravity = value.ToJ();
    }

    /// <summary>How many colliders are live (static, on bodies and movers).</summary>
    public int ColliderCount { get; private set; }

    /// <summary>Rigid bodies in the world, in registration order.</summary>
    public int RigidbodyCount => _bodies.Count;

    internal void Step(float dt)
    {
        _lastDt = dt;
        PreStep(dt);
        long j0 = System.Diagnostics.Stopwatch.GetTimestamp();
        _world.Step(dt, multiThread: false);
        JitterTicks += System.Diagnostics.Stopwatch.GetTimestamp() - j0;
        PostStep();
        GatherTriggers();
    }

    /// <summary>Rebuilds the broad-phase tree for faster queries (after a scene's colliders are in).
    /// Deterministic: the regrouping draws from its own fixed-seed generator.</summary>
    public void OptimizeTree()
    {
        var rng = new Random(12345);
        _world.DynamicTree.Optimize(rng.NextDouble, 1, 1f, false);
    }

    internal void OnSceneUnloaded()
    {
        _pairs.Clear();
        _pairList.Clear();
        _prevPairs.Clear();
        _prevPairList.Clear();
        // Scratch lists of the last query: left filled, they would hold the old scene's colliders.
        _candidates.Clear();
        _doomed.Clear();
    }
}
