namespace Mordra.Game;

/// <summary>The same as <see cref="TextInactivate"/>, for a text that rests a little higher.</summary>
public sealed class TextInactive2 : SinkingText
{
    public const float Height = 14.27f;

    protected override float RestHeight => Height;
}
