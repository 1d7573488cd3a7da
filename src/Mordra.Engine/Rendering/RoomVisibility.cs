using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// The rooms of a scene and the openings between them (doorways, windows, stairwells), so the renderer
/// draws only the rooms the camera can see into. From the camera's room it looks through every opening
/// that shows on screen, narrowing the view to the opening's rectangle, and on into the rooms behind.
/// An opening may be filled by a door: shut, it hides what lies behind; the moment it moves, the room behind
/// shows again. A camera in no room (outside every box, inside a wall) sees everything.
/// Rooms are numbered like <see cref="MeshRenderer.area"/>; geometry of a number with no boxes is always drawn.
/// </summary>
public sealed class RoomVisibility
{
    // Deep enough for any chain of rooms in a house; the screen rectangles stop the walk long before.
    private const int MaxDepth = 24;
    // A camera standing in a doorway or against a wall is in no box; the rooms this near count as its own.
    private const float EyeSlack = 0.75f;
    // A door leaf stands inside its wall, between the boxes of the rooms on either side; this far counts as touching them.
    private const float ReachSlack = 0.5f;

    private readonly List<(int Room, Bounds Box, bool Outer)> _boxes = new();
    private readonly List<(int A, int B, Bounds Box)> _openings = new();
    private readonly List<Func<bool>?> _isOpen = new();
    private List<int>[] _openingsOf = Array.Empty<List<int>>();
    private bool[] _known = Array.Empty<bool>();
    private Rect[] _seen = Array.Empty<Rect>();

    /// <summary>Rooms are numbered 0 … count − 1.</summary>
    public int RoomCount => _known.Length;

    public IReadOnlyList<(int A, int B, Bounds Box)> Openings => _openings;

    /// <summary>Every room box in lookup order: own boxes before outer ones, the smaller first.</summary>
    public IReadOnlyList<(int Room, Bounds Box, bool Outer)> Boxes => _boxes;

    /// <summary>
    /// A box of a room. Where boxes overlap, a point belongs to the smallest that holds it. An outer box (the
    /// forest around a yard, say) is looked at only after every room's own boxes.
    /// </summary>
    public void AddBox(int room, Bounds box, bool outer = false)
    {
        if (room < 0) throw new ArgumentOutOfRangeException(nameof(room));
        Grow(room + 1);
        _known[room] = true;
        _boxes.Add((room, box, outer));
        // Own boxes first, outer ones after, and the smaller first, so a room inside another (a playhouse
        // in the yard) wins over the one around it.
        _boxes.Sort((x, y) => x.Outer != y.Outer ? x.Outer.CompareTo(y.Outer) : Volume(x.Box).CompareTo(Volume(y.Box)));
    }

    private static float Volume(Bounds b) { var s = b.size; return s.X * s.Y * s.Z; }

    /// <summary>
    /// An opening between rooms <paramref name="a"/> and <paramref name="b"/>; <paramref name="box"/> is the gap
    /// itself. With <paramref name="isOpen"/> (a door that fills the gap), the opening shows only while it says so.
    /// </summary>
    public void AddOpening(int a, int b, Bounds box, Func<bool>? isOpen = null)
    {
        if (a < 0 || b < 0 || a == b) throw new ArgumentException("An opening joins two different rooms.");
        Grow(Math.Max(a, b) + 1);
        _openingsOf[a].Add(_openings.Count);
        _openingsOf[b].Add(_openings.Count);
        _openings.Add((a, b, box));
        _isOpen.Add(isOpen);
    }

    /// <summary>The room a point is in, or −1.</summary>
    public int RoomAt(Vector3 p)
    {
        foreach (var (room, box, _) in _boxes) if (box.Contains(p)) return room;
        return -1;
    }

    /// <summary>The room whose box holds all of <paramref name="b"/>, or −1 (something that crosses a wall belongs to no room).</summary>
    public int RoomContaining(Bounds b)
    {
        if (b.IsEmpty) return -1;
        foreach (var (room, box, _) in _boxes) if (box.Contains(b.min) && box.Contains(b.max)) return room;
        return -1;
    }

    /// <summary>
    /// Whether something moving with box <paramref name="b"/> may show, after <see cref="See"/> filled
    /// <paramref name="visible"/>: held whole by a room, that room must be seen; across a wall (a door in its
    /// doorway, Mordra stepping through one), any room it reaches into; touching no room at all, always.
    /// </summary>
    public bool MayBeSeen(Bounds b, bool[] visible)
    {
        int whole = RoomContaining(b);
        if (whole >= 0) return IsVisible(whole, visible);
        var reach = new Bounds(b.min - new Vector3(ReachSlack), b.max + new Vector3(ReachSlack));
        bool touches = false;
        foreach (var (room, box, _) in _boxes)
        {
            if (reach.min.X > box.max.X || reach.max.X < box.min.X || reach.min.Y > box.max.Y || reach.max.Y < box.min.Y
                || reach.min.Z > box.max.Z || reach.max.Z < box.min.Z) continue;
            if (IsVisible(room, visible)) return true;
            touches = true;
        }
        return !touches;
    }

