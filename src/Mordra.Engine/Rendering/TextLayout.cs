namespace Mordra.Engine;

/// <summary>Breaks text into lines that fit a width, and places the lines in a box by an alignment.</summary>
public static class TextLayout
{
    /// <summary>
    /// The lines of <paramref name="text"/>: split at line breaks and, when <paramref name="maxWidth"/> is
    /// positive, at spaces so no line is wider than it. A word wider than the box on its own is cut
    /// between letters.
    /// </summary>
    public static List<string> Wrap(string text, float maxWidth, float size, ITextMeasure m)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (maxWidth <= 0 || m.Width(paragraph, size) <= maxWidth) { lines.Add(paragraph); continue; }
            string line = "";
            foreach (var word in paragraph.Split(' '))
            {
                string tryLine = line.Length == 0 ? word : line + " " + word;
                if (m.Width(tryLine, size) <= maxWidth) { line = tryLine; continue; }
                if (line.Length > 0) lines.Add(line);
                line = word;
                // Cut a word that cannot fit even alone.
                while (line.Length > 1 && m.Width(line, size) > maxWidth)
                {
                    int n = line.Length - 1;
                    while (n > 1 && m.Width(line[..n], size) > maxWidth) n--;
                    lines.Add(line[..n]);
                    line = line[n..];
                }
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>Places lines in a box (pixels, origin top left) by <paramref name="alignment"/>.</summary>
    public static List<PlacedLine> Place(List<string> lines, float boxX, float boxY, float boxW, float boxH,
        float size, TextAnchor alignment, ITextMeasure m)
    {
        float lh = m.LineHeight(size);
        float total = lines.Count == 0 ? 0 : (lines.Count - 1) * lh + size;
        int row = (int)alignment / 3, col = (int)alignment % 3;
        float y = row switch { 0 => boxY, 1 => boxY + (boxH - total) / 2, _ => boxY + boxH - total };
        var placed = new List<PlacedLine>(lines.Count);
        foreach (var line in lines)
        {
            float w = m.Width(line, size);
            float x = col switch { 0 => boxX, 1 => boxX + (boxW - w) / 2, _ => boxX + boxW - w };
            placed.Add(new PlacedLine(line, x, y, w));
            y += lh;
        }
        return placed;
    }
}
