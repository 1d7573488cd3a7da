/*
 * Converts blocks of float samples to 16-bit integers and appends them to a file stream. The
 * constructor writes a header with zero sizes to reserve its space, Write appends after it and
 * counts frames, and Close rewinds to fill in the sizes from that count. After Close, further
 * calls to either return at once.
 */
using System.Buffers.Binary;

namespace Mordra.Engine;

/// <summary>
/// Records the mix to a WAV file: 16-bit PCM, stereo, 44.1 kHz. The header's sizes are written when the
/// output is closed, so close it (the host does on shutdown) to get a file every player reads.
/// </summary>
public sealed class WavFileOutput : IAudioOutput
{
    private const int HeaderBytes = 44;
    private readonly FileStream _file;
    private byte[] _bytes = new byte[4096];
    private bool _closed;

    public WavFileOutput(string path)
    {
        Path = path;
        var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, 1 << 16);
        WriteHeader(0);
    }

    public string Path { get; }

    /// <summary>Stereo frames written so far.</summary>
    public long FramesWritten { get; private set; }

    public void Write(ReadOnlySpan<float> interleavedStereo)
    {
        if (_closed) return;
        int bytes = interleavedStereo.Length * 2;
        // Grows to the largest block seen and is then reused: 256 stereo frames are 512 floats, so
        // 1024 bytes.
        if (_bytes.Length < bytes) _bytes = new byte[bytes];
        var dst = _bytes.AsSpan(0, bytes);
        for (int i = 0; i < interleavedStereo.Length; i++)
        {
            // A sample of 1.2 gives 39320, which the clamp below holds at 32767; a bare cast to
            // short would wrap it to a negative value.
            int v = (int)MathF.Round(interleavedStereo[i] * 32767f);
            BinaryPrimitives.WriteInt16LittleEndian(dst.Slice(i * 2), (short)Math.Clamp(v, -32768, 32767));
        }
        _file.Write(dst);
        FramesWritten += interleavedStereo.Length / 2;
    }

    public void Close()
    {
        if (_closed) return;
        _closed = true;
        // The header's length is fixed, so rewriting it from byte 0 leaves the samples untouched.
        _file.Position = 0;
        WriteHeader(FramesWritten);
        _file.Dispose();
    }

    private void WriteHeader(long frames)
    {
        const int channels = 2, bytesPerSample = 2;
        long data = frames * channels * bytesPerSample;
        Span<byte> h = stackalloc byte[HeaderBytes];
        "RIFF"u8.CopyTo(h);
        // The RIFF size excludes its own first 8 bytes, hence 44 - 8 = 36 plus the data: 735
        // frames give 2940 + 36 = 2976. Beyond 32 bits it stays at the maximum instead of
        // wrapping.
        BinaryPrimitives.WriteUInt32LittleEndian(h[4..], (uint)Math.Min(uint.MaxValue, 36 + data));
        "WAVE"u8.CopyTo(h[8..]);
        "fmt "u8.CopyTo(h[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], AudioSystem.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], AudioSystem.SampleRate * channels * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], channels * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], bytesPerSample * 8);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(h[40..], (uint)Math.Min(uint.MaxValue, data));
        _file.Write(h);
    }
}
