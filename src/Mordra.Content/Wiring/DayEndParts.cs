using Mordra.Content.Models;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>The components and objects the day-end rig made, for the probes and the scene's own wiring.</summary>
public sealed record DayEndParts(
    endDay EndDay,
    playerCaughtUnderBed UnderBed,
    resetDay? ResetDay,
    playerDead Dead,
    mordraRestart Restart,
    furnitureControlls Furniture,
    playerInBeartrap Blood,
    FetchAds Ads,
    playerCaught? Caught,
    GameOverSets.FirstSet FirstSet,
    GameOverSets.SecondSet SecondSet,
    SceneObject GameOverText);
