namespace Mordra.Engine;

/// <summary>One thing the widgets of this frame asked to draw, in order.</summary>
public readonly record struct GuiCommand(GuiCommandKind kind, GuiRect rect, Color color, string? texture, string? text,
    float fontSize, TextAnchor alignment);
