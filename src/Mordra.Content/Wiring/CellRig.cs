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

        var noises = root.CreateChild("noiceObjects");
        var noise = new SceneObject[Math.Min(4, c.NoisesAt.Length)];
        for (int i = 0; i < noise.Length; i++)
        {
            noise[i] = noises.CreateChild("noiceObject" + (i + 1));
            noise[i].transform.position = c.NoisesAt[i];
            noise[i].SetActive(false);
        }
        var doorTrigger = Volume(root, "prisonDoorTrigger", c.DoorCenter, c.DoorSize);
        doorTrigger.SetActive(false);
        var watchObject = Volume(root, "cameraSee", c.CellCenter, c.CellSize);
        var cellObject = Volume(root, "closePrisonDoorSimple", c.CellCenter, c.CellSize * 0.9f);
        var (watch, close, cell) = Wire(c, lampObject, noise, noises, watchObject, doorTrigger, doorTrigger, cellObject);
        return new Parts(cam, lampObject.GetComponent<camLampBlink>()!, watch, close, cell, noises);
    }

    /// <summary>
    /// Puts the cell's behaviour on objects that already stand in the scene: the lamp (with its renderer) gets
    /// its blink, the noise objects their noise, the watched volume, the volume at the door where she shuts
    /// him in (<paramref name="closeAt"/>), the one the camera switches on (<paramref name="shownOnSight"/>) and
    /// the cell volume their components.
    /// </summary>
    public static (cameraSeeTrigger, mordraClosePrisondoor, closePrisonDoorSimple) Wire(CellRigInput c, SceneObject lampObject,
        SceneObject[] noise, SceneObject noiseGroup, SceneObject watchObject, SceneObject closeAt, SceneObject? shownOnSight, SceneObject cellObject)
    {
        var sounds = SoundLibrary.Shared;
        if (lampObject.GetComponent<camLampBlink>() == null)
        {
            var beep = lampObject.GetComponent<AudioSource>() ?? lampObject.AddComponent<AudioSource>();
            beep.playOnAwake = false;
            beep.spatialBlend = 1f;
            beep.maxDistance = 20f;
            var lamp = lampObject.AddComponent<camLampBlink>();
            (lamp.red, lamp.grey, lamp.pipljud, lamp.source) = (LampRed, LampGrey, sounds.Get("pipljud"), beep);
            lamp.lamp = lampObject.GetComponent<MeshRenderer>() ?? lampObject.GetComponentInChildren<MeshRenderer>(includeInactive: true);
        }
        for (int i = 0; i < noise.Length; i++)
        {
            var s = noise[i].GetComponent<AudioSource>() ?? noise[i].AddComponent<AudioSource>();
            s.playOnAwake = false;
            s.spatialBlend = 1f;
            s.maxDistance = 30f;
            var src = noise[i].AddComponent<NoiseSource>();
            (src.mordra, src.marker, src.sound, src.source) = (c.Mordra, c.NoiseMarker, sounds.Get(i % 2 == 0 ? "ObjectLjud.metal" : "ObjectLjud.wood"), s);
        }
        SceneObject? N(int i) => i < noise.Length ? noise[i] : null;

        var close = closeAt.AddComponent<mordraClosePrisondoor>();
        (close.mordra, close.noiceObjects, close.camSound) = (c.Mordra, noiseGroup, lampObject);
        var watch = watchObject.AddComponent<cameraSeeTrigger>();
        (watch.noiceObject1, watch.noiceObject2, watch.noiceObject3, watch.noiceObject4) = (N(0), N(1), N(2), N(3));
        (watch.Mordra, watch.player, watch.doorTrigger, watch.cameraAlarm, watch.prisonDoor) = (c.Mordra, c.Player, shownOnSight, lampObject, c.PrisonDoor);
        (watch.planka1, watch.planka2, watch.planka3) = (c.Planka1, c.Planka2, c.Planka3);
        var cell = cellObject.AddComponent<closePrisonDoorSimple>();
        cell.mordra = c.Mordra;
        return (watch, close, cell);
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
