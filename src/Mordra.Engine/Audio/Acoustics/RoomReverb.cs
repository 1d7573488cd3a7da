namespace Mordra.Engine;

/// <summary>
/// One room's ring: a short pre-delay, two all-pass diffusers that smear each hit into a dense wash, and four
/// delay lines fed back through a mixing matrix, each line losing level (more in the highs) per pass so the
/// tail falls by 60 dB in the room's decay time. The line lengths follow the room's size. The tail is scaled
/// to carry the same energy in any room before the room's level is applied, so a long decay is not louder by
/// itself. Under the open sky a far echo is added. All buffers are made once; configuring only sets lengths.
/// </summary>
internal sealed class RoomReverb
{
    private const int Lines = 4;
    private const int Rate = AudioSystem.SampleRate;
    // Mutually prime lengths (ms) for a room whose reflections are 4 units apart; others scale them.
    private static readonly float[] BaseMs = { 29.3f, 35.9f, 41.7f, 47.3f };
    private const float MaxScale = 2f;
    private const int MaxLine = (int)(47.3f * MaxScale * Rate / 1000f) + 2;
    private const int MaxPre = Rate / 20;
    private const int MaxEcho = Rate * 7 / 10;
    private const float SpeedOfSound = 343f;
    // Keeps the lines away from denormal numbers as the tail dies out.
    private const float Floor = 1e-18f;

    private readonly float[][] _line = new float[Lines][];
    private readonly int[] _len = new int[Lines], _pos = new int[Lines];
    private readonly float[] _b = new float[Lines], _p = new float[Lines], _z = new float[Lines];
    private readonly float[] _pre = new float[MaxPre];
    private readonly float[] _ap1 = new float[347], _ap2 = new float[113];
    private readonly float[] _echo = new float[MaxEcho];
    private int _preLen = 1, _prePos, _ap1Pos, _ap2Pos, _echoLen, _echoPos;
    private float _input, _echoLevel, _echoLp;

    public RoomReverb()
    {
        for (int i = 0; i < Lines; i++) _line[i] = new float[MaxLine];
    }

    public RoomSound? Sound { get; private set; }

    public void Configure(RoomSound sound)
    {
        Sound = sound;
        float decay = Math.Clamp(sound.Decay, 0.1f, 6f);
        float highs = decay * Math.Clamp(sound.Brightness, 0.05f, 1f);
        float scale = Math.Clamp(sound.Spacing / 4f, 0.4f, MaxScale);
        float mean = 0;
        for (int i = 0; i < Lines; i++)
        {
            _len[i] = Math.Clamp((int)(BaseMs[i] * scale * Rate / 1000f), 16, MaxLine);
            mean += _len[i] / (float)Lines;
            // Per pass: the lows fall by gDc, the highs by gHf; one pole between them.
            float gDc = MathF.Pow(10f, -3f * _len[i] / (decay * Rate));
            float gHf = MathF.Pow(10f, -3f * _len[i] / (highs * Rate));
            _p[i] = (gDc - gHf) / (gDc + gHf);
            _b[i] = gDc * (1f - _p[i]);
        }
        // The tail's energy is about decay · rate / (13.8 · mean length): scale it back to one, then to the room's level.
        _input = Math.Clamp(sound.Level, 0f, 1f) * MathF.Sqrt(13.8f * mean / (decay * Rate));
        _preLen = Math.Clamp((int)(sound.Spacing / SpeedOfSound * Rate), 1, MaxPre);
        _echoLen = sound.EchoDelay > 0 ? Math.Clamp((int)(sound.EchoDelay * Rate), 1, MaxEcho) : 0;
        _echoLevel = sound.EchoLevel;
        Clear();
    }

    public void Clear()
    {
        foreach (var l in _line) Array.Clear(l);
        Array.Clear(_z); Array.Clear(_pos); Array.Clear(_pre); Array.Clear(_ap1); Array.Clear(_ap2); Array.Clear(_echo);
        _prePos = _ap1Pos = _ap2Pos = _echoPos = 0;
        _echoLp = 0;
    }

    /// <summary>Rings the room with <paramref name="n"/> samples of <paramref name="input"/>, writing the stereo tail to <paramref name="left"/> and <paramref name="right"/>.</summary>
    public void Process(float[] input, float[] left, float[] right, int n)
    {
        float[] l0 = _line[0], l1 = _line[1], l2 = _line[2], l3 = _line[3];
        int n0 = _len[0], n1 = _len[1], n2 = _len[2], n3 = _len[3];
        int p0 = _pos[0], p1 = _pos[1], p2 = _pos[2], p3 = _pos[3];
        float z0 = _z[0], z1 = _z[1], z2 = _z[2], z3 = _z[3];
        float b0 = _b[0], b1 = _b[1], b2 = _b[2], b3 = _b[3], q0 = _p[0], q1 = _p[1], q2 = _p[2], q3 = _p[3];
        bool echo = _echoLen > 0;
        for (int i = 0; i < n; i++)
        {
            float x = _pre[_prePos];
            _pre[_prePos] = input[i] * _input + Floor;
            if (++_prePos >= _preLen) _prePos = 0;
            x = AllPass(_ap1, ref _ap1Pos, x, 0.6f);
            x = AllPass(_ap2, ref _ap2Pos, x, 0.55f);

            z0 = b0 * l0[p0] + q0 * z0;
            z1 = b1 * l1[p1] + q1 * z1;
            z2 = b2 * l2[p2] + q2 * z2;
            z3 = b3 * l3[p3] + q3 * z3;
            // Householder feedback: every line feeds every other, losing no energy in the mixing.
            float half = 0.5f * (z0 + z1 + z2 + z3);
            l0[p0] = z0 - half + x;
            l1[p1] = z1 - half - x;
            l2[p2] = z2 - half + x;
            l3[p3] = z3 - half - x;
            if (++p0 >= n0) p0 = 0;
            if (++p1 >= n1) p1 = 0;
            if (++p2 >= n2) p2 = 0;
            if (++p3 >= n3) p3 = 0;

            float outL = 0.5f * (z0 - z1 + z2 - z3), outR = 0.5f * (z0 + z1 - z2 - z3);
            if (echo)
            {
                // The far echo: one dull return off the trees, and a fainter second.
                float e = _echo[_echoPos];
                _echoLp += 0.25f * (e - _echoLp);
                _echo[_echoPos] = input[i] + 0.3f * _echoLp;
                if (++_echoPos >= _echoLen) _echoPos = 0;
                outL += _echoLevel * _echoLp;
                outR += _echoLevel * 0.8f * _echoLp;
            }
            left[i] = outL;
            right[i] = outR;
        }
        _pos[0] = p0; _pos[1] = p1; _pos[2] = p2; _pos[3] = p3;
        _z[0] = z0; _z[1] = z1; _z[2] = z2; _z[3] = z3;
    }

    private static float AllPass(float[] buf, ref int pos, float x, float g)
    {
        float d = buf[pos];
        float y = d - g * x;
        buf[pos] = x + g * y;
        if (++pos >= buf.Length) pos = 0;
        return y;
    }
}
