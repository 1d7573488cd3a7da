using Mordra.Content;
using Mordra.Engine;

namespace Mordra.Game.Tests.Wiring;

/// <summary>The exit door's extra locks in the real house, from the stored settings the game starts with.</summary>
public class GameSceneExitDoorTests
{
    private static SceneObject O(GameHost h, string name) => h.FindIncludingInactive(name)!;

    // The note and the battery go by the layout number the game has stored by the time the door sets itself up:
    // from a fresh store (0: nothing stored yet) too, so a game that wants them always has them somewhere.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    public void On_hard_the_door_gets_its_padlock_and_battery_lock_with_one_note_and_one_battery_at_their_place(int stored)
    {
        var host = TestHosts.Create(seed: 3);
        host.Prefs.SetInt(StoredSettings.DiffData, 2);
        if (stored != 0) host.Prefs.SetInt(StoredSettings.RandomNR, stored);
        GameContent.Register(host);
        host.LoadSceneNow("Scene");
        host.Frame(1f / 60f);

        int next = StoredSettings.Get(host, StoredSettings.RandomNR);
        Assert.InRange(next, 1, 5);
        int place = CheckExitDoor.PlaceFor(next);
        Assert.Equal(new[] { place }, Enumerable.Range(1, 5).Where(i => O(host, "padlockCodePL" + i).activeSelf));
        Assert.Equal(new[] { place }, Enumerable.Range(1, 5).Where(i => O(host, "battery" + i).activeSelf));
        Assert.True(O(host, "extraLock").activeSelf && O(host, "extraLockHard").activeSelf);
        Assert.False(O(host, "extraLockExtreme").activeSelf);
        Assert.Equal(0, host.FaultCount);
    }
}
