using System.Numerics;
using System.Reflection;
using System.Security.Cryptography;
using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Desktop.Replay;

/// <summary>
/// A short fingerprint of where a game stands: the scene and its clock, the player (his body's place and
/// turn, his movement, look, crouch and hands), Mordra (her place and turn and every flag of her brain) and
/// the day (the day cycle, the day end, the catch, the game-over sequences). Two runs that end with the same
/// fingerprint stand in the same place to the last bit; one input changed anywhere almost always shows.
/// Only value fields are taken (numbers, flags, vectors), read by name in a fixed order.
/// </summary>
public static class StateHash
{
    private static readonly Type[] Components =
    {
        typeof(FPSControllerNEW), typeof(CameraFollowExample), typeof(playerCrawl), typeof(pickUp),
        typeof(EnemyAIMordra), typeof(startNewDay), typeof(endDay), typeof(playerCaught), typeof(playerDead),
    };

    private static readonly string[] Objects = { "Player", "MordraParent" };

    public static string Of(GameHost host)
    {
        using var ms = new MemoryStream();
        using (var w = new BinaryWriter(ms))
        {
            w.Write(host.ActiveScene?.name ?? "");
            w.Write(host.Time.time);
            foreach (var name in Objects)
            {
                w.Write(name);
                if (host.FindIncludingInactive(name) is not { } o) { w.Write(false); continue; }
                w.Write(true);
                w.Write(o.activeSelf);
                Write(w, o.transform.position);
                Write(w, o.transform.rotation);
            }
            foreach (var type in Components)
            {
                w.Write(type.Name);
                foreach (var o in host.AllObjects)
                {
                    if (o.IsDestroyed) continue;
                    foreach (var c in o.Components)
                    {
                        if (c.GetType() != type || c.IsDestroyed) continue;
                        w.Write(o.name);
                        WriteFields(w, c);
                    }
                }
            }
        }
        return Convert.ToHexStringLower(SHA256.HashData(ms.ToArray()))[..16];
    }

    private static void WriteFields(BinaryWriter w, Component c)
    {
        foreach (var f in c.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.Name, StringComparer.Ordinal))
        {
            object? v = f.GetValue(c);
            switch (v)
            {
                case bool b: w.Write(f.Name); w.Write(b); break;
                case int i: w.Write(f.Name); w.Write(i); break;
                case long l: w.Write(f.Name); w.Write(l); break;
                case float x: w.Write(f.Name); w.Write(x); break;
                case double d: w.Write(f.Name); w.Write(d); break;
                case Enum e: w.Write(f.Name); w.Write(Convert.ToInt64(e)); break;
                case Vector2 v2: w.Write(f.Name); w.Write(v2.X); w.Write(v2.Y); break;
                case Vector3 v3: w.Write(f.Name); Write(w, v3); break;
                case Quaternion q: w.Write(f.Name); Write(w, q); break;
            }
        }
    }

    private static void Write(BinaryWriter w, Vector3 v)
    {
        w.Write(v.X);
        w.Write(v.Y);
        w.Write(v.Z);
    }

    private static void Write(BinaryWriter w, Quaternion q)
    {
        w.Write(q.X);
        w.Write(q.Y);
        w.Write(q.Z);
        w.Write(q.W);
    }
}
