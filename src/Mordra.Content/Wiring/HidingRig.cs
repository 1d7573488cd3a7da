using System.Numerics;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The six hiding places: their hide buttons (inside "allBedButtons", each shown by the volume beside its
/// place), their views with their own cameras and look, the coffins' lids and the under-bed views that
/// turn to Mordra's face. Each view hangs under a pivot turned so that the view angles the buttons set
/// look out where a body lying there would look: from under a bed out past its foot at floor level, from a
/// coffin up through the crack of the lid on the side she comes from, from the car's passenger seat over
/// the dashboard through the windscreen.
/// </summary>
public static class HidingRig
{
    public const string HideFace = "hideFace", LeaveFace = "leaveFace";

    /// <summary>Button name, its component, its view, where the view looks on entry (world yaw and pitch,
    /// degrees, pitch up negative), the volume that shows the button and the piece of furniture he hides in.</summary>
    public static readonly (string Button, string Component, string View, float LookYaw, float LookPitch, string Trigger, string Piece)[] Places =
    {
        ("bedButton1", "bedButton", "BedCam1", 0f, -2f, "bedTrigger1", "BedSR1"),
        ("bedButton2", "bedButton2", "BedCam2", 0f, -2f, "bedTrigger2", "BedSR2"),
        ("bedButton3", "bedButton3", "BedCam3", 0f, -2f, "bedTrigger3", "BedSR3"),
        ("CoffinButton1", "coffinButton", "CoffinCam", 90f, -24f, "coffinTrigger", "CoffinHouse"),
        ("CoffinButton2", "coffinButton", "CoffinBYCam", 0f, -24f, "coffinTriggerBY", "CoffinYard"),
        ("CarButton", "insideCarButton", "CarCam", 182f, 10f, "carTrigger", "Car"),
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
            var (name, kind, viewName, yaw, pitch, trigger, piece) = Places[i];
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
            if (house[viewName] is { } view) View(host, b, view, MathUtil.Euler(pitch, yaw, 0), p.Player, brain, house[piece]);
            if (house[trigger] is { } volume) volume.AddComponent<bedTrigger>().button = o;
            o.SetActive(false);
            host.Input.Buttons.Bind(ButtonAction.Hide, name);
            buttons[i] = b;
        }
        // Each lid's crack opens on the side her check point lies.
        Lid(host, house[Places[3].Piece], buttons[3] as CoffinHideButton, brain, "coffinLock", side: -1);
        Lid(host, house[Places[4].Piece], buttons[4] as CoffinHideButton, brain, "coffinLockBY", side: 1);
        return buttons;
    }

    /// <summary>A control the held-item rig makes, when it is there.</summary>
    private static SceneObject? Hud(GameHost host, string name)
    {
        var o = host.FindIncludingInactive(name);
        if (o == null) host.Log.Once("hide-hud:" + name, $"HidingRig: no \"{name}\" yet; the hide buttons leave it alone");
        return o;
    }

    private static void View(GameHost host, HideButton b, SceneObject view, Quaternion lookOut, SceneObject player, EnemyAIMordra? brain, SceneObject? piece)
    {
        var pivot = host.CreateObject(view.name + "Pivot", view.transform.parent?.gameObject, Vector3.Zero);
        pivot.transform.position = view.transform.position;
        // The button turns the view to its entry angles within the pivot; the pivot makes that the look wanted.
        pivot.transform.rotation = lookOut * Quaternion.Inverse(MathUtil.Euler(b.EntryViewAngles));
        view.transform.SetParent(pivot.transform, worldPositionStays: true);
        view.transform.localPosition = Vector3.Zero;
        view.transform.localEulerAngles = b.EntryViewAngles;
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
            eyes.mordra = UnderBedFace.LookPoint(host, brain);
            eyes.speed = 2f;
            eyes.playerStop = view;
            eyes.playerStopscript = look;
            HidingGlimmer.Add(host, view, piece, new Vector3(0, 0.05f, 0.6f), range: 3.2f, intensity: 0.9f);
        }
        else if (b is CoffinHideButton and not insideCarButton)
            HidingGlimmer.Add(host, view, piece, new Vector3(0, 0.1f, 0), range: 1.8f, intensity: 1.3f);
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
        // The lid starts thrown open; its board follows the lid's angle over a moment when he lies down or gets out.
        lid.transform.localEulerAngles = new Vector3(LidOpen, 0, 0);
        var board = host.CreateObject("coffinLidBoard", lid, Vector3.Zero);
        board.AddComponent<CoffinLidSwing>();
        var mesh = host.CreateObject("coffinLid", board, new Vector3(0, box.Y * 0.1f, box.X / 2));
        var r = mesh.AddComponent<MeshRenderer>();
        r.mesh = Primitives.Box(new Vector3(box.Z * 1.02f, box.Y * 0.2f, box.X * 1.02f));
        r.sharedMaterial = new Material("CoffinLid") { texture = "darkwood", textureScale = 0.8f, color = new Color(0.55f, 0.42f, 0.32f) };
        button.coffinLock = lid;
        (button.lockRotXNer, button.lockRotXUpp) = (LidAjar, LidOpen);
        if (brain == null) return;
        if (side < 0) brain.coffinLock = lid; else brain.coffinLockBY = lid;
    }
}
