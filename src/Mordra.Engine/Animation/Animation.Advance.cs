namespace Mordra.Engine;

// Moving each clip's time on and calling the events it passes.
public sealed partial class Animation
{
    // A tiny looping clip at a huge speed would otherwise call its events without end in one frame.
    private const int MaxPassesPerFrame = 8;

    /// <summary>One frame: fades, times and events of every clip, then the blended pose is written.</summary>
    internal void Advance(float dt)
    {
        EnsureBound();
        for (int i = 0; i < _states.Count; i++)
        {
            var s = _states[i];
            if (!s.Enabled) continue;
            if (s.Weight != s.TargetWeight)
                s.Weight = MathUtil.MoveTowards(s.Weight, s.TargetWeight, s.FadeRate * dt);
            AdvanceTime(s, dt);
            // An event may have destroyed or hidden the object; what is left of the frame is moot.
            if (IsDestroyed) return;
        }
        WritePose();
        for (int i = 0; i < _states.Count; i++)
        {
            var s = _states[i];
            if (!s.Enabled || s.PendingStart) continue;
            if (s.TargetWeight <= 0f && s.Weight <= 0f) s.Disable();
            else if (s.Ended && s.Weight >= s.TargetWeight) s.Enabled = false;
        }
    }

    private void AdvanceTime(AnimationState s, float dt)
    {
        float len = s.length;
        if (s.PendingStart)
        {
            s.PendingStart = false;
            s.RawTime = s.speed < 0 ? len : 0f;
            s.Fresh = true;
        }
        if (s.Ended) return;
        bool fresh = s.Fresh;
        s.Fresh = false;
        int id = s.PlayId;
        float t = s.RawTime;
        float d = s.speed * dt;

        if (len <= 0f)
        {
            // A clip without length is a pose (and its events) applied once.
            if (fresh) Fire(s, id, 0f, 0f, true, true, true);
            if (s.PlayId == id && s.wrapMode == WrapMode.Once) s.Ended = true;
            return;
        }

        if (s.wrapMode == WrapMode.Once)
        {
            if (d >= 0f)
            {
                float nt = t + d;
                bool end = d > 0f && nt >= len;
                if (end) nt = len;
                s.RawTime = nt;
                if (Fire(s, id, t, nt, fresh, true, true) && end) s.Ended = true;
            }
            else
            {
                float nt = t + d;
                bool end = nt <= 0f;
                if (end) nt = 0f;
                s.RawTime = nt;
                if (Fire(s, id, nt, t, true, fresh, false) && end) s.Ended = true;
            }
            return;
        }

        // Looping: every pass that the step covers calls its events once.
        int passes = 0;
        if (d >= 0f)
        {
            float lo = t, rem = d;
            bool incl = fresh;
            while (true)
            {
                if (lo + rem < len)
                {
                    s.RawTime = lo + rem;
                    Fire(s, id, lo, lo + rem, incl, true, true);
                    return;
                }
                rem -= len - lo;
                s.RawTime = 0f;
                if (!Fire(s, id, lo, len, incl, false, true)) return;
                lo = 0f;
                incl = true;
                if (++passes >= MaxPassesPerFrame) rem %= len;
            }
        }
        else
        {
            float hi = t, rem = -d;
            bool incl = fresh;
            while (true)
            {
                if (hi - rem > 0f)
                {
                    s.RawTime = hi - rem;
                    Fire(s, id, hi - rem, hi, true, incl, false);
                    return;
                }
                rem -= hi;
                s.RawTime = len;
                if (!Fire(s, id, 0f, hi, true, incl, false)) return;
                hi = len;
                incl = false;
                if (++passes >= MaxPassesPerFrame) rem %= len;
            }
        }
    }

    /// <summary>Calls the events whose time lies between <paramref name="lo"/> and <paramref name="hi"/>
    /// (each end included or not), in the order the clip passes them. False when an event stopped or
    /// restarted the clip (or destroyed the object), which ends this pass.</summary>
    private bool Fire(AnimationState s, int id, float lo, float hi, bool inclLo, bool inclHi, bool forward)
    {
        var events = s.clip.Events;
        int n = events.Count;
        if (n == 0) return true;
        bool loop = s.wrapMode == WrapMode.Loop;
        float len = s.length;
        for (int k = 0; k < n; k++)
        {
            int i = forward ? k : n - 1 - k;
            float et = events[i].Time;
            // In a loop the end and the start are the same moment: an event there belongs to the start.
            if (loop && et >= len) et = 0f;
            bool inside = (et > lo || (inclLo && et == lo)) && (et < hi || (inclHi && et == hi));
            if (!inside) continue;
            CallEvent(s, i);
            if (s.PlayId != id || IsDestroyed) return false;
        }
        return true;
    }

    private void CallEvent(AnimationState s, int i)
    {
        var e = s.clip.Events[i];
        var calls = s.EventCalls[i];
        if (calls == null)
        {
            calls = s.EventCalls[i] = EventCalls.Resolve(gameObject, e);
            if (calls.Count == 0)
                Host.Log.Once($"anim-event:{gameObject.name}:{e.Operation}",
                    $"animation event \"{e.Operation}\" of clip \"{s.name}\" on \"{gameObject.name}\": no component has that operation");
        }
        calls.Fire(Host, e.Operation);
    }
}
