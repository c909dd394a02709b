using System.Diagnostics;
using Flickdisc.Protocol;

namespace Flickdisc.Scenarios;

public sealed class WindowsBuildScenarios
{
    [Fact]
    public void TheWindowsGameIsAWindowedProgramSoThatNoConsoleOpensBesideIt()
    {
        // The build marks the Windows program as windowed or as a console one by this property alone.
        var project = Path.Combine(ContentFolder.Root, "src", "desktop", "Flickdisc.Desktop.csproj");
        using var msbuild = Process.Start(new ProcessStartInfo(
            "dotnet", ["msbuild", project, "-getProperty:OutputType", "-p:RuntimeIdentifier=win-x64"])
        {
            RedirectStandardOutput = true,
        })!;
        var outputType = msbuild.StandardOutput.ReadToEnd().Trim();
        msbuild.WaitForExit();

        Assert.Equal(0, msbuild.ExitCode);
        Assert.Equal("WinExe", outputType);
    }
}
