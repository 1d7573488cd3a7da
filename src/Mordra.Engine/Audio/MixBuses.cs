namespace Mordra.Engine;

/// <summary>
/// The player's volumes for music and for effects (0–1). The mixer multiplies each voice's gains by its
/// clip's bus volume when it aims them, so a change glides in like any other volume change and never clicks.
/// These sit on top of the game's own volumes and never change what the game hears of itself.
/// </summary>
public sealed class MixBuses
{
    private float _music = 1f, _effects = 1f;

    public float Music { get => _music; set => _music = Clamp01(value); }

    public float Effects { get => _effects; set => _effects = Clamp01(value); }

    public float Gain(AudioBus bus) => bus == AudioBus.Music ? _music : _effects;

    private static float Clamp01(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
}
