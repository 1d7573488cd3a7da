using System.Diagnostics;
using System.Text;

namespace Mordra.Desktop.Tests;

/// <summary>Runs the built desktop program in a window: on DISPLAY if there is one, else on a virtual screen of its own.</summary>
public static class WindowRun
{
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool HasXvfb => FindOnPath("Xvfb") != null;

    public static bool ScreenAvailable => HasDisplay || HasXvfb;

    /// <summary>The desktop program built beside this test (the same configuration).</summary>
    public static string ProgramPath
    {
        get
        {
            var here = AppContext.BaseDirectory;
            // A referenced program is copied next to the tests with its runtime config; prefer that copy.
            var copy = Path.Combine(here, "Mordra.Desktop.dll");
            if (File.Exists(copy) && File.Exists(Path.Combine(here, "Mordra.Desktop.runtimeconfig.json"))) return copy;
            var dir = new DirectoryInfo(here);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Mordra.slnx"))) dir = dir.Parent;
            if (dir == null) throw new FileNotFoundException("cannot find the repository above " + here);
            string config = here.Contains($"{Path.DirectorySeparatorChar}Debug{Path.DirectorySeparatorChar}") ? "Debug" : "Release";
            return Path.Combine(dir.FullName, "src", "Mordra.Desktop", "bin", config, "net10.0", "Mordra.Desktop.dll");
        }
    }

    /// <summary>Runs the program with <paramref name="args"/>; returns its exit code and what it printed.</summary>
    public static (int ExitCode, string Output, string Errors) Run(IEnumerable<string> args, TimeSpan timeout) =>
        Start(args, timeout, window: true);

    /// <summary>Runs the program without a window (the arguments should hold --headless).</summary>
    public static (int ExitCode, string Output, string Errors) RunHeadless(IEnumerable<string> args, TimeSpan timeout) =>
        Start(args, timeout, window: false);

    private static (int ExitCode, string Output, string Errors) Start(IEnumerable<string> args, TimeSpan timeout, bool window)
    {
        if (window && !ScreenAvailable) throw new InvalidOperationException("no DISPLAY and no Xvfb: the window cannot open");
        // A screen of the test's own rather than xvfb-run, whose clean-up now and then fails and replaces the
        // program's exit code with its own.
        using var screen = window && !HasDisplay ? new Rendering.VirtualScreen(forThisProcess: false) : null;
        if (screen != null && !screen.Available) throw new InvalidOperationException("Xvfb would not start");
        var psi = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.FileName = "dotnet";
        if (screen?.Display is { } display) psi.Environment["DISPLAY"] = display;
        psi.ArgumentList.Add(ProgramPath);
        foreach (var a in args) psi.ArgumentList.Add(a);

        using var p = Process.Start(psi)!;
        var output = new StringBuilder();
        var errors = new StringBuilder();
        p.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"the desktop program did not finish within {timeout.TotalSeconds} s; it printed:\n{output}\n{errors}");
        }
        p.WaitForExit();
        return (p.ExitCode, output.ToString(), errors.ToString());
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0) continue;
            var full = Path.Combine(dir, name);
            if (File.Exists(full)) return full;
        }
        return null;
    }
}
