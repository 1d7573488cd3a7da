using System.Collections;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Puts knocked-down furniture back. A piece that has fallen and settled is marked by "(Clone)" added to
/// its name; the clean-up replaces each marked piece with a fresh copy at its starting place, one after
/// another, and gives the copy the plain name so that it can fall (and be marked) again.
/// </summary>
public sealed class furnitureControlls : Component
{
    /// <summary>
    /// Must equal the suffix that a new template copy gets, because cleanUp finds its own copy by
    /// it.
    /// </summary>
    public const string Mark = "(Clone)";
    /// <summary>
    /// Waited only after a piece is really replaced: three fallen pieces take about 1.5 seconds,
    /// and standing ones add nothing.
    /// </summary>
    public const float SecondsPerPiece = 0.5f;

    /// <summary>
    /// Each template pairs with the place declared after it. Pieces ties the pair to a scene name
    /// that can differ from the field's: BurkOH is looked up as "MetalCanOuthouse(Clone)".
    /// </summary>
    public Template? bordVR;
    public SceneObject? bordVRPos;
    public Template? lampaVR;
    public SceneObject? lampaVRPos;
    public Template? TavlaVR;
    public SceneObject? TavlaVRPos;
    public Template? TavlaRumBV;
    public SceneObject? TavlaRumBVPos;
    public Template? LampaRumBV;
    public SceneObject? LampaRumBVPos;
    public Template? LjusstakeHall;
    public SceneObject? LjusstakeHallPos;
    public Template? LjusstakeHall2;
    public SceneObject? LjusstakeHallPos2;
    public Template? LjusstakeCellar;
    public SceneObject? LjusstakeCellarPos;
    public Template? LitenTavla1;
    public SceneObject? LitenTavla1Pos;
    public Template? LitenTavla2;
    public SceneObject? LitenTavla2Pos;
    public Template? LitenTavla3;
    public SceneObject? LitenTavla3Pos;
    public Template? TavlaSR1;
    public SceneObject? TavlaSR1Pos;
    public Template? ChairSR1;
    public SceneObject? ChairSR1Pos;
    public Template? Galge;
    public SceneObject? GalgePos;
    public Template? LampaSR2;
    public SceneObject? LampaSR2Pos;
    public Template? LitetBordSR3;
    public SceneObject? LitetBordSR3Pos;
    public Template? TavlaSR3;
    public SceneObject? TavlaSR3Pos;
    public Template? TavlaKitchen;
    public SceneObject? TavlaKitchenPos;
    public Template? Tallrik1;
    public SceneObject? Tallrik1Pos;
    public Template? Tallrik2;
    public SceneObject? Tallrik2Pos;
    public Template? Tallrik3;
    public SceneObject? Tallrik3Pos;
    public Template? GallerDoor;
    public SceneObject? GallerDoorPos;
    public Template? WoodenBox;
    public SceneObject? WoodenBoxPos;
    public Template? Pedistal;
    public SceneObject? PedistalPos;
    public Template? Manikin;
    public SceneObject? ManikinPos;
    public Template? BurkOH;
    public SceneObject? BurkOHPos;

    /// <summary>Every piece in clean-up order: its plain name, its template and its starting place.</summary>
    public (string Name, Template? Template, SceneObject? Place)[] Pieces => new[]
    {
        ("LitetBordVR", bordVR, bordVRPos),
        ("LampaVR", lampaVR, lampaVRPos),
        ("TavlaVR", TavlaVR, TavlaVRPos),
        ("RumBVTavla", TavlaRumBV, TavlaRumBVPos),
        ("RumBVLampa", LampaRumBV, LampaRumBVPos),
        ("LjusstakeHall", LjusstakeHall, LjusstakeHallPos),
        ("LjusstakeHall2", LjusstakeHall2, LjusstakeHallPos2),
        ("LjusstakeCellar", LjusstakeCellar, LjusstakeCellarPos),
        ("LitenTavla1", LitenTavla1, LitenTavla1Pos),
        ("LitenTavla2", LitenTavla2, LitenTavla2Pos),
        ("LitenTavla3", LitenTavla3, LitenTavla3Pos),
        ("TavlaSR1", TavlaSR1, TavlaSR1Pos),
        ("ChairSR1", ChairSR1, ChairSR1Pos),
        ("Galge", Galge, GalgePos),
        ("LampaSR2", LampaSR2, LampaSR2Pos),
        ("LitetBordSR3", LitetBordSR3, LitetBordSR3Pos),
        ("TavlaSR3", TavlaSR3, TavlaSR3Pos),
        ("TavlaKitchen", TavlaKitchen, TavlaKitchenPos),
        ("Tallrik1", Tallrik1, Tallrik1Pos),
        ("Tallrik2", Tallrik2, Tallrik2Pos),
        ("Tallrik3", Tallrik3, Tallrik3Pos),
        ("GallerDoor", GallerDoor, GallerDoorPos),
        ("WoodenBox", WoodenBox, WoodenBoxPos),
        ("Pedistal", Pedistal, PedistalPos),
        ("ManikinDoll", Manikin, ManikinPos),
        ("MetalCanOuthouse", BurkOH, BurkOHPos),
    };

    // Pieces a clean-up is putting back right now. Mordra starts a clean-up at every noise she reaches, so two
    // may overlap; the fresh copy carries the marked name for half a second and must not be taken for fallen.
    // Each piece's copy is known until the time its plain name is due back.
    private readonly Dictionary<string, double> _puttingBack = new(StringComparer.Ordinal);

    /// <summary>Marks a piece that has come to rest on the floor, once: its name gets "(Clone)".</summary>
    public static void MarkFallen(SceneObject piece)
    {
        if (!piece.name.EndsWith(Mark, StringComparison.Ordinal)) piece.name += Mark;
    }

    public IEnumerator cleanUp()
    {
        foreach (var (pieceName, template, place) in Pieces)
        {
            if (_puttingBack.TryGetValue(pieceName, out var due) && Time.time <= due) continue;
            var fallen = Find(pieceName + Mark);
            if (fallen == null) continue;
            Host.DestroyNow(fallen);
            if (template == null || place == null)
            {
                Host.Log.Once("furniture-missing:" + pieceName, $"{this}: no template or place for \"{pieceName}\"");
                continue;
            }
            _puttingBack[pieceName] = Time.time + SecondsPerPiece + 0.1;
            Instantiate(template, place.transform.position, place.transform.rotation);
            yield return new WaitForSeconds(SecondsPerPiece);
            if (Find(pieceName + Mark) is { } copy) copy.name = pieceName;
        }
    }
}
