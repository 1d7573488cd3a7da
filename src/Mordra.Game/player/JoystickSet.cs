using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Every <see cref="Joystick"/> of the scene, gathered once (one list per host), so that one finger drives
/// one control: when a control latches a finger it tells all the others to let go of it.
/// </summary>
public sealed class JoystickSet
{
    public Joystick[] joysticks = Array.Empty<Joystick>();
    public bool enumeratedJoysticks;

    public static JoystickSet For(GameHost host) => host.PerHost(_ => new JoystickSet());

    internal void Gather(GameHost host)
    {
        var found = new List<Joystick>();
        foreach (var o in host.AllObjects)
            if (o.activeInHierarchy && o.GetComponent<Joystick>() is { } j) found.Add(j);
        joysticks = found.ToArray();
        enumeratedJoysticks = true;
    }

    /// <summary>
    /// Forgets the gathered list when one of its controls goes (its scene is unloaded, most often): kept, it
    /// would hold the old scene alive, and the next scene's controls would never be gathered.
    /// </summary>
    internal void Forget()
    {
        joysticks = Array.Empty<Joystick>();
        enumeratedJoysticks = false;
    }
}
