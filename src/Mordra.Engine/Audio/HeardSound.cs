using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A sound that has just become audible: its clip, where it sounds from (null for one that plays the same in
/// both ears, such as music), where the listener's ears are and which way they face, and how loud it reaches
/// them before the player's own volume settings (0–1).
/// </summary>
public readonly record struct HeardSound(AudioClip Clip, Vector3? Position, Vector3 Ears, Vector3 Forward, float Loudness);
