using System.Diagnostics;

namespace Flickdisc.Server.Tests;

/// <summary>The server program, run as a player would run it, with what it prints on both outputs.</summary>
public sealed class ServerProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly List<string> lines = [];
    readonly TaskCompletionSource<string> listening = new(TaskCreationOptions.RunContinuationsAsynchronously);

    ServerProgram(Process process)
    {
        Process = process;
        process.OutputDataReceived += (_, line) => Note(line.Data);
        process.ErrorDataReceived += (_, line) => Note(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public Process Process { get; }

    public static ServerProgram Start(params string[] arguments) => new(Process.Start(
        new ProcessStartInfo("dotnet", [typeof(LocalServer).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!);

    /// <summary>The address that the server says it listens on.</summary>
    public async Task<Uri> Listening() => new((await listening.Task.WaitAsync(Patience)).Split(' ')[^1]);

    /// <summary>Waits for a program that must end by itself, and gives its exit code and every line that it printed.</summary>
    public async Task<(int Exit, List<string> Lines)> Ended()
    {
        await Process.WaitForExitAsync().WaitAsync(Patience);
        lock (lines)
            return (Process.ExitCode, [.. lines]);
    }

    public void Dispose()
    {
        if (!Process.HasExited)
            Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    void Note(string? line)
    {
        if (line is null)
            return;

        lock (lines)
            lines.Add(line);
        if (line.StartsWith("Listening on "))
            listening.TrySetResult(line);
    }
}
