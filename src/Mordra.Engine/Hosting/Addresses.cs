namespace Mordra.Engine;

/// <summary>
/// Opening web addresses the game names by setting (the store page, more games, the privacy policy). An
/// address is only ever handed on whole and only when it is an absolute http or https address; anything
/// else, or an empty setting, writes one log line and opens nothing. Without an opener (headless runs)
/// the address is logged instead of opened.
/// </summary>
public sealed class Addresses
{
    private readonly Log _log;

    private Addresses(GameHost host) => _log = host.Log;

    /// <summary>The opener of this host.</summary>
    public static Addresses Of(GameHost host) => host.PerHost(h => new Addresses(h));

    /// <summary>The desktop's opener; null opens nothing.</summary>
    public IAddressOpener? Opener { get; set; }

    /// <summary>Opens <paramref name="address"/> if it is a web address. <paramref name="what"/> names it in the log.
    /// True when it was handed to the opener.</summary>
    public bool Open(string? address, string what)
    {
        var text = address?.Trim() ?? "";
        if (text.Length == 0)
        {
            _log.Info($"{what}: no address is set");
            return false;
        }
        if (!IsWebAddress(text, out var uri))
        {
            _log.Warn($"{what}: not opened, only http and https addresses are");
            return false;
        }
        if (Opener == null)
        {
            _log.Info($"{what}: would open {uri}");
            return false;
        }
        Opener.Open(uri);
        return true;
    }

    /// <summary>Whether the text is an absolute http or https address; <paramref name="normal"/> is its normal form.</summary>
    public static bool IsWebAddress(string text, out string normal)
    {
        normal = "";
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(uri.Host)) return false;
        normal = uri.AbsoluteUri;
        return true;
    }
}
