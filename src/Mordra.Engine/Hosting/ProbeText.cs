using System.Text;

namespace Mordra.Engine;

/// <summary>
/// Splitting probe input: a line into commands at ';' and a command into words at spaces, both outside
/// double quotes. Words keep their quotes, so a path like "Main Camera".active reaches the path reader whole.
/// </summary>
public static class ProbeText
{
    public static List<string> SplitCommands(string line)
    {
        var list = new List<string>();
        var cur = new StringBuilder();
        bool quoted = false;
        foreach (char ch in line)
        {
            if (ch == '"') quoted = !quoted;
            if (ch == ';' && !quoted) { Add(list, cur); continue; }
            cur.Append(ch);
        }
        Add(list, cur);
        return list;

        static void Add(List<string> list, StringBuilder sb)
        {
            var s = sb.ToString().Trim();
            sb.Clear();
            if (s.Length > 0 && !s.StartsWith('#')) list.Add(s);
        }
    }

    /// <summary>The words of a command; a word in quotes may hold spaces (the quotes stay in the word).</summary>
    public static List<string> Words(string command)
    {
        var list = new List<string>();
        var cur = new StringBuilder();
        bool quoted = false;
        foreach (char ch in command)
        {
            if (ch == '"') quoted = !quoted;
            if (char.IsWhiteSpace(ch) && !quoted)
            {
                if (cur.Length > 0) { list.Add(cur.ToString()); cur.Clear(); }
                continue;
            }
            cur.Append(ch);
        }
        if (quoted) throw new ProbeException("unclosed quote");
        if (cur.Length > 0) list.Add(cur.ToString());
        return list;
    }

    /// <summary>A word without its surrounding quotes.</summary>
    public static string Unquote(string word) =>
        word.Length >= 2 && word[0] == '"' && word[^1] == '"' ? word[1..^1] : word;

    /// <summary>The text after the first <paramref name="skipWords"/> words, as written (spaces kept).</summary>
    public static string Rest(string command, int skipWords)
    {
        int i = 0;
        bool quoted = false;
        for (int w = 0; w < skipWords; w++)
        {
            while (i < command.Length && char.IsWhiteSpace(command[i])) i++;
            while (i < command.Length && (quoted || !char.IsWhiteSpace(command[i])))
            {
                if (command[i] == '"') quoted = !quoted;
                i++;
            }
        }
        return command[i..].Trim();
    }
}
