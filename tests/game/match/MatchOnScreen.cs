/*
 * Starts the whole game on a headless host for each test and tears it down again, treating a
 * logged error as a failure. A derived test sets what it needs in Session, calls Begin to show the
 * field, acts through Shoot, Drag or Match itself, and runs Host until the effect is there. The
 * log is collected from before the start until after the shutdown, so errors in either count too.
 */
using Flickdisc.Devtools;
using Flickdisc.Editions;
using Flickdisc.Match;
using Flickdisc.Protocol;
using Flickdisc.Session;

namespace Flickdisc.Tests.Match;

/// <summary>A test of the whole field on a headless engine, for a player who is offline; it fails if anything threw.</summary>
public abstract class MatchOnScreen : IDisposable
{
    readonly List<LogEntry> logged = [];

    protected MatchOnScreen()
    {
        Log.Written += logged.Add;
        var folder = Directory.CreateTempSubdirectory("flickdisc-");
        Host = new HeadlessHost(Path.Combine(ContentFolder.Root, "assets"), folder.FullName);
        Market.Configure("http://127.0.0.1:1/");
        FlickdiscGame.Start(language: Localization.DefaultLanguage, scenes: DeveloperTools.Scenes);
        Session.InitOfflineMode();
        Stage.Load("Match");
        Host.Step();
        // Seeded after the first step, so that whatever loading drew from Rng does not shift the
        // numbers a test gets.
        Rng.Seed(1);
    }

    protected static PublicManager Session => PublicManager.Instance;

    protected static PlayersController Match => PlayersController.Instance;

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        Log.Written -= logged.Add;
        Directory.Delete(Host.DataFolder, recursive: true);
        // Checked last, so that the host and its folder are cleaned up even when an error was
        // logged.
        Assert.Empty(logged.Where(entry => entry.Kind >= LogKind.Error).Select(entry => $"{entry.Message}\n{entry.StackTrace}"));
    }

    /// <summary>Shows the field, for the match that the session describes.</summary>
    protected void Begin()
    {
        Stage.Find("Menu")!.SetActive(false);
        Stage.Scene.Child("PitchPicker/SoccerField")!.SetActive(true);
        Host.Run(0.1f);
    }

    /// <summary>
    /// Leaves on the puck what a pull would have left and calls OnShoot, bypassing the pointer. The
    /// number counts from 1, the index into pucks from 0.
    /// </summary>
    protected static void Shoot(int number, float alpha, float length = 150)
    {
        var puck = Match.selectedPuck = Match.pucks[number - 1];
        (puck.alpha, puck.arrowScale) = (alpha, length);
        Match.OnShoot();
    }

    protected void Settle() => Assert.True(Host.RunUntil(() => !Match.ShootStart && Match.formations.BothInPosition));

    /// <summary>
    /// A step follows each change of input, so that press, move and release fall into separate
    /// frames. With release false the button stays down, and the caller has to let it go.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 pull, bool release = true)
    {
        Input.FeedPointer(from);
        Input.FeedButton(isDown: true);
        Host.Step();
        Input.FeedPointer(from + pull);
        Host.Step();
        if (release)
            Input.FeedButton(isDown: false);
        Host.Step();
    }
}
