using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// The mixer's room stage. For a scene with <see cref="RoomAcoustics"/>, every positional voice is looked at
/// ten times a second (voices spread over the frames): the way it reaches the ears gives it a level, a
/// darkening and a direction, and its room's ring gets a send. Between looks everything glides (about a tenth
/// of a second), so doors, walls and rooms change the sound without a click or a pump. Flat sounds (music,
/// ambience, the interface) pass untouched. Without room acoustics the stage does nothing.
/// </summary>
internal sealed class AcousticStage
{
    /// <summary>Samples between two looks at a voice (a tenth of a second).</summary>
    public const int LookFrames = AudioSystem.SampleRate / 10;
    private const float Glide = 0.1f;
    // Within this of the ears a sound is the listener's own (his steps, his hands): it is in his room.
    private const float OwnReach = 0.75f;
    // Standing in a doorway the listener or a sound is in no room's box: the nearest this close counts.
    private const float DoorwaySlack = 1.2f;

    private readonly ReverbBank _bank;
    private readonly float[] _sink;
    private RoomAcoustics? _acoustics;
    private int _listenerRoom = -1;
    private long _nextListen;
    private Vector3 _ears, _right;
    private int[] _slotOf = Array.Empty<int>();
    private float _share;

    public AcousticStage(int blockFrames)
    {
        _bank = new ReverbBank(blockFrames);
        _sink = new float[blockFrames];
    }

    /// <summary>Where voices with no ring to feed send (never read).</summary>
    public float[] Sink => _sink;

    /// <summary>Looks at voices taken so far (occlusion updates).</summary>
    public long Looks { get; private set; }

    public ReverbBank Bank => _bank;

    public bool Active => _acoustics != null;

    public int ListenerRoom => _listenerRoom;

    /// <summary>Starts a frame of <paramref name="frames"/> samples at mix time <paramref name="now"/>: finds the listener's room and, when due, listens again.</summary>
    public void Begin(RoomAcoustics? acoustics, Vector3 ears, Vector3 right, long now, int frames)
    {
        if (!ReferenceEquals(acoustics, _acoustics))
        {
            _acoustics = acoustics;
            _bank.Reset();
            _listenerRoom = -1;
            _nextListen = now;
        }
        _ears = ears;
        _right = right;
        _share = 1f - MathF.Exp(-frames / (Glide * AudioSystem.SampleRate));
        if (acoustics == null) return;
        int room = Locate(acoustics, ears, _listenerRoom);
        if (room != _listenerRoom || now >= _nextListen)
        {
            _listenerRoom = room;
            acoustics.Listen(ears, room);
            _nextListen = now + LookFrames;
        }
    }

    /// <summary>
    /// Places one positional voice: <paramref name="at"/> becomes where it seems to be (its direction, at the
    /// length of its way) and <paramref name="volume"/> takes what its way takes out; the voice's filter and
    /// its send to its room are set. <paramref name="blend"/> is how positional it is (0: flat, untouched).
    /// </summary>
    public void Place(AudioVoice v, int index, long now, float blend, ref Vector3 at, ref float volume,
        float minDistance, float maxDistance, AudioRolloffMode mode)
    {
        ref var a = ref v.Acoustics;
        var acoustics = _acoustics;
        if (acoustics == null || blend <= 0f)
        {
            a.Send = 0f;
            v.Tone.Cutoff = Muffle.OpenCutoff;
            return;
        }
        if (!a.Placed || now >= a.NextLook)
        {
            Look(acoustics, v, at, ref a);
            // Spread the voices' looks over the frames so no frame takes them all.
            a.NextLook = now + LookFrames + (index * 331 % 1470) - 735;
        }
        if (!a.Placed)
        {
            a.Placed = true;
            a.Gain = a.WantGain;
            a.Dir = a.WantDir;
            a.Distance = a.WantDistance;
            v.Tone.Snap(a.WantCutoff);
        }
        else
        {
            a.Gain += (a.WantGain - a.Gain) * _share;
            a.Distance += (a.WantDistance - a.Distance) * _share;
            var d = a.Dir + (a.WantDir - a.Dir) * _share;
            a.Dir = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : a.WantDir;
            v.Tone.Cutoff = a.WantCutoff;
        }
        var sound = acoustics.Sound(a.Room);
        float reach = AudioPanning.Rolloff(a.Distance, minDistance, maxDistance, mode);
        // A room rings as loud wherever in it the sound is; the square root keeps a far sound's ring fainter
        // than a near one's, and silent past the sound's reach.
        a.Send = sound == null ? 0f : volume * blend * MathF.Sqrt(reach) * sound.Level;
        float g = 1f + (a.Gain - 1f) * blend;
        volume *= g;
        var placed = _ears + a.Dir * a.Distance;
        at = at + (placed - at) * blend;
    }

    private void Look(RoomAcoustics acoustics, AudioVoice v, Vector3 at, ref VoiceAcoustics a)
    {
        Looks++;
        int room = Vector3.DistanceSquared(at, _ears) <= OwnReach * OwnReach || InDoorwayOfListener(acoustics, at)
            ? _listenerRoom : Locate(acoustics, at, a.Room);
        a.Room = room;
        var path = acoustics.Reach(at, room);
        a.WantGain = path.Muffle.Gain;
        a.WantCutoff = path.Muffle.Cutoff;
        var rel = path.From - _ears;
        float d = rel.Length();
        a.WantDir = d > 1e-4f ? rel / d : Vector3.UnitZ;
        a.WantDistance = path.Distance;
    }

    /// <summary>A sound in a doorway of the listener's room (a door's own creak and latch) sounds on his side of it.</summary>
    private bool InDoorwayOfListener(RoomAcoustics acoustics, Vector3 at)
    {
        if (_listenerRoom < 0) return false;
        int o = acoustics.OpeningHolding(at);
        if (o < 0) return false;
        var (a, b, _) = acoustics.OpeningAt(o);
        return a == _listenerRoom || b == _listenerRoom;
    }

    /// <summary>The room of a point; between rooms (a doorway, a wall) the last known one if it is near, else the nearest.</summary>
    private static int Locate(RoomAcoustics acoustics, Vector3 p, int last)
    {
        int room = acoustics.RoomAt(p);
        if (room >= 0) return room;
        if (last >= 0 && acoustics.DistanceTo(p, last) <= DoorwaySlack) return last;
        return acoustics.RoomNear(p, DoorwaySlack);
    }

    /// <summary>After every voice is placed: lends the rings to the rooms that sound and points each voice's send at its room's.</summary>
    public void End(AudioVoice[] voices, int frames)
    {
        var acoustics = _acoustics;
        if (acoustics == null) return;
        _slotOf = _bank.Assign(acoustics, voices, _listenerRoom, frames / (float)AudioSystem.SampleRate);
        _bank.Aim(acoustics, _ears, _right);
        foreach (var v in voices)
        {
            if (v.State == AudioVoiceState.Free) continue;
            int r = v.Acoustics.Room;
            int slot = v.State == AudioVoiceState.Playing && r >= 0 && r < _slotOf.Length && v.Acoustics.Send > 0f ? _slotOf[r] : -1;
            v.SendTo(slot, slot >= 0 ? _bank.Send(slot) : _sink, slot >= 0 ? v.Acoustics.Send : 0f);
        }
    }

    /// <summary>Adds the rooms' rings to a mixed block.</summary>
    public void Mix(float[] mix, int n)
    {
        if (_acoustics != null) _bank.Mix(mix, n);
    }
}
