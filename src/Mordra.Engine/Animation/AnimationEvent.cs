namespace Mordra.Engine;

/// <summary>
/// A call made when a clip's time passes <see cref="Time"/>: the public operation named
/// <see cref="Operation"/> on every component of the animated object that has one (footsteps on a walk
/// cycle); "Footsteps.step" names the component class too and reaches only that one. The operation takes no argument or one float, int, string or bool; <see cref="Argument"/> is
/// passed to it (converted if need be, or the type's default when the event has none).
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string operation, object? argument = null)
    {
        if (string.IsNullOrEmpty(operation)) throw new ArgumentException("an event names an operation");
        if (argument is not (null or float or int or string or bool or double))
            throw new ArgumentException($"event argument of type {argument.GetType().Name} is not a simple value");
        Time = time;
        Operation = operation;
        Argument = argument;
    }

    public float Time { get; }
    public string Operation { get; }
    public object? Argument { get; }

    public override string ToString() => $"{Operation}@{Time}";
}
