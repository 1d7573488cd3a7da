namespace Mordra.Engine;

/// <summary>
/// The horizontal slider's rectangle maths. The thumb is as wide as its style's fixed width (the track's
/// height when that is 0) and travels inside the track, so the value maps onto track width − thumb width.
/// </summary>
public static class SliderMath
{
    public static float ThumbWidth(GuiRect track, GuiStyle? thumb) =>
        Math.Min(track.width, thumb is { fixedWidth: > 0 } ? thumb.fixedWidth : track.height);

    /// <summary>The value clamped into the range (either order of the ends).</summary>
    public static float Clamp(float value, float min, float max) =>
        float.IsNaN(value) ? min : min <= max ? Math.Clamp(value, min, max) : Math.Clamp(value, max, min);

    /// <summary>The thumb's rectangle for a value.</summary>
    public static GuiRect ThumbRect(GuiRect track, float value, float min, float max, GuiStyle? thumb)
    {
        float tw = ThumbWidth(track, thumb);
        float th = thumb is { fixedHeight: > 0 } ? thumb.fixedHeight : track.height;
        float t = max == min ? 0 : (Clamp(value, min, max) - min) / (max - min);
        return new GuiRect(track.x + t * (track.width - tw), track.y + (track.height - th) / 2, tw, th);
    }

    /// <summary>The value that puts the thumb's left edge at <paramref name="thumbLeft"/>.</summary>
    public static float ValueAt(GuiRect track, float thumbLeft, float min, float max, GuiStyle? thumb)
    {
        float travel = track.width - ThumbWidth(track, thumb);
        if (travel <= 0) return min;
        float t = Math.Clamp((thumbLeft - track.x) / travel, 0f, 1f);
        return min + t * (max - min);
    }
}
