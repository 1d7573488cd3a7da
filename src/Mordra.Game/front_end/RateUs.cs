using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The rating panel: five stars, a close button and its words. Choosing stars fills that many; any choice
/// sends the player to the store page a moment later, remembers that he went, and closes the panel.
/// </summary>
public sealed class RateUs : Component
{
    public const string StoreAddressKey = "desktop.storeUrl";

    /// <summary>The filled star pictures, first to fifth.</summary>
    public SceneObject?[] fills = Array.Empty<SceneObject?>();
    /// <summary>What comes and goes with the panel (stars, words, close button).</summary>
    public SceneObject?[] children = Array.Empty<SceneObject?>();
    /// <summary>The panel's own picture.</summary>
    public Component? image;

    private bool _redirectPending;

    public void Display()
    {
        if (image != null) image.enabled = true;
        foreach (var c in children) c?.SetActive(true);
        GamePause.Of(Host).Hold(this);
    }

    public void Close()
    {
        if (image != null) image.enabled = false;
        foreach (var c in children) c?.SetActive(false);
        GamePause.Of(Host).Release(this);
    }

    /// <summary>Bound to the stars: <paramref name="index"/> 1 to 5.</summary>
    public void Rate(int index)
    {
        for (int i = 0; i < fills.Length && i < index; i++) fills[i]?.SetActive(true);
        if (index < 1 || _redirectPending) return;
        _redirectPending = true;
        // Real time: the panel holds the game still, and the stars should be seen filled for a moment.
        StartCoroutine(RedirectSoon());
    }

    private System.Collections.IEnumerator RedirectSoon()
    {
        double due = Time.realtimeSinceStartup + 0.1;
        yield return new WaitUntil(() => Time.realtimeSinceStartup >= due);
        _redirectPending = false;
        Redirect();
    }

    public void Redirect()
    {
        StoredSettings.Set(Host, StoredSettings.RatedApp, 1);
        Addresses.Of(Host).Open(Host.Prefs.GetString(StoreAddressKey), "store page");
        Close();
    }
}
