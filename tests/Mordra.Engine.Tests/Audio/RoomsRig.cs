using System.Numerics;
using Mordra.Engine;

namespace Mordra.Engine.Tests.Audio;

/// <summary>
/// Four rooms around a hall, each 5 × 5 × 3: a bedroom to the east behind a doorway with a door
/// (<see cref="DoorOpen"/>), a closet to the west behind a plain wall, and a room upstairs over a floor.
/// The listener stands in the middle of the hall facing north (+z, right is +x), 4 units from a point in
/// the middle of each neighbour.
/// </summary>
internal sealed class RoomsRig
{
    public const int Hall = 0, Bedroom = 1, Closet = 2, Upstairs = 3;
    public static readonly Vector3 Ears = new(2.5f, 1.5f, 2.5f);

    public RoomsRig(bool ring = false)
    {
        Audio.Host.Scenes.Add("Rooms", (_, scene) =>
        {
            var rooms = new RoomVisibility();
            rooms.AddBox(Hall, new Bounds(new Vector3(0, 0, 0), new Vector3(5, 3, 5)));
            rooms.AddBox(Bedroom, new Bounds(new Vector3(5.5f, 0, 0), new Vector3(10.5f, 3, 5)));
            rooms.AddBox(Closet, new Bounds(new Vector3(-5.5f, 0, 0), new Vector3(-0.5f, 3, 5)));
            rooms.AddBox(Upstairs, new Bounds(new Vector3(0, 3.4f, 0), new Vector3(5, 6.4f, 5)));
            var doorway = new Bounds(new Vector3(5, 0, 2), new Vector3(5.5f, 2.2f, 3));
            rooms.AddOpening(Hall, Bedroom, doorway);
            Acoustics = new RoomAcoustics(rooms);
            Acoustics.AddOpening(Hall, Bedroom, doorway, new Muffle(12f, 900f), new Muffle(1f, 12000f), () => DoorOpen);
            if (ring)
            {
                Acoustics.SetRoom(Hall, new RoomSound { Decay = 0.8f, Level = 0.3f, Spacing = 3f });
                Acoustics.SetRoom(Bedroom, new RoomSound { Decay = 0.4f, Level = 0.2f, Spacing = 3f, Brightness = 0.4f });
                Acoustics.SetRoom(Closet, new RoomSound { Decay = 1.5f, Level = 0.4f, Spacing = 2f });
            }
            scene.Visibility = rooms;
            scene.Acoustics = Acoustics;
        });
        Audio.Host.LoadSceneNow("Rooms");
        Listener = Audio.Host.CreateObject("ears");
        Listener.transform.position = Ears;
        Listener.AddComponent<AudioListener>();
    }

    public AudioRig Audio { get; } = new();
    public RoomAcoustics Acoustics { get; private set; } = null!;
    public SceneObject Listener { get; }

    /// <summary>The bedroom door: 0 shut … 1 wide open.</summary>
    public float DoorOpen { get; set; }

    public static Vector3 Middle(int room) => room switch
    {
        Bedroom => Ears + new Vector3(4, 0, 0),
        Closet => Ears - new Vector3(4, 0, 0),
        Upstairs => Ears + new Vector3(0, 4, 0),
        _ => Ears + new Vector3(0, 0, 1),
    };

    /// <summary>A positional source at a point, fading by distance as the game's own placed sounds do.</summary>
    public AudioSource Source(AudioClip clip, Vector3 at)
    {
        var s = Audio.Source("s", clip, loop: true, at: at);
        s.spatialBlend = 1f;
        s.minDistance = 1f;
        s.maxDistance = 30f;
        return s;
    }

    /// <summary>Mixes <paramref name="seconds"/> and returns what was mixed in them (interleaved stereo).</summary>
    public float[] Record(float seconds)
    {
        int from = Audio.Capture.Samples.Count;
        Audio.Frames((int)MathF.Round(seconds * 60));
        return Audio.Capture.Samples.Skip(from).ToArray();
    }

    /// <summary>Seeded white noise: every frequency at once, so what a barrier takes shows in the spectrum.</summary>
    public static AudioClip Noise(float seconds, float amplitude = 0.5f)
    {
        var x = new float[(int)(seconds * 44100)];
        uint state = 12345;
        for (int i = 0; i < x.Length; i++)
        {
            state = state * 1664525 + 1013904223;
            x[i] = amplitude * ((state >> 8) / (float)(1 << 24) * 2f - 1f);
        }
        return new AudioClip("noise", x);
    }
}
