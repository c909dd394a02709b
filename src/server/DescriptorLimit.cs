using System.Runtime.InteropServices;

namespace Flickdisc.Server;

/// <summary>How many files and sockets the process may hold open at once, which a server raises as far as it may.</summary>
public static class DescriptorLimit
{
    /// <summary>The number of this resource on Linux, for every architecture that it runs on.</summary>
    const int OpenFiles = 7;

    /// <summary>
    /// Raises the soft limit to the hard one and returns the limit in force; null where the system sets none that can be read,
    /// as on Windows.
    /// </summary>
    public static long? Raise()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || GetLimit(OpenFiles, out var limit) != 0)
            return null;

        // The hard limit may be infinity, which no soft one can be set to; then the soft one stays.
        if (limit.Soft < limit.Hard && SetLimit(OpenFiles, limit with { Soft = limit.Hard }) == 0)
            limit = limit with { Soft = limit.Hard };
        return (long)Math.Min(limit.Soft, long.MaxValue);
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    static extern int GetLimit(int resource, out Limit limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    static extern int SetLimit(int resource, in Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Limit(ulong Soft, ulong Hard);
}
