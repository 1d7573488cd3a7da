using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// At the cell door. The first time Mordra arrives there (lured by the camera's noises) she shuts the
/// player in, silences the alarm and searches briefly; once he has walked out, the cell is done with.
/// </summary>
public sealed class mordraClosePrisondoor : Component
{
    public const float RemainingSearch = 4f;

    public SceneObject? mordra;
    public SceneObject? noiceObjects;
    public SceneObject? camSound;
    public bool firstTime;
    public bool playerEscaped;

    public override void OnTriggerEnter(Collider other)
    {
        var brain = mordra?.GetComponent<EnemyAIMordra>();
        if (brain == null) return;
        if (other.gameObject.CompareTag("mordra"))
        {
            if (playerEscaped || brain.seePlayer) return;
            if (firstTime) { brain.prisondoorClosed = false; return; }
            firstTime = true;
            brain.prisondoorClosed = true;
            brain.mordraHearObject = false;
            brain.startTimerSearch = true;
            // Half of her usual search is left: she has already looked around on the way in.
            brain.timerSearch = RemainingSearch;
            noiceObjects?.SetActive(false);
            if (camSound?.GetComponent<camLampBlink>() is { } lamp) lamp.soundOff = true;
        }
        else if (other.gameObject.CompareTag("Player"))
        {
            brain.playerInPrison = false;
            brain.playerHiding = false;
            playerEscaped = true;
        }
    }
}
