using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// What the held-item model shows over the view: the pick-up button ("pickUpButton"), the drop and place
/// buttons under "dropButtonHolder", the crossbow's and the shotgun's fire buttons under their holders, the
/// ring in the middle of the view, a name under the ring for every kind of item, and the 21 hints. Every
/// button and text starts hidden (the holders are shown); the hand shows them as it needs them. The desktop's
/// keys press the buttons: E takes, Q drops, P places, Left Ctrl or R fires.
/// </summary>
public sealed class ItemHud
{
    public SceneObject PickUpButton = null!, DropButtonHolder = null!, DropObjectButton = null!, PlaceObjectButton = null!;
    public SceneObject MittenRing = null!;
    public SceneObject ShootButtonHolder = null!, ArrowButton = null!, ShootGunButtonHolder = null!, ShootButton = null!;
    /// <summary>Label and hint objects by the hand's field names.</summary>
    public readonly Dictionary<string, SceneObject> Labels = new(StringComparer.Ordinal), Hints = new(StringComparer.Ordinal);

    /// <summary>Screen places (1280×720 reference, from the bottom right corner), clear of the crouch, door
    /// and hide buttons: take above the door button, fire above the hide button, drop and place in the
    /// column at the right edge, all within reach of a right thumb.</summary>
    public static readonly ScreenRect PickUpRect = new(-400, 230, 130, 130), FireRect = new(-255, 390, 140, 140),
        DropRect = new(-108, 80, 95, 95), PlaceRect = new(-108, 195, 95, 95);

    /// <summary>Draw order of the buttons (over the 3D view and the texts, under the black overlay).</summary>
    public const float ButtonOrder = 3;

    public static ItemHud Build(GameHost host, Scene scene, SceneObject hand)
    {
        var pics = new ItemHudPictures();
        var h = new ItemHud();
        var root = host.CreateObject("ItemHud", scene);

        h.PickUpButton = Button(root, "pickUpButton", PickUpRect, pics.Take);
        h.PickUpButton.AddComponent<SeeObjects>().handHolder = hand;
        h.PickUpButton.SetActive(false);

        h.DropButtonHolder = root.CreateChild("dropButtonHolder");
        h.DropObjectButton = Button(h.DropButtonHolder, "dropObjectButton", DropRect, pics.Drop);
        h.DropObjectButton.AddComponent<dropObjects>().handHolder = hand;
        h.DropObjectButton.SetActive(false);
        h.PlaceObjectButton = Button(h.DropButtonHolder, "placeObjectButton", PlaceRect, pics.Place);
        h.PlaceObjectButton.AddComponent<placePlankaHole>().handHolder = hand;
        h.PlaceObjectButton.SetActive(false);

        h.ShootButtonHolder = root.CreateChild("shootButtonHolder");
        h.ArrowButton = Button(h.ShootButtonHolder, "arrowButton", FireRect, pics.Fire);
        h.ArrowButton.SetActive(false);
        h.ShootGunButtonHolder = root.CreateChild("shootGunButtonHolder");
        h.ShootButton = Button(h.ShootGunButtonHolder, "shootButton", FireRect, pics.Fire);
        h.ShootButton.SetActive(false);

        h.MittenRing = root.CreateChild("mittenRing", new Vector3(0.5f, 0.5f, ButtonOrder));
        var ring = h.MittenRing.AddComponent<ScreenPicture>();
        ring.picture = pics.Ring;
        ring.pixelInset = new ScreenRect(-21, -21, 42, 42);
        ring.color = new Color(1, 1, 1, 0.5f);
        h.MittenRing.SetActive(false);

        var labels = root.CreateChild("itemLabels");
        foreach (var (field, words) in ItemWords.Labels) h.Labels[field] = Label(labels, field, words);
        var hints = root.CreateChild("hintTexts");
        foreach (var (field, words) in ItemWords.Hints) h.Hints[field] = Hint(hints, field, words);
        return h;
    }

    /// <summary>The keys press these pictures (each bound to the first of its pictures that is on screen).</summary>
    public static void Bind(ButtonBindings buttons)
    {
        buttons.Bind(ButtonAction.Use, "pickUpButton");
        buttons.Bind(ButtonAction.Drop, "dropObjectButton");
        buttons.Bind(ButtonAction.Plank, "placeObjectButton");
        buttons.Bind(ButtonAction.Fire, "arrowButton");
        buttons.Bind(ButtonAction.Fire, "shootButton");
    }

    private static SceneObject Button(SceneObject parent, string name, ScreenRect rect, Picture face)
    {
        var o = parent.CreateChild(name, new Vector3(1, 0, ButtonOrder));
        var p = o.AddComponent<ScreenPicture>();
        p.picture = face;
        p.pixelInset = rect;
        p.color = new Color(1, 1, 1, 0.5f);
        return o;
    }

    // The item's name just under the ring, pale and small.
    private static SceneObject Label(SceneObject parent, string name, string words)
    {
        var o = parent.CreateChild(name, new Vector3(0.5f, 0.5f, 2));
        var label = o.AddComponent<TextLabel>();
        label.text = words;
        label.fontSize = 26;
        label.alignment = TextAnchor.MiddleCenter;
        label.anchor = new Vector2(0.5f, 0.5f);
        label.rect = new ScreenRect(-320, -80, 640, 40);
        label.color = new Color(0.9f, 0.86f, 0.78f, 0.9f);
        label.order = 2;
        o.SetActive(false);
        return o;
    }

    /// <summary>A hint on a faint dark band across the lower middle of the view, hidden until it is shown.</summary>
    public static SceneObject Hint(SceneObject parent, string name, string words)
    {
        var o = parent.CreateChild(name, new Vector3(0.5f, 0.32f, 4));
        var (band, _) = WordsPicture.Add(o, new ScreenRect(-420, -28, 840, 56), words, 28,
            new ScreenRect(-410, -26, 820, 52), new Color(0.88f, 0.82f, 0.74f, 1f), wordWrap: true);
        // The band is see-through in its own picture, so the words on it (which follow its strength) stay bright.
        band.picture = HudPictures.Solid(name, new Color(0, 0, 0, 0.45f));
        band.color = new Color(1, 1, 1, 0.5f);
        o.SetActive(false);
        return o;
    }
}
