using Mordra.Content.Models;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The templates Mordra's brain and senses spawn: her limp body (with its fade), the body the shotgun
/// throws (which gives way to the limp one), the bear trap she drops and the noise marker she runs to.
/// </summary>
public sealed record MordraTemplates(Template Ragdoll, Template ForceRagdoll, Template BearTrap, Template NoiseMarker)
{
    public const string NoiseMarkerName = "TempNavObjects";

    /// <summary>Seconds her limp body lies still before it fades (Extreme overrides it).</summary>
    public const float LieSeconds = 10f;

    public static MordraTemplates For(GameHost host) => host.PerHost(_ => Create());

    private static MordraTemplates Create()
    {
        var limp = new Template(MordraBodies.Limp, root =>
        {
            MordraBodies.Fill(root, thrown: false);
            Fade(root);
        });
        var thrown = new Template(MordraBodies.Thrown, root =>
        {
            MordraBodies.Fill(root, thrown: true);
            root.AddComponent<spawnRagdoll>().mordraRagdoll = limp;
        });
        var marker = new Template(NoiseMarkerName, _ => { });
        return new MordraTemplates(limp, thrown, BearTrapModel.Template, marker);
    }

    // The parts the fade hides at once (shawl, eyes, teeth, legs) and the two it fades (dress, hair).
    private static void Fade(SceneObject root)
    {
        var fig = root.transform.Find(MordraBodies.Figure)!.gameObject;
        SceneObject? Part(string path) => fig.transform.Find(path)?.gameObject;
        var fade = root.AddComponent<RagdollFade>();
        fade.rend = Part(MordraModel.Body)?.GetComponent<MeshRenderer>();
        fade.ragdollTexture = fade.rend;
        fade.Hair = Part(MordraModel.Head + "/Hair")?.GetComponent<MeshRenderer>();
        fade.leg1Texture = Part(MordraModel.Legs);
        fade.leg2Texture = Part(MordraModel.RightLeg);
        fade.Eyes = Part(MordraModel.Eyes);
        fade.Tand = Part(MordraModel.Head + "/Tand");
        fade.Bat = Part(MordraModel.Torso + "/Bat");
        fade.fadeStartTime = LieSeconds;
        root.AddComponent<RagdollFadeAll>().fade = fade;
    }
}
