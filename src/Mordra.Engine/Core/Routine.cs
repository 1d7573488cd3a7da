using System.Collections;

namespace Mordra.Engine;

/// <summary>
/// One running timed routine. A routine yields <c>null</c> (one frame), a <see cref="WaitForSeconds"/>,
/// a <see cref="WaitUntil"/>/<see cref="WaitWhile"/>, another <see cref="IEnumerator"/> (run nested to its end)
/// or another <see cref="Routine"/> (wait until it finishes).
/// </summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal double ResumeAt;
    internal long ResumeFrame;
    internal Func<bool>? Until;
    internal Routine? WaitingFor;

    internal Routine(Component owner, IEnumerator body, long order)
    {
        Owner = owner;
        Order = order;
        Stack.Push(body);
    }

    public Component Owner { get; }
    internal long Order { get; }

    /// <summary>False once the routine has run to its end or was stopped.</summary>
    public bool IsRunning { get; internal set; } = true;
}
