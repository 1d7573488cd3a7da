using System.Numerics;
using Mordra.Content.Models;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The cell in the cellar: a camera on the wall whose lamp blinks red and beeps once it has seen the player in
/// the cell, the cell volume it watches (the door swings shut and four noises call Mordra one after another),
/// the volume at the door where she shuts him in, and the cell itself as a hiding place.
/// </summary>
public static class CellRig
{
    public sealed record Parts(SceneObject Camera, camLampBlink Lamp, cameraSeeTrigger Watch, mordraClosePrisondoor DoorTrigger,
        closePrisonDoorSimple Cell, SceneObject Noises);

    public static Parts Build(GameHost host, Scene scene, CellRigInput c)
    {
        var sounds = SoundLibrary.Shared;
        var p = ModelPalette.Of(host);
        var root = host.CreateObject("PrisonCell", scene);

        // The camera: a box on an arm, its lens towards the cell, and the alarm lamp on top.
        var cam = root.CreateChild("camera");
        cam.transform.position = c.CameraAt;
        var look = c.CameraLooksAt - c.CameraAt;
        cam.transform.rotation = MathUtil.LookRotation(look.LengthSquared() > 1e-6f ? Vector3.Normalize(look) : Vector3.UnitZ, Vector3.UnitY);
        var k = new ShapeKit(1f);
        k.Box(p.BlackPlastic, new Vector3(0.16f, 0.14f, 0.3f), Vector3.Zero);
        k.Cylinder(p.Iron, 0.05f, 0.05f, new Vector3(0, 0, 0.17f), new Vector3(90, 0, 0), 10);
        k.Box(p.Iron, new Vector3(0.04f, 0.04f, 0.2f), new Vector3(0, 0.05f, -0.22f));
        k.Emit(cam, "wiring:cellcamera");
        var lampObject = cam.CreateChild("camLamp", new Vector3(0, 0.09f, 0.05f));
        var lampRenderer = lampObject.AddComponent<MeshRenderer>();
        lampRenderer.mesh = Primitives.Sphere(0.025f);
        lampRenderer.sharedMaterial = new Material("CamLamp") { color = new Color(1f, 0.12f, 0.08f), emission = new Color(0.35f, 0.03f, 0.02f), texture = LampGrey };
        var beep = lampObject.AddComponent<AudioSource>();
        beep.playOnAwake = false;
        beep.spatialBlend = 1f;
        beep.maxDistance = 20f;
        var lamp = lampObject.AddComponent<camLampBlink>();
        (lamp.red, lamp.grey, lamp.pipljud, lamp.lamp, lamp.source) = (LampRed, LampGrey, sounds.Get("pipljud"), lampRenderer, beep);

        var noises = root.CreateChild("noiceObjects");
        var noise = new SceneObject?[4];
        for (int i = 0; i < c.NoisesAt.Length && i < 4; i++)
        {
            var n = noises.CreateChild("noiceObject" + (i + 1));
            n.transform.position = c.NoisesAt[i];
            var s = n.AddComponent<AudioSource>();
            s.playOnAwake = false;
            s.spatialBlend = 1f;
            s.maxDistance = 30f;
            var src = n.AddComponent<NoiseSource>();
            (src.mordra, src.marker, src.sound, src.source) = (c.Mordra, c.NoiseMarker, sounds.Get(i % 2 == 0 ? "ObjectLjud.metal" : "ObjectLjud.wood"), s);
            n.SetActive(false);
            noise[i] = n;
        }

        var doorTrigger = Volume(root, "prisonDoorTrigger", c.DoorCenter, c.DoorSize);
        var close = doorTrigger.AddComponent<mordraClosePrisondoor>();
        (close.mordra, close.noiceObjects, close.camSound) = (c.Mordra, noises, lampObject);
        doorTrigger.SetActive(false);

        var watchObject = Volume(root, "cameraSee", c.CellCenter, c.CellSize);
        var watch = watchObject.AddComponent<cameraSeeTrigger>();
        (watch.noiceObject1, watch.noiceObject2, watch.noiceObject3, watch.noiceObject4) = (noise[0], noise[1], noise[2], noise[3]);
        (watch.Mordra, watch.player, watch.doorTrigger, watch.cameraAlarm, watch.prisonDoor) = (c.Mordra, c.Player, doorTrigger, lampObject, c.PrisonDoor);
        (watch.planka1, watch.planka2, watch.planka3) = (c.Planka1, c.Planka2, c.Planka3);

        var cellObject = Volume(root, "closePrisonDoorSimple", c.CellCenter, c.CellSize * 0.9f);
        var cell = cellObject.AddComponent<closePrisonDoorSimple>();
        cell.mordra = c.Mordra;
        return new Parts(cam, lamp, watch, close, cell, noises);
    }

    /// <summary>The lamp is lit with the plain texture and dull under the metal one.</summary>
    public const string LampRed = "white", LampGrey = "metal";

    private static SceneObject Volume(SceneObject parent, string name, Vector3 floorCenter, Vector3 size)
    {
        var o = parent.CreateChild(name);
        o.transform.position = floorCenter;
        var box = o.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        box.center = new Vector3(0, size.Y / 2, 0);
        return o;
    }
}
