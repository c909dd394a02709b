using Flickdisc.Backend;
using Flickdisc.Desktop;
using Flickdisc.Platform;
using Flickdisc.Platform.Video;
using Flickdisc.Session;
using Flickdisc.Shell.Audio;
using Microsoft.Extensions.Time.Testing;

namespace Flickdisc.Drive;

/// <summary>The real game on the headless host, and the commands that play it.</summary>
public sealed partial class Driver : IDisposable
{
    readonly GameRun run;
    readonly HeadlessHost host;
    readonly FakeTimeProvider? virtualClock;
    readonly Random random;

    public Driver(GameOptions options, int? seed, int daysLater = 0)
    {
        // A shared server has its own clock, and other players who live by it.
        virtualClock = options.Server is null ? new FakeTimeProvider(DateTimeOffset.UtcNow.AddDays(daysLater)) : null;
        var clock = virtualClock ?? TimeProvider.System;
        random = new Random(seed ?? Random.Shared.Next());
        Rng.Seed(random.Next());
        Log.Written += NoteFault;
        run = new GameRun(options, clock);
        host = new HeadlessHost(
            GameRun.AssetFolder, options.DataFolder, clock, virtualClock is null ? null : virtualClock.Advance)
        {
            RealTime = virtualClock is null,
        };
        // A driven game has no window to show soon, so it begins as it always has: on a server that already answers.
        run.WaitForServer();
        run.Begin();
        host.Step();
    }

    /// <summary>Whether a command failed, the game threw, or it asked for a text, picture or sound that does not exist.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Each command's usage, whose first word is its name, and what it does; a result follows the "ok".</summary>
    IEnumerable<(string Usage, Func<Arguments, string?> Run)> Commands =>
    [
        ("wait SECONDS", Does(Wait)),
        ("until TARGET [SECONDS]", Does(Until)),
        ("gone TARGET [SECONDS]", Does(Gone)),
        ("click TARGET", Does(Click)),
        ("reveal TARGET", Does(Reveal)),
        ("drag X1 Y1 X2 Y2", Does(Drag)),
        ("press X Y", Does(Press)),
        ("move X Y", Does(Move)),
        ("release", Does(_ => Release())),
        ("wheel TARGET NOTCHES", Does(Wheel)),
        ("key NAME", Does(PressKey)),
        ("finger down|up", Does(SecondFinger)),
        ("type TEXT", Does(Type)),
        ("monkey COUNT [flaky]", Monkey),
        ("home", Does(_ => GoHome())),
        ("balances", _ => BalanceReport.Json(run.Server)),
        ("screen", _ => ScreenReport.Json()),
        ("pitch", _ => Pitch()),
        ("rest [SECONDS]", Does(Rest)),
        ("place NUMBER X Z", Does(Place)),
        ("edition", _ => EditionReport.Json()),
        ("picture FILE", Does(SavePicture)),
        ("art TARGET", ArtOf),
        ("resize WIDTH HEIGHT", Does(Resize)),
        ("scene", _ => App.QuitRequested ? "quit" : Stage.SceneName),
        ("muted", _ => MutedChannels()),
        ("clipboard", _ => App.Clipboard.ReplaceLineEndings(" ")),
        ("opened", _ => string.Join(' ', host.OpenedUrls)),
        ("clock SECONDS", Does(MoveClock)),
        ("network on|off", Does(arguments => NetworkLink.IsCut = !arguments.Either("on", "off"))),
        ("videos on|off", Does(arguments =>
            SwitchVideos(arguments, [PlatformServices.VideoAds, .. PlatformServices.MediatedAds.Values]))),
        ("ad-network NAME on|off", Does(arguments =>
            SwitchVideos(arguments, PlatformServices.MediatedAds[arguments.Choice<AdsNetworkType>()]))),
        ("grant COINS MEDALS [LEVEL]", Does(GrantFunds)),
        ("result MATCH HOME AWAY", Does(EnterResult)),
        ("refetch", Does(_ => Refetch())),
        ("career MATCHES WINS", Does(SetCareer)),
        ("skip-tutorials", Does(_ => SkipTutorials())),
        ("skip-to-hints", Does(_ => SkipToHints())),
        ("hints-done", _ => PublicManager.Instance.Parameters2.isTextTutorialDone.LocalValue ? "true" : "false"),
        ("help", _ => string.Join("; ", Commands.Select(command => command.Usage))),
    ];

    /// <summary>Waits for a command. A game that shares its server plays on meanwhile, as the other players' games do.</summary>
    public string? NextLine(TextReader commands)
    {
        if (!host.RealTime)
            return commands.ReadLine();

        var reading = Task.Run(commands.ReadLine);
        host.RunUntil(() => reading.IsCompleted, float.MaxValue);
        return reading.Result;
    }

    /// <summary>Runs one line and gives its one-line answer.</summary>
    public string Execute(string line)
    {
        try
        {
            var arguments = new Arguments(line);
            var name = arguments.Word();
            var command = Commands.FirstOrDefault(known => known.Usage.Split(' ')[0] == name).Run
                ?? throw new CommandException($"unknown command \"{name}\"");
            return $"ok {command(arguments)}".TrimEnd();
        }
        catch (Exception exception) when (exception is CommandException or IOException or UnauthorizedAccessException)
        {
            HasFailed = true;
            return $"error {exception.Message}";
        }
    }

    public void Dispose()
    {
        host.Dispose();
        run.Dispose();
        Log.Written -= NoteFault;
    }

    static Func<Arguments, string?> Does(Action<Arguments> action) => arguments =>
    {
        action(arguments);
        return null;
    };

    static string MutedChannels()
    {
        var audio = AudioManager.instance;
        (string Name, bool IsMuted)[] channels =
        [
            ("music", audio.musicSoundStatus), ("effects", audio.soundfxSoundStatus), ("announcer", audio.announcerSoundStatus),
        ];
        return string.Join(' ', channels.Where(channel => channel.IsMuted).Select(channel => channel.Name));
    }

    static void SwitchVideos(Arguments arguments, params IVideoAdNetwork[] networks)
    {
        var fail = !arguments.Either("on", "off");
        foreach (var network in networks.Cast<HouseVideoNetwork>())
            network.Fails = fail;
    }

    void NoteFault(LogEntry entry) =>
        HasFailed |= entry.Kind == LogKind.Exception || (entry.Kind == LogKind.Error && entry.Message.StartsWith("Missing "));

    /// <summary>Moves the time of day, the built-in server's too, without playing the frames between.</summary>
    void MoveClock(Arguments arguments)
    {
        var seconds = (long)Math.Max(arguments.Number(), 0);
        var clock = virtualClock ?? throw new CommandException("another server's clock cannot be moved");
        clock.Advance(TimeSpan.FromSeconds(seconds));
        PublicManager.Instance.NowTime += seconds;
    }
}
