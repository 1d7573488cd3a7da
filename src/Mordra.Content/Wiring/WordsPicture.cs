using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// A screen picture with real words on it that follow the picture as the game fades and shows it (the day
/// titles, the messages, the game-over text). The object's position is the anchor and, in z, the order of both.
/// </summary>
public static class WordsPicture
{
    public static (ScreenPicture Picture, TextLabel Label) Add(SceneObject o, ScreenRect pictureRect, string words,
        float fontSize, ScreenRect labelRect, Color? textColor = null, bool wordWrap = false)
    {
        var at = o.transform.position;
        var picture = o.AddComponent<ScreenPicture>();
        picture.pixelInset = pictureRect;
        var label = o.AddComponent<TextLabel>();
        label.text = words;
        label.fontSize = fontSize;
        label.alignment = TextAnchor.MiddleCenter;
        label.wordWrap = wordWrap;
        label.anchor = new Vector2(at.X, at.Y);
        label.rect = labelRect;
        label.order = at.Z;
        var follow = o.AddComponent<OverlayText>();
        (follow.picture, follow.label) = (picture, label);
        if (textColor is { } c) label.color = follow.color = c;
        return (picture, label);
    }
}
