using System.Runtime.InteropServices;
using System.Text;
using Mordra.Engine;

namespace Mordra.Desktop;

/// <summary>
/// The last line of defence around the game loop. The engine already keeps a faulty component call from
/// stopping the game; what gets past it (the renderer, the loop itself) ends the program, but in order:
/// a short report beside the settings file, the settings written out, one line saying where the report is,
/// and a non-zero exit. Settings are only ever written whole (a temporary file renamed over the old), so a
/// crash at any point leaves either the old file or the new one.
/// </summary>
internal static class CrashGuard
{
    /// <summary>The exit code of a crash.</summary>
    public const int CrashExitCode = 3;

    public const string ReportName = "crash-report.txt";

    /// <summary>Runs <paramref name="loop"/>; on an exception escaping it, reports and returns <see cref="CrashExitCode"/>.</summary>
    public static int Run(GameHost host, TextWriter console, Func<int> loop)
    {
        try { return loop(); }
        catch (Exception e)
        {
            string? report = WriteReport(host, e);
            try { host.Prefs.Flush(); }
            catch (Exception) { /* the settings on disk stay as they were; the report says what happened */ }
            console.WriteLine(report != null
                ? $"Mordra stopped on an error ({e.GetType().Name}: {FirstLine(e.Message)}); report: {report}"
                : $"Mordra stopped on an error ({e.GetType().Name}: {FirstLine(e.Message)}); no report could be written");
            console.Flush();
            return CrashExitCode;
        }
    }

    /// <summary>Beside the settings file (or in the temporary folder when they live in memory); null if neither can be written.</summary>
    private static string? WriteReport(GameHost host, Exception e)
    {
        var text = ReportText(host, e);
        var dirs = new List<string>();
        if (host.Prefs.FilePath is { } settings && Path.GetDirectoryName(settings) is { } beside) dirs.Add(beside);
        dirs.Add(Path.GetTempPath());
        foreach (var dir in dirs)
        {
            try
            {
                Directory.CreateDirectory(dir);
                string path = Path.Combine(dir, ReportName), tmp = path + ".tmp";
                File.WriteAllText(tmp, text);
                File.Move(tmp, path, overwrite: true);
                return path;
            }
            catch (Exception x) when (x is IOException or UnauthorizedAccessException) { }
        }
        return null;
    }

    private static string ReportText(GameHost host, Exception e)
    {
        var b = new StringBuilder();
        b.AppendLine("Mordra crash report");
        b.AppendLine($"when: {DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} UTC");
        b.AppendLine($"program: {typeof(CrashGuard).Assembly.GetName().Version} on .NET {Environment.Version}, {RuntimeInformation.OSDescription}");
        b.AppendLine($"scene: {host.ActiveScene?.name ?? "(none)"}, frame {host.Time.frameCount}, game time {host.Time.time:0.00} s, faults caught before: {host.FaultCount}");
        b.AppendLine();
        b.AppendLine(e.ToString());
        var log = host.Log.Lines;
        if (log.Count > 0)
        {
            b.AppendLine();
            b.AppendLine("last lines of the log:");
            foreach (var line in log.Skip(Math.Max(0, log.Count - 20))) b.AppendLine("  " + line);
        }
        return b.ToString();
    }

    private static string FirstLine(string s) => s.Split('\n', 2)[0].Trim();
}
