using System.Numerics;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The six hiding places: their hide buttons (inside "allBedButtons", each shown by the volume beside its
/// place), their views with their own cameras and look, the coffins' lids and the under-bed views that
/// turn to Mordra's face. Each view hangs under a turned pivot so that the view angles the buttons set
/// look out into the room: from under a bed towards its foot, from a coffin through the lifted lid, from
/// the car's seat through the windscreen.
/// </summary>
public static class HidingRig
{
    public const string HideFace = "hideFace", LeaveFace = "leaveFace";

    /// <summary>Button name, its component, its view, the pivot's yaw, and the volume that shows it.</summary>
    public static readonly (string Button, string Component, string View, float PivotYaw, string Trigger)[] Places =
    {
        ("bedButton1", "bedButton", "BedCam1", 90f, "bedTrigger1"),
        ("bedButton2", "bedButton2", "BedCam2", 90f, "bedTrigger2"),
        ("bedButton3", "bedButton3", "BedCam3", 90f, "bedTrigger3"),
        ("CoffinButton1", "coffinButton", "CoffinCam", -90f, "coffinTrigger"),
        ("CoffinButton2", "coffinButton", "CoffinBYCam", 180f, "coffinTriggerBY"),
        ("CarButton", "insideCarButton", "CarCam", 0f, "carTrigger"),
    };

    /// <summary>A coffin's lid over the hidden player stays a crack open; he leaves it thrown open.</summary>
    public const float LidAjar = -7f, LidOpen = -100f;

    public static HideButton[] Build(GameHost host, HouseView house, Rigs rigs, SceneObject mordra, SceneObject openDoorButton)
    {
        var (p, hud, s) = (rigs.Player, rigs.Hud, rigs.Sounds);
        var hide = DoorPictures.Hide(HideFace);
        var leave = DoorPictures.Leave(LeaveFace);
        var brain = mordra.GetComponent<EnemyAIMordra>();
        var buttons = new HideButton[Places.Length];
        // The holder stands open from the first morning on (each button shows only beside its place); Mordra
        // and the menu hide it as a whole, and the mornings after a catch show it again.
        hud.AllBedButtons.SetActive(true);
        for (int i = 0; i < Places.Length; i++)
        {
            var (name, kind, viewName, yaw, trigger) = Places[i];
            var o = host.CreateObject(name, hud.AllBedButtons, new Vector3(1, 0, 3));
            var pic = o.AddComponent<ScreenPicture>();
            pic.picture = hide;
            pic.pixelInset = new ScreenRect(-250, 230, 130, 130);
            pic.color = new Color(1, 1, 1, 0.5f);
            HideButton b = kind switch
            {
                "bedButton" => o.AddComponent<bedButton>(),
                "bedButton2" => o.AddComponent<bedButton2>(),
                "bedButton3" => o.AddComponent<bedButton3>(),
                "insideCarButton" => o.AddComponent<insideCarButton>(),
                _ when name == "CoffinButton2" => o.AddComponent<coffinButtonBackyard>(),
                _ => o.AddComponent<coffinButton>(),
            };
            var faces = o.AddComponent<NamedFaces>();
            faces.faces[HideFace] = hide;
            faces.faces[LeaveFace] = leave;
            (b.hideTexture, b.UnhideTexture, b.button) = (HideFace, LeaveFace, pic);
            (b.player, b.mordra, b.soundHolder, b.openDoorButton) = (p.Player, mordra, s.Effects, openDoorButton);
            (b.joystick, b.crouchButton) = (hud.Joystick, hud.CrouchButton);
            (b.dropButtonHolder, b.shootButtonHolder, b.shootGunButtonHolder, b.pickupButton, b.mittenRing) =
                (Hud(host, "dropButtonHolder"), Hud(host, "shootButtonHolder"), Hud(host, "shootGunButtonHolder"), Hud(host, "pickUpButton"), Hud(host, "mittenRing"));
            if (house[viewName] is { } view) View(host, b, view, yaw, p.Player, brain);
            if (house[trigger] is { } volume) volume.AddComponent<bedTrigger>().button = o;
            o.SetActive(false);
            host.Input.Buttons.Bind(ButtonAction.Hide, name);
            buttons[i] = b;
        }
        // Each lid's crack opens on the side her check point lies.
        Lid(host, house["CoffinHouse"], buttons[3] as CoffinHideButton, brain, "coffinLock", side: -1);
        Lid(host, house["CoffinYard"], buttons[4] as CoffinHideButton, brain, "coffinLockBY", side: 1);
        return buttons;
    }

    /// <summary>A control the held-item rig makes, when it is there.</summary>
    private static SceneObject? Hud(GameHost host, string name)
    {
        var o = host.FindIncludingInactive(name);
        if (o == null) host.Log.Once("hide-hud:" + name, $"HidingRig: no \"{name}\" yet; the hide buttons leave it alone");
        return o;
    }

    private static void View(GameHost host, HideButton b, SceneObject view, float pivotYaw, SceneObject player, EnemyAIMordra? brain)
    {
        var pivot = host.CreateObject(view.name + "Pivot", view.transform.parent?.gameObject, Vector3.Zero);
        pivot.transform.position = view.transform.position;
        pivot.transform.rotation = MathUtil.Euler(0, pivotYaw, 0);
        view.transform.SetParent(pivot.transform, worldPositionStays: true);
        view.transform.localPosition = Vector3.Zero;
        view.SetActive(false);
        switch (b)
        {
            case BedHideButton bed: bed.underBed = view; break;
            case CoffinHideButton box: box.inCoffin = view; break;
        }
        b.underBedCam = view;
        // Looking around in hiding: the view turns with the look pad and the mouse; it does not pitch while
        // the walking player is away.
        var look = view.AddComponent<CameraFollowExample>();
        look.player = view;
        look.playerActive = player;
        if (b is BedHideButton)
        {
            UnderBedView eyes = b switch { bedButton2 => view.AddComponent<bedEyes2>(), bedButton3 => view.AddComponent<bedEyes3>(), _ => view.AddComponent<bedEyes>() };
            eyes.mordra = brain?.mordraEye ?? brain?.gameObject;
            eyes.speed = 2f;
            eyes.playerStop = view;
            eyes.playerStopscript = look;
        }
    }

    // The lid lifts on a hinge along one long side of the coffin (local x = side × half its width); its mesh
    // hangs from the hinge, and the lid's own x angle lifts the far side.
    private static void Lid(GameHost host, SceneObject? coffin, CoffinHideButton? button, EnemyAIMordra? brain, string name, int side)
    {
        if (coffin == null || button == null) return;
        var box = coffin.GetComponent<BoxCollider>()?.size ?? new Vector3(1.6f, 1.1f, 3f);
        var hinge = host.CreateObject(name + "Hinge", coffin, new Vector3(side * box.X / 2, box.Y * 0.3f, 0));
        hinge.transform.localRotation = MathUtil.Euler(0, -side * 90, 0);
        var lid = host.CreateObject(name, hinge, Vector3.Zero);
        var mesh = host.CreateObject("coffinLid", lid, new Vector3(0, box.Y * 0.1f, box.X / 2));
        var r = mesh.AddComponent<MeshRenderer>();
        r.mesh = Primitives.Box(new Vector3(box.Z * 1.02f, box.Y * 0.2f, box.X * 1.02f));
        r.sharedMaterial = new Material("CoffinLid") { texture = "darkwood", textureScale = 0.8f, color = new Color(0.55f, 0.42f, 0.32f) };
        button.coffinLock = lid;
        (button.lockRotXNer, button.lockRotXUpp) = (LidAjar, LidOpen);
        if (brain == null) return;
        if (side < 0) brain.coffinLock = lid; else brain.coffinLockBY = lid;
    }
}
