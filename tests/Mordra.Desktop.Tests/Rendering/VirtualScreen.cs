using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mordra.Desktop.Tests.Rendering;

/// <summary>
/// A display for window tests: the one already set in DISPLAY, or an Xvfb server started for the test
/// (1280×720×24) and stopped when disposed.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process? _xvfb;

    private readonly bool _setsProcessDisplay;

    /// <param name="forThisProcess">Point this test process's DISPLAY at the screen (in-process windows);
    /// otherwise only <see cref="Display"/> names it, for a child process to use.</param>
    public VirtualScreen(bool forThisProcess = true)
    {
        _setsProcessDisplay = forThisProcess;
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current)) { Display = current; Available = true; return; }
        for (int n = 0; n < 20 && !Available; n++)
        {
            int display = 200 + Random.Shared.Next(500);
            if (File.Exists($"/tmp/.X11-unix/X{display}") || File.Exists($"/tmp/.X{display}-lock")) continue;
            Process? p;
            try
            {
                p = Process.Start(new ProcessStartInfo("Xvfb", $":{display} -screen 0 1280x720x24 -nolisten tcp")
                { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false });
            }
            catch (System.ComponentModel.Win32Exception) { return; } // no Xvfb installed
            if (p == null) return;
            for (int i = 0; i < 50 && !File.Exists($"/tmp/.X11-unix/X{display}") && !p.HasExited; i++) Thread.Sleep(100);
            if (p.HasExited) { p.Dispose(); continue; }
            _xvfb = p;
            Display = $":{display}";
            if (forThisProcess) SetDisplay(Display);
            Available = true;
        }
    }

    public bool Available { get; }

    /// <summary>The display name (":N"), or null when none could be had.</summary>
    public string? Display { get; }

    // .NET keeps its own copy of the environment; the window library reads the C one, so set both.
    [DllImport("libc", EntryPoint = "setenv")] private static extern int NativeSetEnv(string name, string value, int overwrite);
    [DllImport("libc", EntryPoint = "unsetenv")] private static extern int NativeUnsetEnv(string name);

    private static void SetDisplay(string? value)
    {
        Environment.SetEnvironmentVariable("DISPLAY", value);
        if (value == null) NativeUnsetEnv("DISPLAY"); else NativeSetEnv("DISPLAY", value, 1);
    }

    public void Dispose()
    {
        if (_xvfb == null) return;
        if (_setsProcessDisplay) SetDisplay(null);
        try { _xvfb.Kill(); _xvfb.WaitForExit(2000); } catch (InvalidOperationException) { }
        _xvfb.Dispose();
    }
}
