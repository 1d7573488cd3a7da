/*
 * Awake hides the picture; while textOnOff is true, Update shows it and sums frame time, then
 * clears the flag.
 */
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A message picture shown for 5 seconds each time <see cref="textOnOff"/> is raised.</summary>
public sealed class MordraGoneText : Component
{
    public const float ShowSeconds = 5f;

    public ScreenPicture? text;
    /// <summary>
    /// Setting this again during a showing does not restart the count.
    /// </summary>
    public bool textOnOff;
    public float timer;

    public override void Awake()
    {
        text ??= GetComponent<ScreenPicture>();
        Show(false);
    }

    public override void Update()
    {
        if (!textOnOff) return;
        Show(true);
        timer += Time.deltaTime;
        if (timer > ShowSeconds)
        {
            textOnOff = false;
            timer = 0;
            Show(false);
        }
    }

    private void Show(bool on)
    {
        // Switches the picture component, not its object, so Update still runs when both share
        // one.
        if (text != null) text.enabled = on;
    }
}
