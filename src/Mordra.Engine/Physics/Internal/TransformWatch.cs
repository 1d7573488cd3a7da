using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Notices when an object's world pose may have changed, by remembering the local pose of the object and of
/// each ancestor. Comparing a few floats per level is much cheaper than rebuilding the world matrix of every
/// static collider each step, and the house has thousands of them that never move.
/// </summary>
internal sealed class TransformWatch
{
    private Transform[] _chain = Array.Empty<Transform>();
    private Vector3[] _pos = Array.Empty<Vector3>();
    private Quaternion[] _rot = Array.Empty<Quaternion>();
    private Vector3[] _scale = Array.Empty<Vector3>();

    /// <summary>Remembers the current chain and poses.</summary>
    public void Capture(Transform t)
    {
        int depth = 0;
        for (var p = t; p != null; p = p.parent) depth++;
        if (_chain.Length != depth)
        {
            _chain = new Transform[depth];
            _pos = new Vector3[depth];
            _rot = new Quaternion[depth];
            _scale = new Vector3[depth];
        }
        int i = 0;
        for (var p = t; p != null; p = p.parent, i++)
        {
            _chain[i] = p;
            _pos[i] = p.localPosition;
            _rot[i] = p.localRotation;
            _scale[i] = p.localScale;
        }
    }

    /// <summary>True (and the new state remembered) when any level moved or the parent chain changed.</summary>
    public bool Changed(Transform t)
    {
        var p = t;
        for (int i = 0; i < _chain.Length; i++, p = p.parent)
        {
            if (p != _chain[i] || p.localPosition != _pos[i] || p.localRotation != _rot[i] || p.localScale != _scale[i])
            {
                Capture(t);
                return true;
            }
        }
        if (p != null) { Capture(t); return true; }
        return false;
    }
}
