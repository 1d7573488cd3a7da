using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mordra.Engine;

/// <summary>
/// Samples read from an open file as they are played: a few blocks of about three quarters of a second
/// each are kept (the block being played, the next, and those of other voices playing the same clip), so
/// a long piece of music takes a few hundred kilobytes instead of its whole length. A block that cannot
/// be read plays as silence. Each thread keeps blocks of its own: the game reads on its one loop, but the
/// clips of one library are shared by every host of a process, and tests run hosts side by side.
/// </summary>
public sealed class FilePcmStream : PcmStream
{
    public const int BlockSamples = 32768;
    private const int Kept = 4;

    private readonly SafeFileHandle _file;
    private readonly long _offset;
    private readonly int _length;
    private readonly ThreadLocal<Blocks> _blocks = new(() => new Blocks());

    // All its blocks at once when a thread first plays the clip, so playing on allocates nothing.
    private sealed class Blocks
    {
        public readonly short[][] Data = { new short[BlockSamples], new short[BlockSamples], new short[BlockSamples], new short[BlockSamples] };
        public readonly int[] Index = { -1, -1, -1, -1 };
        public readonly long[] Used = new long[Kept];
        public long Clock;
    }

    /// <summary>Samples at <paramref name="offset"/> bytes into <paramref name="file"/>, little-endian.</summary>
    public FilePcmStream(SafeFileHandle file, long offset, int length)
    {
        _file = file;
        _offset = offset;
        _length = length;
    }

    public override int Length => _length;

    /// <summary>Set by the first failed read (the error's message).</summary>
    public string? Failure { get; private set; }

    public override ReadOnlySpan<short> Window(int start)
    {
        int block = start / BlockSamples;
        int from = start - block * BlockSamples;
        int count = Math.Min(BlockSamples, _length - block * BlockSamples);
        return Block(_blocks.Value!, block, count).AsSpan(from, count - from);
    }

    /// <summary>The block's samples: kept, or read into the slot used longest ago.</summary>
    private short[] Block(Blocks b, int block, int count)
    {
        b.Clock++;
        int oldest = 0;
        for (int i = 0; i < Kept; i++)
        {
            if (b.Index[i] == block) { b.Used[i] = b.Clock; return b.Data[i]; }
            if (b.Used[i] < b.Used[oldest]) oldest = i;
        }
        var buffer = b.Data[oldest];
        Read(block, buffer.AsSpan(0, count));
        b.Index[oldest] = block;
        b.Used[oldest] = b.Clock;
        return buffer;
    }

    private void Read(int block, Span<short> into)
    {
        var bytes = MemoryMarshal.AsBytes(into);
        long at = _offset + (long)block * BlockSamples * sizeof(short);
        try
        {
            int got = 0;
            while (got < bytes.Length)
            {
                int n = RandomAccess.Read(_file, bytes[got..], at + got);
                if (n <= 0) break;
                got += n;
            }
            bytes[got..].Clear();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Failure ??= e.Message;
            into.Clear();
        }
    }
}
