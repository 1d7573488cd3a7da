using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// The faces of the door and hiding buttons, painted at start-up: a door with its handle; going into a
/// hiding place (an arrow down under a bar); coming out (an arrow up out of it).
/// </summary>
public static class DoorPictures
{
    public const int Size = 128;
    private static readonly Color Back = new(0.1f, 0.1f, 0.12f, 0.55f);
    private static readonly Color Ink = new(0.92f, 0.9f, 0.86f, 0.95f);

    public static Picture Door(string name) => Paint(name, (x, y) =>
    {
        bool frame = Math.Abs(x - 64) <= 22 && y >= 26 && y <= 102 && !(Math.Abs(x - 64) <= 16 && y >= 32 && y <= 96);
        bool knob = Vector2.Distance(new Vector2(x, y), new Vector2(76, 62)) <= 4;
        return frame || knob;
    });

    public static Picture Hide(string name) => Paint(name, (x, y) => Bar(x, y, 40) || Arrow(x, y, down: true));

    public static Picture Leave(string name) => Paint(name, (x, y) => Bar(x, y, 40) || Arrow(x, y, down: false));

    private static bool Bar(int x, int y, int at) => Math.Abs(y - at) <= 4 && Math.Abs(x - 64) <= 34;

    // Rows are in y-up coordinates here; the arrow's stem and head point up or down between y 52 and 100.
    private static bool Arrow(int x, int y, bool down)
    {
        int dx = Math.Abs(x - 64);
        int tip = down ? 52 : 100, tail = down ? 100 : 52;
        bool stem = dx <= 5 && y >= Math.Min(tip, tail) && y <= Math.Max(tip, tail);
        int fromTip = Math.Abs(y - tip);
        bool head = fromTip <= 20 && dx <= fromTip + 1 && (down ? y >= tip : y <= tip);
        return stem || head;
    }

    private static Picture Paint(string name, Func<int, int, bool> ink)
    {
        var p = new Picture(name, Size, Size);
        for (int row = 0; row < Size; row++)
            for (int x = 0; x < Size; x++)
            {
                int y = Size - 1 - row;
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Size / 2f));
                var c = d > Size / 2f - 1 ? Color.clear : ink(x, y) ? Ink : Back;
                p.SetPixel(x, row, c);
            }
        return p;
    }
}
