using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Flickdisc.Drive;

namespace Flickdisc.Scenarios;

/// <summary>
/// One player's game, running in the driver as a process of its own. Disposing it fails the test if the game threw.
/// </summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Process process;
    readonly Task<string> log;
    readonly DataFolder? ownFolder;
    bool hasErred;

    /// <summary>A new player, with a data folder that goes when the game ends.</summary>
    public GameProcess(params string[] options) : this(new DataFolder(), options) => ownFolder = Folder;

    /// <summary>A player whose data folder outlives this run.</summary>
    public GameProcess(DataFolder folder, params string[] options)
    {
        Folder = folder;
        string[] seed = options.Contains("--seed") ? [] : ["--seed", "1"];
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        process = Process.Start(new ProcessStartInfo("dotnet",
            [typeof(Driver).Assembly.Location, "--data", folder.Path, .. seed, .. options])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
        })!;
        log = process.StandardError.ReadToEndAsync();
    }

    public DataFolder Folder { get; }

    public int Id => process.Id;

    /// <summary>Sends a command and gives the whole answer, "ok ..." or "error ...".</summary>
    public string Ask(string command)
    {
        process.StandardInput.WriteLine(command);
        var reading = process.StandardOutput.ReadLineAsync();
        if (!reading.Wait(Patience))
            Kill();

        var answer = reading.Result ?? throw new InvalidOperationException($"The game ended during \"{command}\":\n{log.Result}");
        hasErred |= answer.StartsWith("error");
        return answer;
    }

    /// <summary>Sends a command that must succeed, and gives its value.</summary>
    public string Do(string command)
    {
        var answer = Ask(command);
        if (!answer.StartsWith("ok"))
            Assert.Fail($"{command}: {answer}\n{End()}");
        return answer[2..].TrimStart();
    }

    public T Read<T>(string command) => JsonSerializer.Deserialize<T>(Do(command), ScreenReport.Format)!;

    public void Wait(double seconds) => Do(string.Create(CultureInfo.InvariantCulture, $"wait {seconds}"));

    public void Until(string target, int seconds = 30) => Do($"until \"{target}\" {seconds}");

    public void Gone(string target, int seconds = 30) => Do($"gone \"{target}\" {seconds}");

    /// <summary>Waits for each target in turn and clicks it.</summary>
    public void Click(params string[] targets)
    {
        foreach (var target in targets)
        {
            Until(target);
            Do($"click \"{target}\"");
        }
    }

    public void Type(string field, string text)
    {
        Click(field);
        Do($"type \"{text}\"");
    }

    public List<ScreenItem> Screen() => Read<List<ScreenItem>>("screen");

    public List<string> Texts() => [.. Screen().Where(item => !item.Button).Select(item => item.Text)];

    /// <summary>The text of the first visible label at or below a node, named by the end of its path.</summary>
    public string TextOf(string node) =>
        Screen().Find(item => !item.Button && $"/{item.Path}/".Contains($"/{node}/"))?.Text
        ?? throw new InvalidOperationException($"No text is visible at {node}.");

    /// <summary>Waits for a game that must refuse to start, and gives what it said.</summary>
    public string Refusal()
    {
        // A game that did start ends at once, and well, without commands.
        hasErred = true;
        process.StandardInput.Close();
        if (!process.WaitForExit(Patience))
            Kill();
        Assert.NotEqual(0, process.ExitCode);
        return log.Result;
    }

    /// <summary>Ends the game as a crash would.</summary>
    public void Kill()
    {
        hasErred = true;
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        var output = End();
        var failed = output.Contains("Exception: ") || output.Contains("Error: Missing ") || (process.ExitCode != 0 && !hasErred);
        process.Dispose();
        ownFolder?.Dispose();
        Assert.False(failed, output);
    }

    string End()
    {
        if (!process.HasExited)
            process.StandardInput.Close();
        if (!process.WaitForExit(Patience))
            process.Kill();
        return log.Result;
    }
}
