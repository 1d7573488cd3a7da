using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// Two-state buttons name their face by texture name (the crouch button's stand and crouch faces); this
/// puts the picture drawn for that name on the button. It sits after the button's own component, so it
/// sees the face chosen this frame.
/// </summary>
public sealed class NamedFaces : Component
{
    public ScreenPicture? target;
    public readonly Dictionary<string, Picture> faces = new(StringComparer.Ordinal);

    public override void Awake() => target ??= GetComponent<ScreenPicture>();

    public override void Update() => Apply();

    public override void Start() => Apply();

    private void Apply()
    {
        if (target?.texture is { } name && faces.TryGetValue(name, out var face)) target.picture = face;
    }
}
