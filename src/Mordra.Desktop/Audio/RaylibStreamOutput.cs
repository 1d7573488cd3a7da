using System.Runtime.InteropServices;
using Mordra.Engine;
using Raylib_cs;

namespace Mordra.Desktop.Audio;

/// <summary>
/// Plays the mix on the sound device through a Raylib audio stream, fed from the game loop (no audio
/// thread callback, so nothing process-wide is needed to find the mixer). The stream has two sub-buffers
/// of <see cref="SubBufferFrames"/>; mixed frames wait in a small queue and are handed over whenever
/// Raylib has played a sub-buffer. Playback starts once three sub-buffers are queued, which keeps about
/// 70 ms of sound ahead of the device so an ordinary frame never runs it dry; after a stall Raylib plays
/// silence until the next sub-buffer arrives, and the queue regains its margin meanwhile. If the device's clock
/// drifts ahead of the game's, the oldest queued sound is dropped rather than letting delay build up.
/// Every device call is guarded on <see cref="Raylib.IsAudioDeviceReady"/>.
/// </summary>
internal sealed unsafe class RaylibStreamOutput : IAudioOutput
{
    public const int SubBufferFrames = 1024;
    private const int StartFrames = 3 * SubBufferFrames;
    private const int MaxQueuedFrames = 6 * SubBufferFrames;

    private readonly float[] _queue = new float[8 * SubBufferFrames * 2];
    private readonly float* _block;
    private AudioStream _stream;
    private int _head, _count;  // in frames
    private bool _started, _closed;

    private RaylibStreamOutput(AudioStream stream)
    {
        _stream = stream;
        _block = (float*)NativeMemory.AllocZeroed((nuint)(SubBufferFrames * 2 * sizeof(float)));
    }

    /// <summary>Frames handed to the device so far.</summary>
    public long FramesSent { get; private set; }

    /// <summary>Frames dropped because the device was slower than the game (clock drift, or a stall).</summary>
    public long FramesDropped { get; private set; }

    /// <summary>Opens the default device and a float stereo stream at the mixer's rate, or returns null
    /// (after one log line) when there is no device.</summary>
    public static RaylibStreamOutput? Open(Log log)
    {
        if (!Raylib.IsAudioDeviceReady()) Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("audio: no sound device, the game runs silently");
            return null;
        }
        Raylib.SetAudioStreamBufferSizeDefault(SubBufferFrames);
        var stream = Raylib.LoadAudioStream(AudioSystem.SampleRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            log.Info("audio: the sound device refused a stream, the game runs silently");
            Raylib.CloseAudioDevice();
            return null;
        }
        return new RaylibStreamOutput(stream);
    }

    public void Write(ReadOnlySpan<float> interleavedStereo)
    {
        if (_closed) return;
        Enqueue(interleavedStereo);
        Pump();
    }

    public void Close()
    {
        if (_closed) return;
        _closed = true;
        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.StopAudioStream(_stream);
            Raylib.UnloadAudioStream(_stream);
            Raylib.CloseAudioDevice();
        }
        NativeMemory.Free(_block);
    }

    private void Enqueue(ReadOnlySpan<float> src)
    {
        if (src.Length > MaxQueuedFrames * 2) src = src[^(MaxQueuedFrames * 2)..];
        int frames = src.Length / 2;
        int cap = _queue.Length / 2;
        if (_count + frames > MaxQueuedFrames)
        {
            int drop = Math.Min(_count, _count + frames - MaxQueuedFrames + SubBufferFrames);
            _head = (_head + drop) % cap;
            _count -= drop;
            FramesDropped += drop;
        }
        int tail = (_head + _count) % cap;
        int first = Math.Min(frames, cap - tail);
        src[..(first * 2)].CopyTo(_queue.AsSpan(tail * 2));
        if (first < frames) src[(first * 2)..].CopyTo(_queue.AsSpan(0));
        _count += frames;
    }

    private void Pump()
    {
        if (!Raylib.IsAudioDeviceReady()) return;
        if (!_started)
        {
            if (_count < StartFrames) return;
            Send();
            Send();
            Raylib.PlayAudioStream(_stream);
            _started = true;
        }
        while (_count >= SubBufferFrames && Raylib.IsAudioStreamProcessed(_stream)) Send();
    }

    private void Send()
    {
        int cap = _queue.Length / 2;
        var dst = new Span<float>(_block, SubBufferFrames * 2);
        int first = Math.Min(SubBufferFrames, cap - _head);
        _queue.AsSpan(_head * 2, first * 2).CopyTo(dst);
        if (first < SubBufferFrames) _queue.AsSpan(0, (SubBufferFrames - first) * 2).CopyTo(dst[(first * 2)..]);
        _head = (_head + SubBufferFrames) % cap;
        _count -= SubBufferFrames;
        Raylib.UpdateAudioStream(_stream, _block, SubBufferFrames);
        FramesSent += SubBufferFrames;
    }
}
