namespace Mordra.Game;

/// <summary>A hint text that sinks for three seconds and then hides itself.</summary>
public sealed class TextInactivate : SinkingText
{
    public const float Height = 14.15f;

    protected override float RestHeight => Height;
}
