using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// What the room stage knows of one voice: the room it was last found in, when it is next looked at, the
/// way it reaches the ears (wanted, and as heard now, gliding there), and how much it wakes its room's ring.
/// </summary>
internal struct VoiceAcoustics
{
    public bool Placed;
    public int Room;
    public long NextLook;

    public float WantGain;
    public float WantCutoff;
    public Vector3 WantDir;
    public float WantDistance;

    public float Gain;
    public Vector3 Dir;
    public float Distance;

    /// <summary>The send into the room's ring this frame (0: none).</summary>
    public float Send;

    public static VoiceAcoustics Fresh => new() { Room = -1, WantGain = 1f, Gain = 1f, WantCutoff = Muffle.OpenCutoff };
}
