namespace Mordra.Desktop.Captions;

/// <summary>One line of captions: what was heard, where from, and how long ago it was last heard.</summary>
public sealed class CaptionLine
{
    public CaptionLine(string words) { Words = words; }

    public string Words { get; }
    public string Where { get; set; } = "";

    /// <summary>Seconds since the sound was last heard.</summary>
    public float Age { get; set; }

    /// <summary>How often it has been heard while the line stood.</summary>
    public int Times { get; set; } = 1;

    public string Text => Where.Length > 0 ? $"{Words} — {Where}" : Words;
}
