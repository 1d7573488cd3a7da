namespace Mordra.Engine;

/// <summary>Where a mixer voice is in its life.</summary>
internal enum AudioVoiceState
{
    Free,
    Playing,

    /// <summary>Fading out after a stop, a cut or a steal; freed when the fade ends.</summary>
    Stopping,
}
