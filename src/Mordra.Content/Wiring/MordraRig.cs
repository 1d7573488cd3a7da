using System.Numerics;
using Mordra.Content.Models;
using Mordra.Content.Sounds;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// Mordra as the game plays her: "MordraParent" (tag "mordra") walking the surface with her brain, her body
/// and its trigger volumes, the figure with its clips and footfalls, her eye, voice, fallen bodies, the gone
/// texts, the bear trap she drops and the noise marker she runs to. Her brain starts switched off: the first
/// morning switches it on.
/// </summary>
public static class MordraRig
{
    public const string Name = "MordraParent";

    /// <summary>Body radius of her solid capsule; the touch volume reaches a little further.</summary>
    public const float BodyRadius = 0.5f, TouchRadius = 0.9f, NearSightRadius = 2.2f;

    public static MordraRigParts Build(GameHost host, Scene scene, MordraRigInput input)
    {
        var sounds = SoundLibrary.Shared;
        var mordra = host.CreateObject(Name, scene);
        mordra.tag = "mordra";
        mordra.transform.position = input.Start;
        mordra.transform.rotation = MathUtil.Euler(0, input.Yaw, 0);

        var agent = mordra.AddComponent<NavAgent>();
        agent.speed = EnemyAIMordra.PatrolSpeed;
        agent.angularSpeed = 240f;
        agent.acceleration = 10f;
        Body(mordra);
        var near = NearSight(mordra);

        // Her figure is the animated object; the walk clip's footfalls call MordraFootstep on it.
        var model = mordra.CreateChild("MordraModel");
        MordraModel.Build(model, collider: false);
        var anim = model.GetComponent<Animation>()!;
        var steps = model.AddComponent<MordraFootstep>();
        steps.footstepMordra = sounds.Variants("footstepMordra");
        steps.footstepGrusMordra = sounds.Variants("footstepGrusMordra");
        steps.surfaces = StepSurfaces.Mordra(sounds.Variants);
        steps.source = Source(model, 0.9f, 2f, 22f);
        var eyeColor = model.transform.Find(MordraModel.Eyes)!.gameObject;

        // The eye sits in her face and looks where she walks; her own body is on the layer her sight ignores.
        var eye = mordra.CreateChild("MordraEyes", new Vector3(0, 2.35f, 0.25f));
        var cam = eye.AddComponent<Camera>();
        cam.fieldOfView = 60f;
        cam.farClipPlane = 60f;
        var sight = eye.AddComponent<EnemyEye>();
        sight.myTransform = eye;
        sight.mordra = mordra;
        sight.target = input.Player;
        sight.playerCrouch = input.CrouchButton;

        var voiceHolder = mordra.CreateChild("MordraSounds", new Vector3(0, 2.2f, 0));
        var voice = voiceHolder.AddComponent<MordraSounds>();
        voice.Glaugh = sounds.Variants("Glaugh");
        voice.skratt = sounds.Get("skratt");
        voice.source = Source(voiceHolder, 1f, 3f, 30f);

        var templates = MordraTemplates.For(host);
        var gone = input.GoneTexts is { Length: 4 } given ? given : MordraGoneTexts.Build(host, scene);
        var brain = mordra.AddComponent<EnemyAIMordra>();
        brain.enabled = false;
        brain.mordraEye = eye;
        brain.animationHolder = model;
        brain.doorRay = mordra.CreateChild("DoorRay", new Vector3(0, 1.2f, 0.3f));
        brain.checkGround = mordra.CreateChild("CheckGround", new Vector3(0, 0.5f, 0));
        brain.speed = 3f;
        brain.attackDistance = 4f;
        brain.mordraSounds = voiceHolder;
        brain.mordraEyeColor = eyeColor;
        brain.mordraRagdoll = templates.Ragdoll;
        brain.mordraForceRagdoll = templates.ForceRagdoll;
        brain.mordraDisaper = model;
        (brain.mordraGoneText1, brain.mordraGoneText2, brain.mordraGoneText3, brain.mordraGoneText4) = (gone[0], gone[1], gone[2], gone[3]);
        brain.bearTrap = templates.BearTrap;
        // She leaves the trap where she stood, a step behind her.
        brain.bearTrapSP = mordra.CreateChild("BearTrapSP", new Vector3(0, 0.05f, -0.9f));
        Link(brain, input);
        near.mordra = mordra;

        return new MordraRigParts(mordra, brain, agent, model, anim, eye, sight, eyeColor, voice, steps, gone,
            templates.NoiseMarker, templates.Ragdoll, templates.ForceRagdoll, templates.BearTrap);
    }

