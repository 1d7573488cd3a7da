using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Models;

/// <summary>
/// The teddy bear at its home place ("Teddy") and the template the day start uses to put a dropped one
/// back: the catalogue's teddy row, whose template is itself named "Teddy", so every copy comes out as
/// "Teddy(Clone)" and is renamed "Teddy" once home.
/// </summary>
public static class TeddyModel
{
    public const string Name = "Teddy";

    public static ItemModel Item => ItemCatalogue.Get("teddy");

    public static Template Template => Item.Template;

    public static SceneObject Build(GameHost host, Vector3 position, Quaternion rotation, SceneObject? parent = null, bool kinematic = false) =>
        Item.BuildWorld(host, position, rotation, parent, Name, kinematic);
}
