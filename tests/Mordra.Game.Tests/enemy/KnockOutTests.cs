/*
 * Follows a knock-out from the hit to her return: an arrow or gun flag on the brain hides her body
 * and leaves a ragdoll, the ragdoll fades, and mordraRestart counts down and puts her back at one
 * of four start places. Armed wires the bodies, texts and start places that this chain needs and
 * takes the difficulty, which sets her speeds, her sight and the length of the countdown. The
 * tests set the hit flag by hand and then step the clock through the stages in order.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game.Tests.enemy;

public class KnockOutTests
{
    /// <summary>
    /// Each body gets a material of its own, so fading one does not touch another. The 1 s before
    /// the fade is part of the timings checked below.
    /// </summary>
    private static readonly Template Ragdoll = new("MordraRagdoll", o =>
    {
        var fade = o.AddComponent<RagdollFade>();
        fade.fadeStartTime = 1f;
        fade.ragdollTexture = o.AddComponent<MeshRenderer>();
        fade.ragdollTexture.material = new Material();
    });

    /// <summary>
    /// The thrown body carries the limp one as the template that takes its place. The field is read
    /// when a body is built, not when this template is declared.
    /// </summary>
    private static readonly Template ThrownBody = new("MordraForceRagdoll", o => o.AddComponent<spawnRagdoll>().mordraRagdoll = Ragdoll);

    /// <summary>A house whose Mordra has her fallen bodies, her visible body and one gone text per difficulty.</summary>
    private static (MordraHouse House, MordraGoneText[] Texts, mordraRestart Restart) Armed(int diff)
    {
        var house = new MordraHouse(diff);
        house.AwakeNow();
        var h = house.Host;
        var brain = house.Brain;
        var texts = h.Build(() =>
        {
            var t = new MordraGoneText[4];
            for (int i = 0; i < 4; i++) t[i] = h.CreateObject("GoneText" + (i + 1)).AddComponent<MordraGoneText>();
            brain.mordraDisaper = house.Mordra.CreateChild("MordraBody");
            var starts = new SceneObject[4];
            for (int i = 0; i < 4; i++)
            {
                starts[i] = h.CreateObject("MordraStartPos" + (i + 1));
                // Start place N stands at x = 9 + N, so the place she returned to can be worked
                // out from the drawn number.
                starts[i].transform.position = new Vector3(10 + i, 0, 38);
            }
            var restart = house.GameController.GetComponent<mordraRestart>()!;
            (restart.MordraStartPos1, restart.MordraStartPos2, restart.MordraStartPos3, restart.MordraStartPos4) = (starts[0], starts[1], starts[2], starts[3]);
            // The brain and the restart share one body object: what the first hides, the second
            // has to show again.
            restart.MordraBody = brain.mordraDisaper;
            return t;
        });
        (brain.mordraGoneText1, brain.mordraGoneText2, brain.mordraGoneText3, brain.mordraGoneText4) =
            (texts[0].gameObject, texts[1].gameObject, texts[2].gameObject, texts[3].gameObject);
        brain.mordraRagdoll = Ragdoll;
        brain.mordraForceRagdoll = ThrownBody;
        return (house, texts, house.GameController.GetComponent<mordraRestart>()!);
    }

    /// <summary>Per difficulty: chase speed, walk clip speed, the squared sight range of a standing player in the open,
    /// the gone text shown and the seconds she stays away once her body has faded.</summary>
    [Theory]
    [InlineData(0, 4.3f, 2.0f, 700f, 1, 30f)]
    [InlineData(1, 3.0f, 1.5f, 200f, 2, 90f)]
    [InlineData(2, 5.0f, 2.7f, 800f, 3, 0f)]
    [InlineData(3, 7.0f, 3.3f, 800f, 4, 0f)]
    [InlineData(5, 0f, 0f, 200f, 0, 0f)]
    public void The_difficulty_sets_her_speeds_sight_gone_text_and_return_delay(int diff, float chase, float clip, float sight, int text, float away)
    {
        var (house, texts, restart) = Armed(diff);
        Assert.Equal(chase, house.Brain.mordrasVarSpeed);
        Assert.Equal(clip, house.Brain.mordrasAnimSpeed);
        Assert.Equal(away, restart.timerCount);
        // Her sight range is read after a short run, while the speeds and the delay are already
        // set once the house is awake.
        house.Host.Run(0.1f);
        Assert.Equal(sight, house.Eye.seeRange);
        house.Brain.hitByGun = true;
        house.Host.Run(0.1f);
        for (int i = 0; i < 4; i++) Assert.Equal(i + 1 == text, texts[i].textOnOff);
        Assert.False(house.Brain.mordraDisaper!.activeSelf);
        Assert.NotNull(house.Host.Find("MordraForceRagdoll(Clone)"));
    }

    [Fact]
    public void After_an_arrow_her_body_lies_fades_and_she_returns_thirty_seconds_later_on_normal()
    {
        var (house, texts, restart) = Armed(0);
        var h = house.Host;
        var brain = house.Brain;
        brain.hitByArrow = true;
        house.Host.Run(0.1f);
        Assert.True(brain.ragdollSpawn);
        Assert.Equal("Untagged", house.Mordra.tag);
        Assert.Equal(0f, house.Agent.speed);
        // After an arrow the limp body comes at about three seconds: absent at 2.9 s, present at
        // 3.1 s. A gun hit leaves the thrown body almost at once.
        house.Host.Run(2.8f);
        Assert.Null(h.Find("MordraRagdoll(Clone)"));
        house.Host.Run(0.2f);
        Assert.NotNull(h.Find("MordraRagdoll(Clone)"));
        Assert.True(texts[0].textOnOff);

        // It lies 1 s (the scene's wait), fades for 5 s, then the countdown of 30 s starts.
        Assert.True(house.RunUntil(() => h.Find("MordraRagdoll(Clone)") == null, 7f));
        Assert.True(restart.startTimer);
        // Both sides of the countdown are checked: she is still away at 29.5 s and back by 30.2 s.
        house.Host.Run(29.5f);
        Assert.True(brain.hitByArrow);
        house.Host.Run(0.7f);
        Assert.False(restart.startTimer);
        Assert.False(brain.hitByArrow);
        Assert.False(brain.ragdollSpawn);
        Assert.True(brain.mordraDisaper!.activeSelf);
        Assert.InRange(restart.RandomNR, 1, 4);
        // A draw of 3, for example, must put her at (12, 0, 38). The small tolerance leaves room
        // for slight movement after she is placed.
        Assert.True(Vector3.Distance(new Vector3(9 + restart.RandomNR, 0, 38), house.Mordra.transform.position) < 0.05f);
        // The countdown is filled up again, ready for the next knock-out.
        Assert.Equal(30f, restart.timerCount);
    }

    [Fact]
    public void The_thrown_body_gives_way_to_the_limp_one_after_five_seconds()
    {
        var (house, _, _) = Armed(2);
        house.Brain.hitByGun = true;
        house.Host.Run(4.9f);
        Assert.NotNull(house.Host.Find("MordraForceRagdoll(Clone)"));
        Assert.Null(house.Host.Find("MordraRagdoll(Clone)"));
        house.Host.Run(0.2f);
        Assert.Null(house.Host.Find("MordraForceRagdoll(Clone)"));
        Assert.NotNull(house.Host.Find("MordraRagdoll(Clone)"));
    }

    [Fact]
    public void A_deadly_fall_while_she_lies_knocked_out_fades_her_body_at_once_and_skips_the_delay()
    {
        var (house, _, restart) = Armed(1);
        var h = house.Host;
        house.Brain.hitByArrow = true;
        // The body appears at about 3 s, so it is only some 0.2 s old here and its own 1 s wait is
        // not over. A fade in the next frame can therefore only come from the fall.
        house.Host.Run(3.2f);
        var body = h.Find("MordraRagdoll(Clone)")!.GetComponent<RagdollFade>()!;
        Assert.False(body.ragdollFade);
        restart.playerFallDead = true;
        h.Frame(1f / 60f);
        Assert.True(body.ragdollFade);
        // Five seconds of fading, then back the next frame instead of 90 s later.
        house.Host.Run(4.9f);
        Assert.True(house.Brain.hitByArrow);
        Assert.True(house.RunUntil(() => !house.Brain.hitByArrow, 0.3f));
        Assert.False(restart.playerFallDead);
        // Still the full 90, so the delay was skipped and not run down.
        Assert.Equal(90f, restart.timerCount);
    }

    [Fact]
    public void A_knock_out_while_a_game_over_plays_leaves_no_body_and_no_text()
    {
        var (house, texts, _) = Armed(0);
        // The flag has to be up before the hit, because the hit is what would create the body and
        // the text.
        house.Dead.endSceneRunning = true;
        house.Brain.hitByGun = true;
        house.Host.Run(0.1f);
        Assert.Null(house.Host.Find("MordraForceRagdoll(Clone)"));
        Assert.All(texts, t => Assert.False(t.textOnOff));
    }
}
