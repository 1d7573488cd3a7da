/*
 * Turns table text into DataLine rows in two passes over each line: Tokenize cuts it into words,
 * then Parse sorts the words into kind, name, positional words and key=value pairs. Faults go into
 * the caller's list and reading continues with the next line. HouseDataLoader also calls
 * SplitLines and Parse directly for plan files, whose map rows must not be tokenized.
 */
using System.Text;

namespace Mordra.Content.House;

/// <summary>
/// Splits a table file into records. A record is one line: words separated by spaces, "double quotes"
/// around a word with spaces (or a lone character such as "#"), key=value pairs, and a comment from a
/// word that starts with # to the end of the line.
/// </summary>
public static class DataReader
{
    public static List<DataLine> Read(string file, string text, List<string> faults)
    {
        var lines = new List<DataLine>();
        int number = 0;
        foreach (var raw in SplitLines(text))
        {
            // Blank and comment lines are counted too, so the number in a fault matches the line
            // in an editor.
            number++;
            var line = Parse(file, number, raw, faults);
            if (line != null) lines.Add(line);
        }
        return lines;
    }

    internal static IEnumerable<string> SplitLines(string text) =>
        text.Replace("\r\n", "\n").Split('\n');

    internal static DataLine? Parse(string file, int number, string raw, List<string> faults)
    {
        var words = Tokenize(raw, out var error);
        // Null means either a broken line, reported here, or an empty one, so callers can skip
        // both without asking which.
        if (error != null) { faults.Add($"{file}:{number}: {error}"); return null; }
        if (words.Count == 0) return null;
        var kind = words[0].Text;
        string name = "";
        int first = 1;
        // The second word is the name unless it is an unquoted pair. In "light at=1,2" the name
        // stays empty and at= is read as a value; a quoted "=" is still a name.
        if (words.Count > 1 && (words[1].Quoted || !words[1].Text.Contains('='))) { name = words[1].Text; first = 2; }
        var positional = new List<string>();
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = first; i < words.Count; i++)
        {
            var w = words[i];
            int eq = w.Quoted ? -1 : w.Text.IndexOf('=');
            // Quoted words, words without an equals sign and words that begin with one are
            // positional, so a key is never empty.
            if (eq <= 0) { positional.Add(w.Text); continue; }
            var key = w.Text[..eq];
            var value = w.Text[(eq + 1)..];
            // Accepts a space before the quote: key= "two words" takes the next word as its value
            // and skips it.
            if (value.Length == 0 && i + 1 < words.Count && words[i + 1].Quoted) value = words[++i].Text;
            // The first value stays when a key is repeated.
            if (!values.TryAdd(key, value)) faults.Add($"{file}:{number}: {key}= is given twice");
        }
        return new DataLine(file, number, kind, name, positional, values, faults);
    }

    /// <summary>
    /// Quoted is remembered because the quotes are gone from Text, and Parse must still tell a
    /// quoted "a=b" from a pair.
    /// </summary>
    private readonly record struct Word(string Text, bool Quoted);

    private static List<Word> Tokenize(string raw, out string? error)
    {
        error = null;
        var words = new List<Word>();
        int i = 0;
        while (i < raw.Length)
        {
            if (char.IsWhiteSpace(raw[i])) { i++; continue; }
            // Only a # at the start of a word opens a comment; in "a#b" it is an ordinary
            // character.
            if (raw[i] == '#') break;
            if (raw[i] == '"')
            {
                int end = raw.IndexOf('"', i + 1);
                if (end < 0) { error = "a quote is not closed"; return words; }
                words.Add(new Word(raw.Substring(i + 1, end - i - 1), true));
                i = end + 1;
                continue;
            }
            var sb = new StringBuilder();
            while (i < raw.Length && !char.IsWhiteSpace(raw[i]))
            {
                if (raw[i] == '"')
                {
                    // key="value with spaces": the quoted part belongs to this word.
                    int end = raw.IndexOf('"', i + 1);
                    if (end < 0) { error = "a quote is not closed"; return words; }
                    sb.Append(raw, i + 1, end - i - 1);
                    i = end + 1;
                    continue;
                }
                sb.Append(raw[i++]);
            }
            words.Add(new Word(sb.ToString(), false));
        }
        return words;
    }
}
