using Flickdisc.Backend;
using Flickdisc.Match;
using Flickdisc.Match.Bodies;
using Flickdisc.Session.Match;
using Flickdisc.Shell;
using Flickdisc.Menu;

namespace Flickdisc.Drive;

public sealed partial class Driver
{
    const int MovesBetweenCuts = 150;
    const int MovesOfACut = 25;

    // Now and then the monkey lets searches, videos and turn clocks run their course.
    const int MovesBetweenNaps = 100;
    const float LongestNap = 12;

    // Clicking about all the time, it would call off every search and leave every match before its end.
    const int MovesBetweenWhims = 5;

    static readonly string[] MonkeyTexts = ["a", "09121234567", "علی", "[FF0000]x[-]", "{0}", "1234"];

    readonly Dictionary<string, int> taps = [];

    static bool IsPlaying => SimpleContorller.Current is { IsActiveAndEnabled: true } menu
        ? menu.Pages.Front == menu.MatchMaking.Node
        : Stage.Find<PlayersController>() is { isGameOver: false };

    /// <summary>Plays at random, with the network cut now and then if it is "flaky", and tells where it spent its moves.</summary>
    string Monkey(Arguments arguments)
    {
        var count = (int)arguments.Number();
        var isFlaky = !arguments.IsEmpty && arguments.Either("flaky", "steady");
        List<string> places = [];
        for (; count > 0; count--)
        {
            if (IsPlaying && random.Next(MovesBetweenWhims) > 0)
                PlayOn();
            else
                Fidget();

            // Right after the move, so that a request which it started may be caught on its way.
            if (isFlaky && random.Next(NetworkLink.IsCut ? MovesOfACut : MovesBetweenCuts) == 0)
                NetworkLink.IsCut = !NetworkLink.IsCut;
            host.Run(random.NextSingle() * (random.Next(MovesBetweenNaps) == 0 ? LongestNap : 0.25f));
            places.Add(Whereabouts());

            // Quitting is a fair thing to click on, but would end the test.
            App.CancelQuit();
        }

        return string.Join(", ", places.Order().CountBy(place => place).Select(visits => $"{visits.Key} {visits.Value}"));
    }

    static string Whereabouts() =>
        SimpleContorller.Current is { IsActiveAndEnabled: true } menu ? menu.Pages.Front.Name
        : Stage.SceneName == Scenes.Main ? $"{MatchMode.Type} match"
        : Stage.SceneName ?? "";

    void PlayOn()
    {
        if (Stage.Find<PlayersController>() is { } match && PitchReport.Of(match) is { MyTurn: true, AtRest: true })
            ShootAtTheBall(RandomDisc()!.Value, withShift: random.Next(4) == 0);
        else
            host.Run(1);
    }

    void Fidget()
    {
        switch (random.Next(100))
        {
            case < 55:
                Tap(RandomControl());
                break;
            case < 62:
                Tap(RandomPoint());
                break;
            case < 82:
                var from = RandomDisc() ?? RandomControl();
                Drag(from, from + (RandomPoint() - Screen.Size / 2) / 3);
                break;
            case < 86:
                Input.FeedWheel(random.Next(-3, 4));
                break;
            case < 90:
                Strike(Key.Escape);
                break;
            case < 95:
                Strike(random.GetItems(Enum.GetValues<Key>(), 1)[0]);
                break;
            default:
                Input.FeedText(random.GetItems(MonkeyTexts, 1)[0]);
                break;
        }
    }

    Vector2 RandomPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    Vector2? RandomDisc() =>
        Stage.FindAll<BodyView>().ToArray() is { Length: > 0 } bodies ? random.GetItems(bodies, 1)[0].Node.WorldPosition : null;

    /// <summary>A control within reach; the less it has been tried the likelier, which leads into every corner.</summary>
    Vector2 RandomControl()
    {
        var reachable = DrawList.Visible
            .Where(item => item.Component is Hitbox && DrawList.HitTest(item.Area.Centre) == item.Component)
            .Select(item => (item.Component.Node.Path, item.Area.Centre))
            .ToList();
        if (reachable.Count == 0)
            return RandomPoint();

        var (path, centre) = reachable.MinBy(control => random.NextDouble() * (1 + taps.GetValueOrDefault(control.Path)));
        taps[path] = taps.GetValueOrDefault(path) + 1;
        return centre;
    }
}
