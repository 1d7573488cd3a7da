namespace Mordra.Engine;

/// <summary>A picture a button key presses: an object by name or path, optionally one named component on it.</summary>
public readonly record struct ButtonTarget(string ObjectName, string? ComponentName = null);
