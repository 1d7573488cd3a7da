using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The look sensitivity, one value for the whole program (per host here). Reading loads it from
/// "slideData" on first use (0 or absent means 150, anything else is kept within the slider's 10–600); writing stores it only when above 10, truncated to an
/// integer, while the exact value stays in force until the next load.
/// </summary>
public sealed class saveSensitivityData
{
    public const float DefaultSensitivity = 150f;
    public const float MinimumStored = 10f;

    private readonly GameHost _host;
    private float _value;

    private saveSensitivityData(GameHost host) { _host = host; }

    public static saveSensitivityData For(GameHost host) => host.PerHost(h => new saveSensitivityData(h));

    public float sliderValue
    {
        get
        {
            if (MathF.Abs(_value) < float.Epsilon)
            {
                _value = StoredSettings.Sensitivity(_host);
                if (MathF.Abs(_value) < float.Epsilon) _value = DefaultSensitivity;
            }
            return _value;
        }
        set
        {
            if (!(value > MinimumStored)) return;
            StoredSettings.Set(_host, StoredSettings.SlideData, (int)value);
            _value = value;
        }
    }

    /// <summary>Sets the value without the store (the game scene's start takes the stored value as it is).</summary>
    internal void SetLoaded(float value) => _value = value;
}
