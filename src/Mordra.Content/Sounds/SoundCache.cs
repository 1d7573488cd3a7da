using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Mordra.Engine;

namespace Mordra.Content.Sounds;

/// <summary>
/// The synthesized clips kept on disk, so a start after the first reads them instead of making them again
/// (a second of every core, before the first title frame). One file holds every clip as 16-bit samples,
/// under a key that names the build that made them; a file from another build, of other clips, cut short or
/// damaged anywhere (a checksum covers every byte) is not used, and the caller makes the clips and saves
/// them again. Files are written beside the cache file and renamed over it, so a reader never sees half.
/// </summary>
public sealed class SoundCache
{
    private const string Magic = "MordraSounds";
    private const int FormatVersion = 1;

    public SoundCache(string path, string key)
    {
        Path = path;
        Key = key;
    }

    public string Path { get; }
    public string Key { get; }

    /// <summary>$XDG_CACHE_HOME/mordra/sounds.bin, else ~/.cache/mordra/sounds.bin; null without a home.</summary>
    public static string? DefaultPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        string dir;
        if (!string.IsNullOrWhiteSpace(xdg) && System.IO.Path.IsPathRooted(xdg)) dir = xdg;
        else
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (string.IsNullOrEmpty(home)) return null;
            dir = System.IO.Path.Combine(home, ".cache");
        }
        return System.IO.Path.Combine(dir, "mordra", "sounds.bin");
    }

    /// <summary>A key that changes whenever the code that makes the sounds or the runtime it runs on does.</summary>
    public static string BuildKey(int seed) =>
        string.Join(';', typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId, typeof(AudioClip).Assembly.ManifestModule.ModuleVersionId,
            Environment.Version, RuntimeInformation.ProcessArchitecture, seed);

    /// <summary>
    /// The clips named <paramref name="names"/>, in that order, or null when the file is missing or not good.
    /// Clips of <paramref name="streamFrom"/> samples or more are checked like the rest but not loaded: they
    /// are read from the file as they play, through a handle kept open for them (a newer file renamed over
    /// this one later does not change what they read). <paramref name="busOf"/> gives each clip, by its
    /// place in <paramref name="names"/>, the volume it follows (effects when not given).
    /// </summary>
    public AudioClip[]? TryLoad(IReadOnlyList<string> names, int streamFrom = int.MaxValue, Func<int, AudioBus>? busOf = null)
    {
        if (!BitConverter.IsLittleEndian) return null;
        SafeFileHandle handle;
        try { handle = File.OpenHandle(Path, FileMode.Open, FileAccess.Read, FileShare.Read); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        bool streams = false;
        try
        {
            var file = new HandleStream(handle);
            var sum = new Checksum();
            var body = new ChecksumStream(file, sum);
            using var reader = new BinaryReader(body, Encoding.UTF8);
            if (reader.ReadString() != Magic || reader.ReadInt32() != FormatVersion || reader.ReadString() != Key) return null;
            if (reader.ReadInt32() != names.Count) return null;
            var clips = new AudioClip[names.Count];
            byte[]? scratch = null;
            for (int i = 0; i < clips.Length; i++)
            {
                string name = reader.ReadString();
                int rate = reader.ReadInt32(), count = reader.ReadInt32();
                if (name != names[i] || rate <= 0 || count < 0 || count > file.Length / 2) return null;
                if (count >= streamFrom)
                {
                    long at = file.Position;
                    scratch ??= new byte[1 << 16];
                    for (long left = count * 2L; left > 0; left -= scratch.Length)
                        body.ReadExactly(scratch.AsSpan(0, (int)Math.Min(left, scratch.Length)));
                    clips[i] = new AudioClip(name, new FilePcmStream(handle, at, count), rate) { Bus = busOf?.Invoke(i) ?? AudioBus.Effects };
                    streams = true;
                    continue;
                }
                var pcm = new short[count];
                body.ReadExactly(MemoryMarshal.AsBytes(pcm.AsSpan()));
                clips[i] = new AudioClip(name, pcm, rate) { Bus = busOf?.Invoke(i) ?? AudioBus.Effects };
            }
            ulong expected = sum.Value;
            if (reader.ReadUInt64() != expected || file.Position != file.Length) { streams = false; return null; }
            return clips;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException or FormatException or ArgumentException)
        {
            streams = false;
            return null;
        }
        finally
        {
            if (!streams) handle.Dispose();
        }
    }

    /// <summary>Writes the clips; false (and nothing changed) when the file cannot be written.</summary>
    public bool Save(IReadOnlyList<AudioClip> clips)
    {
        if (!BitConverter.IsLittleEndian) return false;
        string tmp = $"{Path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            using (var file = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            {
                var sum = new Checksum();
                using var writer = new BinaryWriter(new ChecksumStream(file, sum), Encoding.UTF8, leaveOpen: true);
                writer.Write(Magic);
                writer.Write(FormatVersion);
                writer.Write(Key);
                writer.Write(clips.Count);
                foreach (var c in clips)
                {
                    writer.Write(c.name);
                    writer.Write(c.SampleRate);
                    writer.Write(c.SampleCount);
                    writer.Write(MemoryMarshal.AsBytes(c.Pcm.AsSpan()));
                }
                writer.Flush();
                ulong value = sum.Value;
                file.Write(BitConverter.GetBytes(value));
            }
            File.Move(tmp, Path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(tmp); } catch (Exception x) when (x is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }

    /// <summary>
    /// A 64-bit FNV-1a over eight-byte words (one multiply per word, fast enough for tens of megabytes) of
    /// every byte read or written. Bytes short of a whole word wait for the next call, so the sum does not
    /// depend on how the stream happens to be cut into reads.
    /// </summary>
    private sealed class Checksum
    {
        private const ulong Prime = 0x100000001b3UL;
        private ulong _hash = 0xcbf29ce484222325UL;
        private ulong _pending;
        private int _pendingBytes;

        public void Add(ReadOnlySpan<byte> bytes)
        {
            while (_pendingBytes > 0 && bytes.Length > 0) { Take(bytes[0]); bytes = bytes[1..]; }
            var words = MemoryMarshal.Cast<byte, ulong>(bytes);
            ulong h = _hash;
            foreach (var w in words) h = (h ^ w) * Prime;
            _hash = h;
            foreach (var b in bytes[(words.Length * 8)..]) Take(b);
        }

        private void Take(byte b)
        {
            _pending |= (ulong)b << (8 * _pendingBytes);
            if (++_pendingBytes < 8) return;
            _hash = (_hash ^ _pending) * Prime;
            _pending = 0;
            _pendingBytes = 0;
        }

        /// <summary>The sum so far, the bytes short of a word and their count included.</summary>
        public ulong Value => ((_hash ^ _pending) * Prime ^ (ulong)_pendingBytes) * Prime;
    }

    /// <summary>Reads a file through its handle at a position of its own, and leaves the handle open.</summary>
    private sealed class HandleStream(SafeFileHandle handle) : Stream
    {
        private readonly long _length = RandomAccess.GetLength(handle);
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => _length;
        public override long Position { get; set; }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            int n = RandomAccess.Read(handle, buffer, Position);
            Position += n;
            return n;
        }
    }

    /// <summary>Passes reads and writes through to a stream and sums their bytes as they go.</summary>
    private sealed class ChecksumStream(Stream inner, Checksum sum) : Stream
    {
        public override bool CanRead => inner.CanRead;
        public override bool CanSeek => false;
        public override bool CanWrite => inner.CanWrite;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }
        public override void Flush() => inner.Flush();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            int n = inner.Read(buffer);
            sum.Add(buffer[..n]);
            return n;
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            sum.Add(buffer);
            inner.Write(buffer);
        }

        protected override void Dispose(bool disposing) { }
    }
}
