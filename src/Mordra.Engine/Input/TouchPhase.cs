namespace Mordra.Engine;

/// <summary>
/// Where a finger is in its life: it began this frame, moved or stayed still since the last frame, was
/// lifted this frame, or was taken away by the system (the window lost the pointer) without a lift.
/// </summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }
