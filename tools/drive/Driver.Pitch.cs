using System.Text.Json;
using Flickdisc.Match;
using Flickdisc.Match.Bodies;

namespace Flickdisc.Drive;

public sealed partial class Driver
{
    const int Ball = 0;
    const float AimSeconds = 0.2f;

    static PlayersController Match => Stage.Find<PlayersController>() ?? throw new CommandException("no match is on screen");

    static string Pitch() => JsonSerializer.Serialize(PitchReport.Of(Match), ScreenReport.Format);

    /// <summary>Waits until the bodies are at rest and in position.</summary>
    void Rest(Arguments arguments)
    {
        if (!host.RunUntil(() => PitchReport.Of(Match).AtRest, arguments.Number(DefaultPatience)))
            throw new CommandException("the bodies are still moving");
    }

    static Vector2 OnScreen(int number) => Stage.FindAll<BodyView>().First(view => view.Body.Number == number).Node.WorldPosition;

    /// <summary>Pulls a disc straight back from the ball, as far as it is from it, and lets go.</summary>
    void ShootAtTheBall(Vector2 disc, bool withShift)
    {
        var pulled = 2 * disc - OnScreen(Ball);
        Press(disc);
        Move(pulled);
        Input.FeedKey(Key.Shift, withShift);
        host.Run(AimSeconds);
        Release();
        Input.FeedKey(Key.Shift, isDown: false);
    }

    /// <summary>Puts a body somewhere on the pitch, to set a shot up; the ball has the number 0.</summary>
    void Place(Arguments arguments)
    {
        var number = arguments.Number();
        var body = Array.Find(Match.players, body => body.Number == number)
            ?? throw new CommandException($"there is no body {number}");
        body.PlaceAt(new(arguments.Number(), arguments.Number()));
        host.Step();
    }
}
