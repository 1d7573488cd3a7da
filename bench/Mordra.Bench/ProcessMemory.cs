namespace Mordra.Bench;

/// <summary>This process's resident memory as the kernel counts it (/proc/self/status), in megabytes.</summary>
internal static class ProcessMemory
{
    /// <summary>Resident now.</summary>
    public static double ResidentMb() => Read("VmRSS:");

    /// <summary>The most that was ever resident.</summary>
    public static double PeakResidentMb() => Read("VmHWM:");

    private static double Read(string key)
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith(key, StringComparison.Ordinal))
                return long.Parse(line[key.Length..].Trim().Split(' ')[0]) / 1024.0;
        return double.NaN;
    }
}
