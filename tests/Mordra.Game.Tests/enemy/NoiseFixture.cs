using System.Numerics;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

/// <summary>
/// A floor (tagged "golv") and a strip of gravel ("grus") with Mordra's brain standing switched off at the
/// far end, for things that fall: loose pieces get their fall volumes as the house gives them.
/// </summary>
public sealed class NoiseFixture
{
    public static readonly Template Marker = new("TempNavObjects", _ => { });

    public GameHost Host { get; } = TestHosts.Create();
    public SceneObject Floor = null!, Gravel = null!, Mordra = null!;
    public EnemyAIMordra Brain = null!;

    public NoiseFixture()
    {
        Host.Build(() =>
        {
            Floor = Slab("Golv", FallNoise.FloorTag, new Vector3(0, -0.1f, 0));
            Gravel = Slab("Grus", FallNoise.GravelTag, new Vector3(0, -0.1f, 30));
            Mordra = Host.CreateObject(FallNoise.MordraName);
            Mordra.transform.position = new Vector3(0, 0, 12);
            Brain = Mordra.AddComponent<EnemyAIMordra>();
            Brain.enabled = false;
            return 0;
        });
    }

    private SceneObject Slab(string name, string tag, Vector3 at)
    {
        var o = Host.CreateObject(name);
        o.tag = tag;
        o.transform.position = at;
        o.AddComponent<BoxCollider>().size = new Vector3(20, 0.2f, 20);
        return o;
    }

    /// <summary>A loose box of a piece, standing with its foot at <paramref name="at"/>, with its fall volume.</summary>
    public (SceneObject Piece, T Noise) Piece<T>(string name, Vector3 at, Vector3 size, bool standsOnFloor, bool kinematic = false)
        where T : FallNoise => Host.Build(() =>
    {
        var piece = Host.CreateObject(name);
        piece.transform.position = at + new Vector3(0, size.Y / 2, 0);
        piece.AddComponent(new BoxCollider { size = size });
        piece.AddComponent(new Rigidbody { mass = 5, isKinematic = kinematic });
        var noise = (T)FallVolumes.Attach(piece, typeof(T).Name, Marker, standsOnFloor, Mordra)!;
        return (piece, noise);
    });

    public Collider FloorCollider => Floor.GetComponent<Collider>()!;
    public Collider GravelCollider => Gravel.GetComponent<Collider>()!;

    public SceneObject? CurrentMarker => Host.Find(NoiseMarker.Current);
    public SceneObject? OldMarker => Host.Find(NoiseMarker.Old);

    public SceneObject MakeMarker(string name)
    {
        var m = Host.Instantiate(Marker, new Vector3(5, 0, 5), Quaternion.Identity);
        m.name = name;
        return m;
    }
}
