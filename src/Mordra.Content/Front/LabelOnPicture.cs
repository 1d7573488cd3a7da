using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Front;

/// <summary>
/// A button's words stay on its picture: the label's anchor follows the object, which the title buttons'
/// press look moves, and a finger held on the picture lights it a little (above 0.5 a picture draws brighter).
/// </summary>
public sealed class LabelOnPicture : Component
{
    public TextLabel? label;
    public ScreenPicture? picture;
    /// <summary>Light the picture while a finger is on it (not for faces the game fades itself).</summary>
    public bool pressLight = true;

    public override void Update()
    {
        var p = transform.position;
        if (label != null) label.anchor = new Vector2(p.X, p.Y);
        if (!pressLight || picture == null) return;
        bool held = false;
        foreach (var t in Host.Input.touches)
            if (t.phase is not (TouchPhase.Ended or TouchPhase.Canceled) && picture.HitTest(t.position)) held = true;
        var c = picture.color;
        c.a = held ? 0.62f : 0.5f;
        picture.color = c;
    }
}
