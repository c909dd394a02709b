/*
 * Writes a match's result into the built-in server's database through its PredictionLeague, and
 * refuses when the game plays on another server.
 */
using Flickdisc.Server.Predictions;
using Microsoft.Extensions.DependencyInjection;

namespace Flickdisc.Drive;

public sealed partial class Driver
{
    /// <summary>Enters the real result of a match, as the server's operator does.</summary>
    void EnterResult(Arguments arguments)
    {
        var server = run.Server ?? throw new CommandException("another server's results cannot be entered");
        // The words are read from left to right, so "3 2 1" is match 3 ending 2 to 1.
        var (match, result) = ((int)arguments.Number(), new Scoreline((int)arguments.Number(), (int)arguments.Number()));
        if (match < 1 || !result.IsPossible)
            throw new CommandException("that is not a match and its result");

        server.Database.Write(tx => server.Services.GetRequiredService<PredictionLeague>().EnterResult(tx, match, result));
    }
}
