using System.Diagnostics;

namespace Mordra.Bench;

/// <summary>
/// Runs a program as a child process with lines fed to its standard input, and notes when each line of
/// its output arrived, counted from just before the process was started.
/// </summary>
internal static class ChildRun
{
    /// <summary>Lines of output with the milliseconds since the start; the exit code.</summary>
    public static (List<(double Ms, string Line)> Lines, int ExitCode) Run(string program, IEnumerable<string> args, IEnumerable<string> input, TimeSpan timeout)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args) info.ArgumentList.Add(a);
        var lines = new List<(double, string)>();
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(info) ?? throw new InvalidOperationException("cannot start " + program);
        p.OutputDataReceived += (_, e) => { if (e.Data != null) lock (lines) lines.Add((clock.Elapsed.TotalMilliseconds, e.Data)); };
        p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (lines) lines.Add((clock.Elapsed.TotalMilliseconds, "stderr: " + e.Data)); };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        foreach (var line in input) p.StandardInput.WriteLine(line);
        p.StandardInput.Close();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{Path.GetFileName(program)} did not finish in {timeout.TotalSeconds} s");
        }
        p.WaitForExit();
        lock (lines) return (lines.ToList(), p.ExitCode);
    }

    /// <summary>The game's own program, built beside this one.</summary>
    public static string GameProgram => Path.Combine(AppContext.BaseDirectory, "Mordra.Desktop");

    /// <summary>This bench again, as a program (for suites that measure in a fresh process).</summary>
    public static (string Program, string[] Args) Self(params string[] args)
    {
        var path = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? (path, new[] { Path.Combine(AppContext.BaseDirectory, "Mordra.Bench.dll") }.Concat(args).ToArray())
            : (path, args);
    }
}
