namespace Mordra.Engine;

/// <summary>One laid-out line of text: its top-left corner in pixels (origin top left) and its width.</summary>
public readonly record struct PlacedLine(string text, float x, float y, float width);
