using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The loading screen. Building the house takes a moment and the window cannot draw meanwhile, so the
/// scene is loaded one frame after the curtain came up: the player sees "Loading" instead of a frozen button.
/// </summary>
public sealed class LoadingCurtain : Component
{
    public void LoadAfterShown(string scene)
    {
        if (StartCoroutine(LoadNextFrame(scene)) == null) Host.LoadScene(scene);
    }

    private IEnumerator LoadNextFrame(string scene)
    {
        yield return null;
        Host.LoadScene(scene);
    }
}
