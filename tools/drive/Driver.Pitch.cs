using System.Text.Json;
using Flickdisc.Match;

namespace Flickdisc.Drive;

public sealed partial class Driver
{
    static PlayersController Match => Stage.Find<PlayersController>() ?? throw new CommandException("no match is on screen");

    static string Pitch() => JsonSerializer.Serialize(PitchReport.Of(Match), ScreenReport.Format);

    /// <summary>Waits until the bodies are at rest and in position.</summary>
    void Rest(Arguments arguments)
    {
        if (!host.RunUntil(() => PitchReport.Of(Match).AtRest, arguments.Number(DefaultPatience)))
            throw new CommandException("the bodies are still moving");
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
