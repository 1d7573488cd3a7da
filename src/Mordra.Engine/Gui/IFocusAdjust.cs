namespace Mordra.Engine;

/// <summary>A control whose value the left and right keys change while it has the focus (a slider, a drop-down).</summary>
public interface IFocusAdjust
{
    /// <summary>One step: −1 for left, +1 for right.</summary>
    void Adjust(int step);
}
