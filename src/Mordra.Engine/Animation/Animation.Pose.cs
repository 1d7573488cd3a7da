/*
 * Ties each clip's tracks to the objects they move and writes the blended pose for a frame.
 * Binding gives each pair of target and channel one shared slot, and each state keeps a map from
 * track index to slot. Advance calls EnsureBound before it moves times and fires events, then
 * WritePose samples the enabled states at their new times. A lone clip at full weight is written
 * directly; otherwise weighted samples are summed per slot, topped up from the slot's saved base
 * pose, and applied.
 */
using System.Numerics;

namespace Mordra.Engine;

// Binding clip tracks to objects, and sampling and blending the pose.
public sealed partial class Animation
{
    /// <summary>
    /// States hold indexes into this array, so slots are only appended, never moved or removed.
    /// </summary>
    private PoseBinding[] _bindings = new PoseBinding[8];
    private int _bindingCount;

    /// <summary>Resolves the paths of clips that are new or changed since they were last bound.
    /// Paths are looked up once; an object renamed or moved later is not followed.</summary>
    private void EnsureBound()
    {
        // Clips may be set up and even started before the component is on an object.
        if (gameObject == null) return;
        for (int i = 0; i < _states.Count; i++)
        {
            var s = _states[i];
            // BoundVersion starts at -1 and clip versions at 0, so a new state is bound on its
            // first check.
            if (s.BoundVersion != s.clip.Version) Bind(s);
        }
    }

    private void Bind(AnimationState s)
    {
        var tracks = s.clip.Tracks;
        var map = new int[tracks.Count];
        for (int i = 0; i < tracks.Count; i++)
        {
            var tr = tracks[i];
            var target = tr.Path.Length == 0 ? transform : transform.Find(tr.Path);
            if (target == null)
            {
                // WriteAlone and Accumulate skip a negative index, which keeps the map parallel to
                // the track list.
                map[i] = -1;
                Host.Log.Once($"anim-path:{gameObject.name}:{s.name}:{tr.Path}",
                    $"clip \"{s.name}\" on \"{gameObject.name}\": no object at \"{tr.Path}\"; that track is skipped");
                continue;
            }
            // Euler and quaternion tracks share one rotation slot, so clips keyed either way can
            // blend.
            map[i] = BindingFor(target, tr.Channel == TrackChannel.EulerRotation ? TrackChannel.Rotation : tr.Channel);
        }
        s.TrackBindings = map;
        // Inserting an event shifts the indexes after it, so resolved calls are dropped and looked
        // up again.
        s.EventCalls = new EventCalls?[s.clip.Events.Count];
        s.BoundVersion = s.clip.Version;
    }

    private int BindingFor(Transform target, TrackChannel kind)
    {
        for (int i = 0; i < _bindingCount; i++)
            if (_bindings[i].Target == target && _bindings[i].Kind == kind) return i;
        if (_bindingCount == _bindings.Length) Array.Resize(ref _bindings, _bindingCount * 2);
        // Take the reference only after the resize; an earlier one would point into the old array.
        ref var b = ref _bindings[_bindingCount];
        b.Target = target;
        b.Kind = kind;
        b.Base = Read(target, kind);
        return _bindingCount++;
    }

    /// <summary>
    /// CrossFade calls this after EnsureBound, so slots of a newly bound clip are covered too.
    /// </summary>
    private void SnapshotBase()
    {
        for (int i = 0; i < _bindingCount; i++)
        {
            ref var b = ref _bindings[i];
            b.Base = Read(b.Target, b.Kind);
        }
    }

    private static Vector4 Read(Transform t, TrackChannel kind) => kind switch
    {
        TrackChannel.Position => new Vector4(t.localPosition, 0),
        TrackChannel.Rotation => t.localRotation.AsVector4(),
        TrackChannel.Scale => new Vector4(t.localScale, 0),
        _ => new Vector4(t.gameObject.activeSelf ? 1 : 0, 0, 0, 0),
    };

