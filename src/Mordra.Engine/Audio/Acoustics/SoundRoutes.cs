using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// The quietest ways from the ears through the openings of the house: a shortest-path search whose nodes are
/// the openings, starting from those of the listener's room. Each step costs what the next opening takes out
/// (in decibels) and a little per unit walked, so of two open ways the shorter wins. Every opening remembers
/// the first opening of its way (where the sound seems to come from), the muffling gathered on the way and the
/// way's length. Buffers are reused: no allocation once it has seen the scene's openings.
/// </summary>
internal sealed class SoundRoutes
{
    private float[] _cost = Array.Empty<float>(), _length = Array.Empty<float>();
    private Muffle[] _muffle = Array.Empty<Muffle>();
    private int[] _first = Array.Empty<int>();
    private bool[] _done = Array.Empty<bool>();
    private int _count;

    public void From(RoomAcoustics acoustics, Vector3 ears, int room)
    {
        int n = acoustics.OpeningCount;
        if (_cost.Length < n)
        {
            _cost = new float[n]; _length = new float[n]; _muffle = new Muffle[n]; _first = new int[n]; _done = new bool[n];
        }
        _count = n;
        Array.Fill(_cost, float.PositiveInfinity, 0, n);
        Array.Clear(_done, 0, n);
        if (room < 0) return;
        float perUnit = acoustics.LossPerUnit;
        foreach (int o in acoustics.OpeningsOf(room))
        {
            var op = acoustics.OpeningData(o);
            float d = Vector3.Distance(ears, op.Center);
            _cost[o] = perUnit * d + op.Now.Decibels;
            _length[o] = d;
            _muffle[o] = op.Now;
            _first[o] = o;
        }
        for (int step = 0; step < n; step++)
        {
            int o = -1;
            float best = float.PositiveInfinity;
            for (int i = 0; i < n; i++)
                if (!_done[i] && _cost[i] < best) { best = _cost[i]; o = i; }
            if (o < 0) break;
            _done[o] = true;
            var here = acoustics.OpeningData(o);
            Relax(acoustics, o, here, here.A, perUnit);
            Relax(acoustics, o, here, here.B, perUnit);
        }
    }

    private void Relax(RoomAcoustics acoustics, int o, RoomAcoustics.Opening here, int room, float perUnit)
    {
        foreach (int p in acoustics.OpeningsOf(room))
        {
            if (_done[p]) continue;
            var next = acoustics.OpeningData(p);
            float d = Vector3.Distance(here.Center, next.Center);
            float c = _cost[o] + perUnit * d + next.Now.Decibels;
            if (c >= _cost[p]) continue;
            _cost[p] = c;
            _length[p] = _length[o] + d;
            _muffle[p] = _muffle[o].Then(next.Now);
            _first[p] = _first[o];
        }
    }

    /// <summary>The quietest way to a sound at <paramref name="source"/> in <paramref name="room"/>: false when no opening leads there.</summary>
    public bool Best(RoomAcoustics acoustics, Vector3 source, int room, out Muffle muffle, out int first, out float length)
    {
        muffle = Muffle.Clear; first = -1; length = 0f;
        float best = float.PositiveInfinity, perUnit = acoustics.LossPerUnit;
        foreach (int p in acoustics.OpeningsOf(room))
        {
            if (p >= _count || float.IsPositiveInfinity(_cost[p])) continue;
            float d = Vector3.Distance(acoustics.OpeningData(p).Center, source);
            float c = _cost[p] + perUnit * d;
            if (c >= best) continue;
            best = c;
            muffle = _muffle[p];
            first = _first[p];
            length = _length[p] + d;
        }
        return first >= 0;
    }
}
