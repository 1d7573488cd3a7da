using System.Numerics;
using Mordra.Content.Wiring;
using Mordra.Engine;

namespace Mordra.Game.Tests;

/// <summary>The rig test house loaded headless, with helpers to wake the player and stage Mordra.</summary>
public sealed class RigTestHouse
{
    public GameHost Host { get; }

    public RigTestHouse(int diffData = 0, int seed = 1)
    {
        Host = TestHosts.Create(seed);
        if (diffData != 0) Host.Prefs.SetInt(StoredSettings.DiffData, diffData);
        Host.Scenes.Add("Menu", (_, _) => { });
        Host.Scenes.Add(MordraRigTestScene.SceneName, MordraRigTestScene.Build);
        Load();
    }

    public void Load() => Host.LoadSceneNow(MordraRigTestScene.SceneName);

    public EnemyAIMordra Brain => Host.FindIncludingInactive(MordraRig.Name)!.GetComponent<EnemyAIMordra>()!;
    public SceneObject Player => Host.FindIncludingInactive("Player")!;
    public startNewDay Days => Host.FindIncludingInactive("DaysCounter")!.GetComponent<startNewDay>()!;

    public bool RunUntil(Func<bool> done, float seconds)
    {
        for (int i = 0, n = (int)(seconds * 60); i < n; i++)
        {
            if (done()) return true;
            Host.Frame(1f / 60f);
        }
        return done();
    }

    /// <summary>Plays the first morning through until the player stands and her brain runs.</summary>
    public void WakeUp() => Assert.True(RunUntil(() => Player.activeSelf && Brain.enabled, 40), "the first morning never ended");

    /// <summary>Puts Mordra at the corridor's east end looking west and the player <paramref name="ahead"/> metres in front of her.</summary>
    public void Face(float ahead) => Stage(new Vector3(28, 0, 10), 270, new Vector3(28 - ahead, 1.4f, 10));

    /// <summary>Moves Mordra (off and on again, so her agent starts afresh there) and the player.</summary>
    public void Stage(Vector3 mordraAt, float yaw, Vector3 playerAt)
    {
        var m = Brain.gameObject;
        m.SetActive(false);
        m.transform.position = mordraAt;
        m.transform.rotation = MathUtil.Euler(0, yaw, 0);
        m.SetActive(true);
        Player.transform.position = playerAt;
    }
}