    private void WritePose()
    {
        AnimationState? only = null;
        int contributing = 0;
        for (int i = 0; i < _states.Count; i++)
        {
            var s = _states[i];
            // An event can restart a state already advanced this frame; its time is not set yet,
            // so it waits for the next advance.
            if (!s.Enabled || s.PendingStart || s.Weight <= 0f) continue;
            contributing++;
            only = s;
        }
        if (contributing == 0) return;
        if (contributing == 1 && only!.Weight >= 1f) { WriteAlone(only); return; }

        for (int i = 0; i < _bindingCount; i++)
        {
            ref var b = ref _bindings[i];
            b.Sum = default;
            b.Weight = 0f;
            b.Best = 0f;
        }
        for (int i = 0; i < _states.Count; i++)
        {
            var s = _states[i];
            if (!s.Enabled || s.PendingStart || s.Weight <= 0f) continue;
            Accumulate(s, s.Weight);
        }
        for (int i = 0; i < _bindingCount; i++)
        {
            ref var b = ref _bindings[i];
            // No contributing clip drives this slot, so its target is left alone.
            if (b.Weight <= 0f) continue;
            // Weights 0.25 and 0.5 leave 0.25 for the base; weights 1 and 0.5 leave nothing, and
            // the sum is divided by 1.5.
            float rest = 1f - b.Weight;
            if (rest > 0f)
            {
                // Clips that are fading in share the pose with what was there when the fade began.
                switch (b.Kind)
                {
                    case TrackChannel.Active:
                        // On/off values can't be mixed, so the largest share wins: at weight 0.3
                        // the base (0.7) decides, at 0.6 the clip does.
                        if (rest > b.Best) b.Sum.X = b.Base.X;
                        break;
                    case TrackChannel.Rotation:
                        b.Sum += (Vector4.Dot(b.Sum, b.Base) < 0 ? -rest : rest) * b.Base;
                        break;
                    default:
                        b.Sum += rest * b.Base;
                        break;
                }
            }
            else if (b.Kind != TrackChannel.Active) b.Sum /= b.Weight;
            Apply(b.Target, b.Kind, b.Sum);
        }
    }

    private void WriteAlone(AnimationState s)
    {
        var tracks = s.clip.Tracks;
        var map = s.TrackBindings;
        float t = s.RawTime;
        // Bounded by the map, because an event may have added tracks since binding; those are
        // appended and wait for the next bind.
        for (int i = 0; i < map.Length; i++)
        {
            int bi = map[i];
            if (bi < 0) continue;
            var tr = tracks[i];
            var v = tr.Sample(t);
            if (tr.Channel == TrackChannel.EulerRotation) v = MathUtil.Euler(v.X, v.Y, v.Z).AsVector4();
            Apply(_bindings[bi].Target, _bindings[bi].Kind, v);
        }
    }

    private void Accumulate(AnimationState s, float w)
    {
        var tracks = s.clip.Tracks;
        var map = s.TrackBindings;
        float t = s.RawTime;
        for (int i = 0; i < map.Length; i++)
        {
            int bi = map[i];
            if (bi < 0) continue;
            var tr = tracks[i];
            var v = tr.Sample(t);
            ref var b = ref _bindings[bi];
            switch (tr.Channel)
            {
                case TrackChannel.Active:
                    // On equal weights the state earlier in the list wins.
                    if (w > b.Best) { b.Best = w; b.Sum.X = v.X; }
                    break;
                case TrackChannel.EulerRotation:
                case TrackChannel.Rotation:
                    if (tr.Channel == TrackChannel.EulerRotation) v = MathUtil.Euler(v.X, v.Y, v.Z).AsVector4();
                    // A quaternion and its negative are the same rotation; flipping the sign keeps
                    // opposite ones from cancelling out.
                    b.Sum += (Vector4.Dot(b.Sum, v) < 0 ? -w : w) * v;
                    break;
                default:
                    b.Sum += w * v;
                    break;
            }
            b.Weight += w;
        }
    }

    private static void Apply(Transform t, TrackChannel kind, Vector4 v)
    {
        var o = t.gameObject;
        // Slots outlive their targets, so a destroyed object is skipped here.
        if (o.IsDestroyed) return;
        switch (kind)
        {
            case TrackChannel.Position: t.localPosition = new Vector3(v.X, v.Y, v.Z); break;
            // A weighted sum of quaternions is not unit length, hence the normalize.
            case TrackChannel.Rotation: t.localRotation = Quaternion.Normalize(v.AsQuaternion()); break;
            case TrackChannel.Scale: t.localScale = new Vector3(v.X, v.Y, v.Z); break;
            default: o.SetActive(v.X > 0.5f); break;
        }
    }
}
