/*
 * Saves a packed RGB buffer, top row first, as a PNG for the bench's spectrogram pictures. Write
 * emits the signature, then the IHDR, IDAT and IEND chunks in the order the format demands. Chunk
 * frames each with its length and checksum, and BigEndian gives the numbers the byte order PNG
 * requires.
 */
using System.IO.Compression;

namespace Mordra.Bench.Sounds;

/// <summary>A minimal PNG encoder: 8-bit RGB, filter type 0 on every row, one zlib IDAT chunk.</summary>
public static class PngWriter
{
    public static void Write(string path, int width, int height, byte[] rgb)
    {
        if (rgb.Length != width * height * 3) throw new ArgumentException("RGB buffer does not match the size");
        using var file = File.Create(path);
        file.Write(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A });
        var header = new byte[13];
        BigEndian(header, 0, width);
        BigEndian(header, 4, height);
        // Eight bits per channel, colour type 2 (RGB); the bytes left at zero select deflate, the
        // standard filters and no interlacing.
        header[8] = 8; header[9] = 2;
        Chunk(file, "IHDR", header);
        using (var raw = new MemoryStream())
        {
            using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
            {
                for (int y = 0; y < height; y++)
                {
                    z.WriteByte(0);
                    z.Write(rgb, y * width * 3, width * 3);
                }
            }
            // The zlib stream must be disposed before this read, because its final block and
            // checksum are written only then.
            Chunk(file, "IDAT", raw.ToArray());
        }
        Chunk(file, "IEND", Array.Empty<byte>());
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        BigEndian(len, 0, data.Length);
        s.Write(len);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        // The CRC covers type and data but not the length; the running state passes from one call
        // to the next and is inverted once at the end.
        uint crc = Crc32(Crc32(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        var c = new byte[4];
        BigEndian(c, 0, (int)crc);
        s.Write(c);
    }

    private static uint Crc32(uint crc, byte[] data)
    {
        foreach (var b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return crc;
    }

    private static void BigEndian(byte[] dst, int at, int value)
    {
        dst[at] = (byte)(value >> 24); dst[at + 1] = (byte)(value >> 16);
        dst[at + 2] = (byte)(value >> 8); dst[at + 3] = (byte)value;
    }
}
