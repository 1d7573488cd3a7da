using Mordra.Content.Sounds;
using Mordra.Engine;

namespace Mordra.Desktop.Captions;

/// <summary>
/// The caption lines, from the sounds the mixer says have become audible and the words of
/// <see cref="SoundCaptionTable"/>. A sound heard again while its line stands updates that line (its place
/// and its age) instead of adding another, so footsteps make one line that follows Mordra. A line fades
/// over its last second and goes after <see cref="Lifetime"/> seconds without the sound; at most
/// <see cref="MaxLines"/> stand at once, the oldest giving way. Off unless the player turns captions on.
/// </summary>
public sealed class SoundCaptions : Component
{
    public const float Lifetime = 4f;
    public const float FadeTime = 1f;
    public const int MaxLines = 4;

    private readonly List<CaptionLine> _lines = new();

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<CaptionLine> Lines => _lines;

    public int LineCount => _lines.Count;

    /// <summary>The newest line's words and place ("" when none), for probes.</summary>
    public string LastText => _lines.Count > 0 ? _lines[^1].Text : "";

    public bool IsOn => DesktopSettings.IsOn(Host.Prefs, DesktopSettings.Captions);

    public override void Awake() => Host.Audio.Tap.Heard += OnHeard;

    public override void OnDestroy() => Host.Audio.Tap.Heard -= OnHeard;

    public override void Update()
    {
        if (!IsOn) { _lines.Clear(); return; }
        float dt = Time.unscaledDeltaTime;
        for (int i = _lines.Count - 1; i >= 0; i--)
        {
            _lines[i].Age += dt;
            if (_lines[i].Age >= Lifetime) _lines.RemoveAt(i);
        }
    }

    /// <summary>How visible a line is now: 1, then down to 0 over its last second.</summary>
    public static float Opacity(CaptionLine line) => Math.Clamp((Lifetime - line.Age) / FadeTime, 0f, 1f);

    private void OnHeard(HeardSound sound)
    {
        if (!IsOn || SoundCaptionTable.WordsFor(sound.Clip.name) is not { } words) return;
        string where = CaptionDirection.Of(sound.Position, sound.Ears, sound.Forward);
        int at = _lines.FindIndex(l => l.Words == words);
        CaptionLine line;
        if (at >= 0)
        {
            line = _lines[at];
            _lines.RemoveAt(at);
            line.Times++;
        }
        else line = new CaptionLine(words);
        line.Where = where;
        line.Age = 0;
        _lines.Add(line);
        if (_lines.Count > MaxLines) _lines.RemoveAt(0);
    }
}