    /// <summary>Fills the brain's references to the player, the hiding places and the controller.</summary>
    public static void Link(EnemyAIMordra brain, MordraRigInput input)
    {
        brain.Player = input.Player;
        brain.gameController = input.GameController;
        brain.playerHukaKnapp = input.CrouchButton;
        brain.playerHukaKnappParent = input.CrouchButtonParent;
        brain.playerSounds = input.PlayerSounds;
        brain.allBedButtons = input.AllBedButtons;
        brain.optionButton = input.OptionButton;
        brain.teddyMusicHolder = input.TeddyMusicHolder;
        (brain.bedtargetTemp1, brain.bedtargetTemp2, brain.bedtargetTemp3) = (input.BedTarget1, input.BedTarget2, input.BedTarget3);
        (brain.bedCam1, brain.bedCam2, brain.bedCam3) = (input.BedCam1, input.BedCam2, input.BedCam3);
        (brain.soundHolder1, brain.soundHolder2, brain.soundHolder3) = (input.BedSound1, input.BedSound2, input.BedSound3);
        (brain.coffintargetTemp4, brain.coffintargetTempBY, brain.cartargetTemp) = (input.CoffinTarget, input.CoffinTargetBY, input.CarTarget);
        (brain.PlayerCoffinPos, brain.PlayerCoffinBYPos, brain.PlayerCarPos) = (input.PlayerCoffinPos, input.PlayerCoffinBYPos, input.PlayerCarPos);
        (brain.coffinHead1, brain.coffinHead2, brain.carHead) = (input.CoffinHead1, input.CoffinHead2, input.CarHead);
        (brain.coffinLock, brain.coffinLockBY) = (input.CoffinLock, input.CoffinLockBY);
        brain.bastuDoor = input.BastuDoor;
        brain.bastuDoorCarv = input.BastuDoorCarv;
        if (brain.mordraEye?.GetComponent<EnemyEye>() is { } eye)
        {
            eye.target = input.Player;
            eye.playerCrouch = input.CrouchButton;
        }
    }

    // Her solid body (darts and shot rays hit it, the player cannot walk through her) and the volume that
    // feels a player touching her. Both ride a kinematic body that follows her walk.
    private static void Body(SceneObject mordra)
    {
        var solid = mordra.AddComponent<CapsuleCollider>();
        solid.radius = BodyRadius;
        solid.height = MordraModel.Height;
        solid.center = new Vector3(0, MordraModel.Height / 2, 0);
        var touch = mordra.AddComponent<CapsuleCollider>();
        touch.isTrigger = true;
        touch.radius = TouchRadius;
        touch.height = MordraModel.Height;
        touch.center = new Vector3(0, MordraModel.Height / 2, 0);
        mordra.AddComponent<Rigidbody>().isKinematic = true;
        mordra.layer = 10;
    }

    // A wider volume on its own kinematic body, so its contacts reach only the sight trigger, not the brain.
    private static mordraSeePlayerTrigger NearSight(SceneObject mordra)
    {
        var o = mordra.CreateChild("MordraSeePlayerTrigger", new Vector3(0, 1.3f, 0));
        o.layer = 10;
        var s = o.AddComponent<SphereCollider>();
        s.isTrigger = true;
        s.radius = NearSightRadius;
        o.AddComponent<Rigidbody>().isKinematic = true;
        return o.AddComponent<mordraSeePlayerTrigger>();
    }

    private static AudioSource Source(SceneObject o, float volume, float min, float max)
    {
        var s = o.AddComponent<AudioSource>();
        s.playOnAwake = false;
        s.spatialBlend = 1f;
        s.volume = volume;
        s.minDistance = min;
        s.maxDistance = max;
        s.rolloffMode = AudioRolloffMode.Linear;
        return s;
    }
}