    /// <summary>Whether geometry of <paramref name="room"/> may be drawn, after <see cref="See"/> filled <paramref name="visible"/>.</summary>
    public bool IsVisible(int room, bool[] visible) => room < 0 || room >= _known.Length || !_known[room] || visible[room];

    /// <summary>
    /// Marks in <paramref name="visible"/> (at least <see cref="RoomCount"/> long) the rooms seen from a camera
    /// at <paramref name="eye"/> turned by <paramref name="rotation"/> (looking along +z), with a vertical
    /// field of view in degrees. False when the camera is in no room: then every room counts as seen.
    /// </summary>
    public bool See(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float far, bool[] visible)
    {
        Array.Clear(visible, 0, Math.Min(visible.Length, _known.Length));
        if (visible.Length < _known.Length) throw new ArgumentException("The array is shorter than the room count.", nameof(visible));
        var view = new View(eye, Quaternion.Inverse(rotation), MathF.Tan(Math.Clamp(fieldOfView, 1f, 179f) * MathUtil.Deg2Rad / 2f), aspect, far);
        for (int i = 0; i < _seen.Length; i++) _seen[i] = Rect.None;
        int start = RoomAt(eye);
        if (start >= 0) { Walk(start, Rect.Screen, view, visible, 0); return true; }
        bool any = false;
        foreach (var (room, box, _) in _boxes)
        {
            if (box.SqrDistance(eye) > EyeSlack * EyeSlack) continue;
            Walk(room, Rect.Screen, view, visible, 0);
            any = true;
        }
        if (!any) Array.Fill(visible, true, 0, _known.Length);
        return any;
    }

    private void Walk(int room, Rect through, in View view, bool[] visible, int depth)
    {
        // Seen already through a rectangle at least as wide: nothing new lies behind this one.
        if (_seen[room].Holds(through)) return;
        _seen[room] = _seen[room].Union(through);
        visible[room] = true;
        if (depth >= MaxDepth) return;
        foreach (int i in _openingsOf[room])
        {
            var (a, b, box) = _openings[i];
            if (_isOpen[i] is { } open && !open()) continue;
            var r = view.Project(box).Intersect(through);
            if (r.IsEmpty) continue;
            Walk(a == room ? b : a, r, view, visible, depth + 1);
        }
    }

    private void Grow(int count)
    {
        if (count <= _known.Length) return;
        int old = _known.Length;
        Array.Resize(ref _known, count);
        Array.Resize(ref _openingsOf, count);
        Array.Resize(ref _seen, count);
        for (int i = old; i < count; i++) _openingsOf[i] = new List<int>();
    }

    /// <summary>A rectangle of the screen in −1…1 on both axes.</summary>
    private readonly record struct Rect(float X0, float Y0, float X1, float Y1)
    {
        public static readonly Rect Screen = new(-1, -1, 1, 1);
        public static readonly Rect None = new(1, 1, -1, -1);
        public bool IsEmpty => X0 >= X1 || Y0 >= Y1;
        public bool Holds(Rect r) => !IsEmpty && r.X0 >= X0 && r.Y0 >= Y0 && r.X1 <= X1 && r.Y1 <= Y1;
        public Rect Intersect(Rect r) => new(MathF.Max(X0, r.X0), MathF.Max(Y0, r.Y0), MathF.Min(X1, r.X1), MathF.Min(Y1, r.Y1));
        public Rect Union(Rect r) => IsEmpty ? r : r.IsEmpty ? this : new(MathF.Min(X0, r.X0), MathF.Min(Y0, r.Y0), MathF.Max(X1, r.X1), MathF.Max(Y1, r.Y1));
    }

    private readonly record struct View(Vector3 Eye, Quaternion ToLocal, float TanHalf, float Aspect, float Far)
    {
        // Closer than this an opening is taken as filling the view: the camera is in it or about to be.
        private const float Near = 0.1f;

        /// <summary>The screen rectangle an opening covers (the whole screen when it reaches behind the camera).</summary>
        public Rect Project(Bounds box)
        {
            if (box.SqrDistance(Eye) > Far * Far) return Rect.None;
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            bool behind = false, ahead = false;
            for (int k = 0; k < 8; k++)
            {
                var corner = new Vector3((k & 1) == 0 ? box.min.X : box.max.X, (k & 2) == 0 ? box.min.Y : box.max.Y, (k & 4) == 0 ? box.min.Z : box.max.Z);
                var p = Vector3.Transform(corner - Eye, ToLocal);
                if (p.Z < Near) { behind = true; continue; }
                ahead = true;
                float sx = p.X / (p.Z * TanHalf * Aspect), sy = p.Y / (p.Z * TanHalf);
                x0 = MathF.Min(x0, sx); y0 = MathF.Min(y0, sy); x1 = MathF.Max(x1, sx); y1 = MathF.Max(y1, sy);
            }
            if (!ahead) return Rect.None;
            // Part of it behind the camera: its projection is unbounded, so take the whole screen.
            return behind ? Rect.Screen : new Rect(x0, y0, x1, y1);
        }
    }
}
