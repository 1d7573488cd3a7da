using System.Numerics;
using System.Reflection;
using Mordra.Content.Models;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests.interaction;

/// <summary>
/// A player with the held-item model on a floor: his eye at <see cref="Eye"/> looking along +Z, every hand
/// field filled with a plain object (the weapons with their parts and clips), every template a small box with
/// its item's tag, and Mordra standing far off to the side. Items are put in the look's way with <see cref="Put"/>.
/// </summary>
public sealed class HandFixture
{
    public static readonly Vector3 Eye = new(0, 2.4f, 0);

    public GameHost Host { get; }
    public pickUp Hand = null!;
    public SceneObject Player = null!, Camera = null!, Mordra = null!;
    public EnemyAIMordra Brain = null!;

    public HandFixture(Action<GameHost>? more = null)
    {
        Host = TestHosts.Create();
        Host.Scenes.Add("Scene", (h, _) => Build(h, more));
        Host.LoadSceneNow("Scene");
        Host.Frame(1f / 60f);
    }

    private void Build(GameHost h, Action<GameHost>? more)
    {
        var floor = h.CreateObject("Golv");
        floor.tag = "golv";
        floor.transform.position = new Vector3(0, -0.1f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(60, 0.2f, 60);

        Player = h.CreateObject("Player");
        Player.tag = "Player";
        Player.layer = pickUp.IgnoredLayer;
        Player.transform.position = new Vector3(0, 1.38f, 0);
        Player.AddComponent<CharacterMover>().height = 2.76f;
        Player.AddComponent<AudioSource>().playOnAwake = false;
        Camera = Player.CreateChild("Main Camera", Eye - Player.transform.position);

        Mordra = h.CreateObject("MordraParent");
        Mordra.tag = "mordra";
        Mordra.transform.position = new Vector3(20, 0, -20);
        Brain = Mordra.AddComponent<EnemyAIMordra>();
        Brain.enabled = false;

        Hand = Player.AddComponent<pickUp>();
        Hand.SeeRay = Camera;
        Hand.Mordra = Mordra;
        Hand.dropPoint = Player.CreateChild("dropPoint", ItemWiring.DropPoint);
        Hand.dropPointPlanka = Player.CreateChild("dropPointPlanka", ItemWiring.DropPointPlanka);
        var ui = h.CreateObject("Ui");
        foreach (var name in new[] { "pickUpButton", "dropObjectButton", "placeObjectButton", "mittenRing", "arrowButton", "shootArrowRay", "shootButton", "shootRay",
                     "highlightedPlanka", "highlightedPlankaTrigger", "plankaHole" })
            Set(name, Hidden(ui, name));
        foreach (var (field, _) in ItemWords.Labels) Set(field, Hidden(ui, field));
        foreach (var (field, _) in ItemWords.Hints) Set(field, Hidden(ui, field));

        var hands = Camera.CreateChild("Hands");
        foreach (var item in ItemCatalogue.All)
        {
            if (item.Tag != pickUp.ShellsTag) Set(item.TemplateField, BoxTemplate(item.WorldName, item.Tag));
            if (!ItemCatalogue.LoadsWeapon(item)) Set(item.HandField, Hidden(hands, item.HandName));
        }
        Hand.Armborstladdad = Hidden(Hand.armborst!, "Armborstladdad");
        Hand.ArmborstOladdad = Hand.armborst!.CreateChild("ArmborstOladdad");
        Hand.arrowArmborst = Hidden(Hand.armborst!, "arrowArmborst");
        Hand.oldShotgunAnim = Hand.oldShotgun!.CreateChild("oldShotgunAnim");
        var anim = Hand.oldShotgunAnim.AddComponent<Animation>();
        anim.playAutomatically = false;
        foreach (var clip in new[] { "Load", "OpenEmpty", "Shoot" }) anim.AddClip(new AnimationClip(clip, 0.5f));
        Hand.ammo = Hidden(Hand.oldShotgunAnim, "ammo");
        more?.Invoke(h);
    }

    private void Set(string field, object value) =>
        (typeof(pickUp).GetField(field, BindingFlags.Public | BindingFlags.Instance) ?? throw new InvalidOperationException("no field " + field)).SetValue(Hand, value);

    private static SceneObject Hidden(SceneObject parent, string name)
    {
        var o = parent.CreateChild(name);
        o.SetActive(false);
        return o;
    }

    /// <summary>A small box with the item's tag that falls: every dropped copy is one.</summary>
    public static Template BoxTemplate(string name, string tag, float size = 0.3f) => new(name, o =>
    {
        o.tag = tag;
        o.AddComponent<BoxCollider>().size = new Vector3(size);
        o.AddComponent<Rigidbody>().mass = 0.5f;
    });

    /// <summary>An item with this tag hanging still in the look's way, <paramref name="distance"/> ahead of the eye.</summary>
    public SceneObject Put(string tag, float distance = 2f, string? name = null)
    {
        var o = Host.Build(() =>
        {
            var x = Host.CreateObject(name ?? "World_" + tag);
            x.tag = tag;
            x.transform.position = Eye + new Vector3(0, 0, distance);
            x.AddComponent<BoxCollider>().size = new Vector3(0.3f);
            x.AddComponent<Rigidbody>().isKinematic = true;
            return x;
        });
        return o;
    }

    /// <summary>Puts an item ahead, presses for it and lets the frame run: it is in the hand afterwards.</summary>
    public void Take(string tag, float distance = 2f)
    {
        var o = Put(tag, distance);
        Hand.PickUp = true;
        Host.Frame(1f / 60f);
        Assert.True(o.destroyed, $"the {tag} was not taken");
    }

    /// <summary>The copies of a template left in the world ("Name(Clone)"), in the order they were made.</summary>
    public List<SceneObject> Copies(string worldName) =>
        Host.AllObjects.Where(o => o.name == worldName + "(Clone)" && !o.destroyed && o.activeInHierarchy).ToList();

    /// <summary>Every held flag of the table that is set, by tag.</summary>
    public List<string> Held() => ItemTable.Rows.Where(r => r.Held(Hand)).Select(r => r.Tag).ToList();

    public void Run(float seconds) => Host.Run(seconds);
}
