using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class startNewDay
{
    /// <summary>Far clipping distance of the player's camera with the fog option on, and without.</summary>
    public const float FogViewDistance = 18f;
    public const float ClearViewDistance = 35f;

    /// <summary>The set-up when the game scene is created: difficulty, painting, sensitivity, item layout, fog.</summary>
    internal void Setup()
    {
        int diff = StoredSettings.Difficulty(Host);
        ApplyDifficulty(diff);

        int slide = StoredSettings.Sensitivity(Host);
        saveSensitivityData.For(Host).sliderValue = slide == 0 ? saveSensitivityData.DefaultSensitivity : slide;

        ChooseLayout();

        if (daysCounter == 0) daysCounter = 1;

        bool fog = StoredSettings.Get(Host, StoredSettings.FogOnExtreme) == 1 || StoredSettings.Get(Host, StoredSettings.FogOnOff) == 1;
        if (Host.ActiveScene is { } scene) scene.RenderSettings.fog = fog;

        allTexts?.SetActive(true);
    }

    private void ApplyDifficulty(int diff)
    {
        switch (diff)
        {
            case 0: KnarrandeGolv?.SetActive(true); SetUpPainting(); break;
            case 1: KnarrandeGolv?.SetActive(false); SetUpPainting(); break;
            case 2: KnarrandeGolv?.SetActive(true); break;
            case 3: KnarrandeGolvExtreme?.SetActive(true); KnarrandeGolv?.SetActive(false); break;
        }
    }

    /// <summary>Normal and Easy only: the painting and one of the three piece placements.</summary>
    private void SetUpPainting()
    {
        tavla?.SetActive(true);
        int n = Host.Random.Range(1, 4);
        RandomNRTavelbitar = n;
        (n switch { 1 => tavelBitPlace1, 2 => tavelBitPlace2, _ => tavelBitPlace3 })?.SetActive(true);
    }

    /// <summary>
    /// The layouts rotate from one game to the next: the first game after installation draws one and
    /// stores it, so the second game uses the same; then each game uses the next in 1..5.
    /// </summary>
    private void ChooseLayout()
    {
        int stored = StoredSettings.Layout(Host);
        int use, next;
        if (stored == 0) { use = Host.Random.Range(1, 6); RandomNR = use; next = use; }
        else if (stored <= 4) { use = stored; next = stored + 1; }
        else { use = 5; next = 1; }
        foreach (var o in Layouts[use - 1]) o?.SetActive(true);
        StoredSettings.Set(Host, StoredSettings.RandomNR, next);
    }

    /// <summary>The player's viewing distance: shorter with the fog option (the forced fog of Extreme does not shorten it).</summary>
    internal void ApplyViewDistance()
    {
        if (clipPlaneHolder?.GetComponent<Camera>() is { } cam)
            cam.farClipPlane = StoredSettings.Get(Host, StoredSettings.FogOnOff) == 1 ? FogViewDistance : ClearViewDistance;
    }
}
