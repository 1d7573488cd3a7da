using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// How the rooms of a scene shape its sound: each room's ring (<see cref="RoomSound"/>), the openings sound
/// passes between rooms (doorways, shut doors, windows, stairwells) and the floor surfaces footsteps land on.
/// The rooms themselves are the renderer's (<see cref="RoomVisibility"/>); what lies between two rooms with no
/// opening on the straight line is a wall or, between storeys, a floor.
/// Once per listening tick <see cref="Listen"/> reads every door and finds the quietest ways out of the
/// listener's room; <see cref="Reach"/> then tells, for a sound anywhere, what it passes through on the way
/// to the ears and from where it seems to come.
/// </summary>
public sealed class RoomAcoustics
{
    private readonly List<Opening> _openings = new();
    private readonly List<(Bounds Box, string Surface, bool OnTop)> _surfaces = new();
    private List<int>[] _openingsOf = Array.Empty<List<int>>();
    private RoomSound?[] _sounds = Array.Empty<RoomSound?>();
    private readonly SoundLine _line = new();
    private readonly SoundRoutes _routes = new();
    private bool _surfacesSorted = true;
    private Vector3 _ears;

    public RoomAcoustics(RoomVisibility rooms) { Rooms = rooms; }

    public RoomVisibility Rooms { get; }

    /// <summary>What a wall between two rooms of one storey takes out.</summary>
    public Muffle Wall { get; set; } = new(24f, 400f);

    /// <summary>What a floor (or a ceiling) takes out.</summary>
    public Muffle Floor { get; set; } = new(30f, 220f);

    /// <summary>Decibels a sound is taken to lose per unit of a way round corners: only to choose the shorter of two ways through equal openings.</summary>
    public float LossPerUnit { get; set; } = 0.4f;

    /// <summary>The listener's room at the last <see cref="Listen"/> (−1: in no room).</summary>
    public int ListenerRoom { get; private set; } = -1;

    public int OpeningCount => _openings.Count;

    /// <summary>Sets how <paramref name="room"/> rings.</summary>
    public void SetRoom(int room, RoomSound sound)
    {
        Grow(room + 1);
        _sounds[room] = sound;
    }

    /// <summary>How <paramref name="room"/> rings, or null when it was given nothing (it stays dry).</summary>
    public RoomSound? Sound(int room) => room >= 0 && room < _sounds.Length ? _sounds[room] : null;

    /// <summary>
    /// An opening between rooms <paramref name="a"/> and <paramref name="b"/> filling <paramref name="box"/>. With
    /// <paramref name="openness"/> (a door: 0 shut … 1 wide open) it muffles like <paramref name="shut"/> when shut
    /// and like <paramref name="open"/> once open enough; without, it is always <paramref name="open"/>.
    /// </summary>
    public int AddOpening(int a, int b, Bounds box, Muffle shut, Muffle open, Func<float>? openness = null)
    {
        if (a < 0 || b < 0 || a == b) throw new ArgumentException("An opening joins two different rooms.");
        Grow(Math.Max(a, b) + 1);
        _openingsOf[a].Add(_openings.Count);
        _openingsOf[b].Add(_openings.Count);
        _openings.Add(new Opening(a, b, box, shut, open, openness) { Now = openness == null ? open : shut });
        return _openings.Count - 1;
    }

    public (int A, int B, Bounds Box) OpeningAt(int index) => (_openings[index].A, _openings[index].B, _openings[index].Box);

    /// <summary>What an opening took out at the last <see cref="Listen"/>.</summary>
    public Muffle OpeningMuffle(int index) => _openings[index].Now;

    /// <summary>A floor surface for footsteps ("wood", "tiles", "carpet", ...). Where surfaces overlap, one laid
    /// <paramref name="onTop"/> (a rug on the boards) wins, then the smallest.</summary>
    public void AddSurface(Bounds box, string surface, bool onTop = false)
    {
        _surfaces.Add((box, surface, onTop));
        _surfacesSorted = false;
    }

    /// <summary>The surface under a point, or null.</summary>
    public string? SurfaceAt(Vector3 p)
    {
        if (!_surfacesSorted)
        {
            _surfaces.Sort((x, y) => x.OnTop != y.OnTop ? y.OnTop.CompareTo(x.OnTop) : Area(x.Box).CompareTo(Area(y.Box)));
            _surfacesSorted = true;
        }
        foreach (var (box, surface, _) in _surfaces) if (box.Contains(p)) return surface;
        return null;
    }

    private static float Area(Bounds b) => b.size.X * b.size.Z;

    /// <summary>The room a point is in, or −1.</summary>
    public int RoomAt(Vector3 p) => Rooms.RoomAt(p);

    /// <summary>The room a point is in or, standing in a doorway or against a wall, the nearest room within <paramref name="slack"/>; else −1.</summary>
    public int RoomNear(Vector3 p, float slack)
    {
        int room = Rooms.RoomAt(p);
        if (room >= 0) return room;
        float best = slack * slack;
        var boxes = Rooms.Boxes;
        for (int i = 0; i < boxes.Count; i++)
        {
            float d = boxes[i].Box.SqrDistance(p);
            if (d <= best) { best = d; room = boxes[i].Room; }
        }
        return room;
    }

    /// <summary>How far a point is from the nearest box of <paramref name="room"/> (0 inside).</summary>
    public float DistanceTo(Vector3 p, int room)
    {
        float best = float.MaxValue;
        var boxes = Rooms.Boxes;
        for (int i = 0; i < boxes.Count; i++) if (boxes[i].Room == room) best = MathF.Min(best, boxes[i].Box.SqrDistance(p));
        return MathF.Sqrt(best);
    }

