using System.Numerics;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The four messages that Mordra is down, one per difficulty (the brain picks by the stored difficulty:
/// Normal the first, Easy the second, Hard the third, Extreme the fourth). Each is a dark band across the
/// lower screen with its words, hidden until its <see cref="MordraGoneText"/> is raised.
/// </summary>
public static class MordraGoneTexts
{
    public static readonly string[] Words =
    {
        "She is down. Not for long... hide, or run.",
        "She is down. She will stay down a while.",
        "She is down. She is already stirring.",
        "She is down. She gets up at once.",
    };

    public static SceneObject[] Build(GameHost host, Scene scene)
    {
        var holder = host.CreateObject("MordraGoneTexts", scene);
        var list = new SceneObject[Words.Length];
        for (int i = 0; i < Words.Length; i++)
            list[i] = Message(holder, "MordraGoneText" + (i + 1), Words[i]);
        return list;
    }

    /// <summary>A message band with its words; <see cref="MordraGoneText"/> shows it for five seconds.</summary>
    public static SceneObject Message(SceneObject parent, string name, string words)
    {
        // Over the view's 3D, under the buttons: the picture's anchor is its position, its order is z.
        var o = Band(parent, name, words, new Vector3(0.5f, 0.22f, 5));
        o.AddComponent<MordraGoneText>().text = o.GetComponent<ScreenPicture>();
        return o;
    }

    /// <summary>The dark band with its words at a place under <paramref name="parent"/>, shown as it stands.</summary>
    public static SceneObject Band(SceneObject parent, string name, string words, Vector3 localPosition)
    {
        var o = parent.CreateChild(name, localPosition);
        var (band, _) = WordsPicture.Add(o, new ScreenRect(-460, -36, 920, 72), words, 30,
            new ScreenRect(-450, -32, 900, 64), new Color(0.86f, 0.8f, 0.72f, 1f));
        // A dark band, a little see-through; the words follow its strength.
        band.color = new Color(0, 0, 0, 0.42f);
        return o;
    }
}
