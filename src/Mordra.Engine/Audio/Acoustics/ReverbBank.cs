using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// The rings of the rooms that sound now: a few reverbs, each lent to one room while voices in it send to it
/// and for as long as its tail still sounds after. The listener's own room always comes first, the others by
/// their loudest sender. Each ring reaches the ears as its room does: the listener's own all round, another
/// room's through its doorway or its wall, muffled, narrowed and from that side, gliding as the listener or
/// the doors move.
/// </summary>
internal sealed class ReverbBank
{
    public const int Slots = 6;
    private const float Glide = 0.08f;
    // A lent reverb is kept this long past its room's decay after the last send, so the tail rings out.
    private const float Linger = 0.5f;

    private readonly Slot[] _slots = new Slot[Slots];
    private readonly float[] _left, _right;
    private float[] _need = Array.Empty<float>();
    private int[] _slotOf = Array.Empty<int>();

    public ReverbBank(int blockFrames)
    {
        for (int i = 0; i < Slots; i++) _slots[i] = new Slot(blockFrames);
        _left = new float[blockFrames];
        _right = new float[blockFrames];
    }

    /// <summary>The send buffer of a slot (the voices add into it while mixing).</summary>
    public float[] Send(int slot) => _slots[slot].Input;

    public int ActiveSlots
    {
        get
        {
            int n = 0;
            foreach (var s in _slots) if (s.Room >= 0) n++;
            return n;
        }
    }

    /// <summary>The room a slot rings for (−1: free).</summary>
    public int RoomOf(int slot) => _slots[slot].Room;

    public void Reset()
    {
        foreach (var s in _slots) s.Free();
    }

    /// <summary>
    /// Lends the reverbs to the rooms whose voices send this frame and returns, through <paramref name="slotOfRoom"/>,
    /// the slot of each room (−1 for none).
    /// </summary>
    public int[] Assign(RoomAcoustics acoustics, AudioVoice[] voices, int listenerRoom, float seconds)
    {
        int rooms = Math.Max(acoustics.Rooms.RoomCount, 1);
        if (_need.Length < rooms) { _need = new float[rooms]; _slotOf = new int[rooms]; }
        Array.Clear(_need, 0, rooms);
        Array.Fill(_slotOf, -1, 0, rooms);
        foreach (var v in voices)
        {
            if (v.State != AudioVoiceState.Playing) continue;
            int r = v.Acoustics.Room;
            if (r < 0 || r >= rooms || v.Acoustics.Send <= 0f) continue;
            float need = v.Acoustics.Send + (r == listenerRoom ? 1000f : 0f);
            if (need > _need[r]) _need[r] = need;
        }
        for (int i = 0; i < Slots; i++)
        {
            var s = _slots[i];
            if (s.Room < 0) continue;
            if (s.Room < rooms && _need[s.Room] > 0f) { s.Idle = 0f; _slotOf[s.Room] = i; continue; }
            s.Idle += seconds;
            if (s.Idle > s.Reverb.Sound!.Decay + Linger) s.Free();
        }
        while (true)
        {
            int room = -1;
            float most = 0f;
            for (int r = 0; r < rooms; r++)
                if (_need[r] > most && _slotOf[r] < 0 && acoustics.Sound(r) != null) { most = _need[r]; room = r; }
            if (room < 0) break;
            int slot = Vacant();
            _need[room] = 0f;  // looked at: a room that finds no slot stays dry this frame
            if (slot < 0) continue;
            _slots[slot].Lend(room, acoustics.Sound(room)!);
            _slotOf[room] = slot;
        }
        return _slotOf;
    }

    // A free slot, else the one idle longest (its tail is the most faded); −1 when every slot is in use.
    private int Vacant()
    {
        int best = -1;
        float idle = 0f;
        for (int i = 0; i < Slots; i++)
        {
            if (_slots[i].Room < 0) return i;
            if (_slots[i].Idle > idle) { idle = _slots[i].Idle; best = i; }
        }
        return best;
    }

    /// <summary>How each ring reaches the ears now (a few times a second).</summary>
    public void Aim(RoomAcoustics acoustics, Vector3 ears, Vector3 right)
    {
        foreach (var s in _slots)
        {
            if (s.Room < 0) continue;
            var path = acoustics.ReachRoom(s.Room);
            bool own = s.Room == acoustics.ListenerRoom;
            var rel = path.From - ears;
            float d = rel.Length();
            float pan = own || d < 1e-3f ? 0f : Math.Clamp(Vector3.Dot(rel, right) / d, -1f, 1f);
            float angle = (pan + 1f) * (MathF.PI / 4f);
            s.Gain.Target = path.Muffle.Gain;
            s.Width.Target = own ? 1f : 0.25f;
            s.PanL.Target = MathF.Cos(angle) * MathF.Sqrt(2f);
            s.PanR.Target = MathF.Sin(angle) * MathF.Sqrt(2f);
            s.ToneL.Cutoff = s.ToneR.Cutoff = path.Muffle.Cutoff;
            if (s.Fresh)
            {
                s.Fresh = false;
                s.Gain.Snap(s.Gain.Target); s.Width.Snap(s.Width.Target); s.PanL.Snap(s.PanL.Target); s.PanR.Snap(s.PanR.Target);
                s.ToneL.Snap(path.Muffle.Cutoff); s.ToneR.Snap(path.Muffle.Cutoff);
            }
        }
    }

    /// <summary>Adds every ring's block of <paramref name="n"/> frames into the interleaved <paramref name="mix"/> and empties the sends.</summary>
    public void Mix(float[] mix, int n)
    {
        float share = BlockGlide.Share(n, Glide);
        foreach (var s in _slots)
        {
            if (s.Room < 0) continue;
            s.Reverb.Process(s.Input, _left, _right, n);
            Array.Clear(s.Input, 0, n);
            s.Gain.Block(n, share); s.Width.Block(n, share); s.PanL.Block(n, share); s.PanR.Block(n, share);
            s.ToneL.Block(n, share); s.ToneR.Block(n, share);
            float g = s.Gain.Value, w = s.Width.Value, pl = s.PanL.Value, pr = s.PanR.Value;
            for (int i = 0, j = 0; i < n; i++, j += 2)
            {
                g += s.Gain.Step; w += s.Width.Step; pl += s.PanL.Step; pr += s.PanR.Step;
                float l = _left[i], r = _right[i], m = 0.5f * (l + r) * (1f - w);
                mix[j] += g * s.ToneL.Next(w * l + m * pl);
                mix[j + 1] += g * s.ToneR.Next(w * r + m * pr);
            }
            s.Gain.Value = g; s.Width.Value = w; s.PanL.Value = pl; s.PanR.Value = pr;
        }
    }

    private sealed class Slot
    {
        public Slot(int blockFrames) { Input = new float[blockFrames]; }

        public readonly RoomReverb Reverb = new();
        public readonly float[] Input;
        public int Room = -1;
        public float Idle;
        public bool Fresh;
        public BlockGlide Gain, Width, PanL, PanR;
        public VoiceTone ToneL = VoiceTone.Open, ToneR = VoiceTone.Open;

        public void Lend(int room, RoomSound sound)
        {
            Room = room;
            Idle = 0f;
            Fresh = true;
            Reverb.Configure(sound);
            Array.Clear(Input);
        }

        public void Free()
        {
            Room = -1;
            Array.Clear(Input);
        }
    }
}