    /// <summary>Reads every door and finds the quietest ways from the ears (in <paramref name="room"/>) through the openings.</summary>
    public void Listen(Vector3 ears, int room)
    {
        _ears = ears;
        ListenerRoom = room;
        foreach (var o in _openings)
        {
            if (o.Openness == null) continue;
            float open = o.Openness();
            o.Open = float.IsNaN(open) ? 1f : Math.Clamp(open, 0f, 1f);
            // A door a little ajar already lets most of the sound through; half open it is as good as gone.
            float u = MathF.Min(1f, o.Open * 2f);
            o.Now = Muffle.Lerp(o.Shut, o.OpenMuffle, 1f - (1f - u) * (1f - u));
        }
        _routes.From(this, ears, room);
    }

    /// <summary>How a sound at <paramref name="source"/> (in <paramref name="room"/>, −1 for none) reaches the ears, after <see cref="Listen"/>.</summary>
    public SoundPath Reach(Vector3 source, int room)
    {
        float straight = Vector3.Distance(_ears, source);
        if (room == ListenerRoom || room < 0 || ListenerRoom < 0)
            return new SoundPath(room == ListenerRoom ? Muffle.Clear : _line.Through(this, _ears, source), source, straight);
        var direct = _line.Through(this, _ears, source);
        if (!_routes.Best(this, source, room, out var via, out int first, out float length))
            return new SoundPath(direct, source, straight);
        return Blend(direct, source, straight, via, _openings[first].Box.center, length);
    }

    /// <summary>How a room's ring as a whole reaches the ears: round through its openings or through its walls.</summary>
    public SoundPath ReachRoom(int room)
    {
        if (room == ListenerRoom) return new SoundPath(Muffle.Clear, _ears, 0f);
        var inside = NearestInside(room);
        return Reach(inside, room);
    }

    // A point of the room near the ears, a little inside its box so the walls on the way count.
    private Vector3 NearestInside(int room)
    {
        float best = float.MaxValue;
        var point = _ears;
        var boxes = Rooms.Boxes;
        for (int i = 0; i < boxes.Count; i++)
        {
            var (r, box, _) = boxes[i];
            if (r != room) continue;
            var p = Vector3.Clamp(_ears, box.min, box.max);
            float d = Vector3.DistanceSquared(p, _ears);
            if (d >= best) continue;
            best = d;
            var c = box.center;
            var inward = c - p;
            float len = inward.Length();
            point = len > 1e-4f ? p + inward / len * MathF.Min(0.3f, len) : p;
        }
        return point;
    }

    /// <summary>
    /// The straight way and the way round through openings together: the louder sets the level, and the
    /// direction, distance and darkness lean to each by its share of the sound, so the sound slides from
    /// one to the other instead of jumping when the louder way changes.
    /// </summary>
    private SoundPath Blend(Muffle direct, Vector3 source, float straight, Muffle via, Vector3 door, float length)
    {
        float gd = direct.Gain, gv = via.Gain;
        float wd = gd * gd, wv = gv * gv, sum = wd + wv;
        if (sum <= 1e-12f) return new SoundPath(direct, source, straight);
        wd /= sum; wv /= sum;
        float cut = MathF.Exp(wd * MathF.Log(direct.Cutoff) + wv * MathF.Log(via.Cutoff));
        var muffle = new Muffle(MathF.Min(direct.Decibels, via.Decibels), cut);
        var toSource = Unit(source - _ears);
        var toDoor = Unit(door - _ears);
        var dir = wd * toSource + wv * toDoor;
        dir = dir.LengthSquared() > 1e-8f ? Vector3.Normalize(dir) : toSource;
        float distance = wd * straight + wv * length;
        return new SoundPath(muffle, _ears + dir * distance, distance);
    }

    private static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.UnitZ;

    private readonly List<int> _noOpenings = new();

    /// <summary>The openings of a room (a list, so walking it allocates nothing).</summary>
    internal List<int> OpeningsOf(int room) => room >= 0 && room < _openingsOf.Length ? _openingsOf[room] : _noOpenings;

    internal Opening OpeningData(int index) => _openings[index];

    /// <summary>The opening whose box holds <paramref name="p"/>, or −1.</summary>
    internal int OpeningHolding(Vector3 p)
    {
        for (int i = 0; i < _openings.Count; i++) if (_openings[i].Box.Contains(p)) return i;
        return -1;
    }

    private void Grow(int count)
    {
        count = Math.Max(count, Rooms.RoomCount);
        if (count <= _openingsOf.Length) return;
        int old = _openingsOf.Length;
        Array.Resize(ref _openingsOf, count);
        Array.Resize(ref _sounds, count);
        for (int i = old; i < count; i++) _openingsOf[i] = new List<int>();
    }

    internal sealed class Opening
    {
        public Opening(int a, int b, Bounds box, Muffle shut, Muffle open, Func<float>? openness)
        {
            A = a; B = b; Box = box; Center = box.center; Shut = shut; OpenMuffle = open; Openness = openness;
            Open = openness == null ? 1f : 0f;
        }

        public int A { get; }
        public int B { get; }
        public Bounds Box { get; }
        public Vector3 Center { get; }
        public Muffle Shut { get; }
        public Muffle OpenMuffle { get; }
        public Func<float>? Openness { get; }
        public float Open;
        public Muffle Now;
    }
}
