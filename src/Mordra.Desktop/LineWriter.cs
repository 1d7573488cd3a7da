using System.Text;

namespace Mordra.Desktop;

/// <summary>A text writer that hands every finished line to a callback (the console's scrollback).</summary>
public sealed class LineWriter : TextWriter
{
    private readonly Action<string> _line;
    private readonly StringBuilder _pending = new();

    public LineWriter(Action<string> line) { _line = line; }

    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value)
    {
        if (value == '\n') { _line(_pending.ToString().TrimEnd('\r')); _pending.Clear(); }
        else _pending.Append(value);
    }
}
