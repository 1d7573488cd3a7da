using Mordra.Engine;

namespace Mordra.Game.Tests.Models;

/// <summary>A host with an empty scene loaded, for building models into.</summary>
internal static class ModelHosts
{
    public static GameHost WithEmptyScene()
    {
        var host = TestHosts.Create();
        host.Scenes.Add("Empty", (_, _) => { });
        host.LoadSceneNow("Empty");
        return host;
    }

    /// <summary>Every path a clip's tracks name that is missing below <paramref name="root"/>.</summary>
    public static List<string> MissingPaths(SceneObject root, AnimationClip clip) =>
        clip.Tracks.Where(t => t.Path != "" && root.transform.Find(t.Path) == null).Select(t => $"{clip.name}:{t.Path}").ToList();
}
