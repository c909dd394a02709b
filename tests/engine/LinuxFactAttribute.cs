namespace Flickdisc.Engine.Tests;

/// <summary>A test that needs a device of Linux, such as the always full /dev/full; skipped, and said so, elsewhere.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "It needs a device that only Linux has.";
    }
}
