using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Mordra.Content;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Desktop.Replay;

/// <summary>
/// Which game made a recording. The version is the release's number: a recording of another version is
/// refused. The build is a short fingerprint of the engine, game and content code as compiled (the same
/// sources always compile to the same fingerprint): a recording of another build of the same version still
/// plays, with a warning, since any change to the game's code may change what the same input does.
/// </summary>
public static class GameBuild
{
    public static string Version
    {
        get
        {
            var v = typeof(GameBuild).Assembly.GetName().Version ?? new Version(0, 0, 0);
            return $"{v.Major}.{v.Minor}.{v.Build}";
        }
    }

    public static string Fingerprint
    {
        get
        {
            var ids = new[] { typeof(GameHost), typeof(startNewDay), typeof(GameContent) }
                .Select(t => t.Assembly.ManifestModule.ModuleVersionId.ToString("N"));
            return Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(string.Join(",", ids))))[..12];
        }
    }
}
