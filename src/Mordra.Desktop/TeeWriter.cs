using System.Text;

namespace Mordra.Desktop;

/// <summary>Writes to two writers at once: a windowed script's answers go to standard output and the console.</summary>
public sealed class TeeWriter : TextWriter
{
    private readonly TextWriter _a;
    private readonly TextWriter _b;

    public TeeWriter(TextWriter a, TextWriter b) { _a = a; _b = b; }

    public override Encoding Encoding => _a.Encoding;

    public override void Write(char value) { _a.Write(value); _b.Write(value); }

    public override void Write(string? value) { _a.Write(value); _b.Write(value); }

    public override void Flush() { _a.Flush(); _b.Flush(); }
}
