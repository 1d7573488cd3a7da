namespace Mordra.Engine;

/// <summary>
/// How probe commands advance the game and take pictures: headless runs step the host by a fixed
/// 1/60 s; a window steps it through its own loop (drawing each frame) and can save a screenshot.
/// </summary>
public interface IProbeDriver
{
    /// <summary>Runs one whole frame.</summary>
    void RunFrame();

    /// <summary>Saves the current view to <paramref name="path"/>; false (with a note) where there is no view.</summary>
    bool TrySaveScreenshot(string path, out string note);
}
