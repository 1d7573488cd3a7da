namespace Mordra.Game;

/// <summary>How an on-screen button reads the touches on its picture.</summary>
public enum ButtonPattern
{
    /// <summary>Acts once for every touch that ends on the picture this frame.</summary>
    ActOnRelease,
    /// <summary>Acts once for every touch that begins on the picture this frame.</summary>
    ActOnPress,
    /// <summary>A still touch on the picture holds; a touch ending on it releases.</summary>
    Hold,
    /// <summary>Only the first touch counts: pressing shows the pressed look and clicks once; lifting acts;
    /// sliding off cancels.</summary>
    PressAndRelease,
}
