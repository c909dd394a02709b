namespace Flickdisc.Drive;

public sealed partial class Driver
{
    static readonly string[] MonkeyTexts = ["a", "09121234567", "علی", "[FF0000]x[-]", "{0}", "1234"];

    void Monkey(Arguments arguments)
    {
        for (var left = (int)arguments.Number(); left > 0; left--)
        {
            Fidget();
            host.Run(random.NextSingle() * 0.25f);

            // Quitting is a fair thing to click on, but would end the test.
            App.CancelQuit();
        }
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
                var from = RandomControl();
                Drag(from, from + (RandomPoint() - Screen.Size / 2) / 3);
                break;
            case < 86:
                Input.FeedWheel(random.Next(-3, 4));
                break;
            case < 92:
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

    Vector2 RandomControl()
    {
        var reachable = DrawList.Visible.Where(item => DrawList.HitTest(item.Area.Centre) == item.Component).ToList();
        return reachable.Count == 0 ? RandomPoint() : reachable[random.Next(reachable.Count)].Area.Centre;
    }
}
