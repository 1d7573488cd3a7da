namespace Mordra.Game;

/// <summary>The stored difficulty values. Normal is 0 so that a fresh install plays Normal.</summary>
public enum Difficulty
{
    Normal = 0,
    Easy = 1,
    Hard = 2,
    Extreme = 3,
}
