namespace Mordra.Engine;

public sealed partial class GameHost
{
    private readonly Dictionary<Type, object> _perHost = new();

    /// <summary>
    /// The one instance of <typeparamref name="T"/> for this host. State the game treats as class-level
    /// (one value for the whole program) lives here, so each host — one game process, or one test — has
    /// its own copy.
    /// </summary>
    public T PerHost<T>(Func<GameHost, T> create) where T : class
    {
        if (_perHost.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var made = create(this);
        _perHost[typeof(T)] = made;
        return made;
    }
}
