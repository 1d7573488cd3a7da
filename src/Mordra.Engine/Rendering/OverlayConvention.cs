namespace Mordra.Engine;

/// <summary>
/// Screen pictures read their colour's alpha as a strength: 0.5 is the picture at full strength,
/// 0 hides it, and values above 0.5 brighten it (a black overlay is fully black at 0.5).
/// </summary>
public static class OverlayConvention
{
    /// <summary>The opacity the picture is drawn with.</summary>
    public static float Opacity(float alpha) => Math.Clamp(alpha * 2f, 0f, 1f);

    /// <summary>The factor the picture's colour is brightened by (1 up to alpha 0.5).</summary>
    public static float Brightness(float alpha) => MathF.Max(1f, alpha * 2f);
}
