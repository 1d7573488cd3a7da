using System.Diagnostics;
using Mordra.Engine;

namespace Mordra.Desktop;

/// <summary>
/// Opens a checked web address with the desktop's own opener, xdg-open, given the address as its one
/// argument and started directly, never through a shell, so nothing in the address can become a command.
/// </summary>
public sealed class XdgOpener : IAddressOpener
{
    private readonly Log _log;

    public XdgOpener(Log log) { _log = log; }

    public void Open(string address)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(address);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _log.Warn($"could not open {address}: {e.Message}");
        }
    }
}
