namespace Mordra.Desktop.Tests;

/// <summary>
/// A test that needs a screen: a real one (DISPLAY), or a virtual one (Xvfb). Without either it
/// is skipped with a message saying so, except in CI (the CI variable is set), where it always runs and
/// fails loudly if the screen is missing.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!WindowRun.ScreenAvailable && Environment.GetEnvironmentVariable("CI") is null or "")
            Skip = "no DISPLAY and no Xvfb: install xvfb and xauth (apt-get install xvfb xauth) to run the window tests";
    }
}
