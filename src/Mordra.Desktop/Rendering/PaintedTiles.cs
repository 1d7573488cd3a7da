using RColor = Raylib_cs.Color;

namespace Mordra.Desktop.Rendering;

/// <summary>
/// The house's texture tiles, each painted on a worker thread as soon as this is made. The window makes it
/// before it opens, so the painting (a tenth of a second and more of the first frame) runs while the
/// window, the sounds and the title scene are being set up. Painted once; the textures are uploaded from
/// these pixels again whenever a scene needs them anew.
/// </summary>
public sealed class PaintedTiles
{
    private readonly Dictionary<string, Task<RColor[]>> _tiles;

    private PaintedTiles()
    {
        _tiles = TilePainters.Names.ToDictionary(n => n, n => Task.Run(() => TilePainters.Paint(n)));
    }

    public static PaintedTiles Start() => new();

    /// <summary>The pixels of a tile (waiting for its painting if it is not done yet).</summary>
    internal RColor[] Pixels(string name) => _tiles[name].GetAwaiter().GetResult();
}
