using Flickdisc.Drive;
using static System.FormattableString;

namespace Flickdisc.Scenarios.Online;

/// <summary>The steps of an online match, as a player takes them.</summary>
public static class OnlineSteps
{
    public const int Ball = 0;

    const int Striker = 2;
    const double Glance = 0.1;
    const int MostGlances = 600;

    extension(GameProcess game)
    {
        public PitchReport Pitch() => game.Read<PitchReport>("pitch");

        public BodyReport Body(int number) => game.Pitch().Bodies.Single(body => body.Number == number);

        public void SearchInFirstStadium() => game.Click("HomePlay", "Dubai/Open/Play");

        /// <summary>Plays on until the field is open and looks as wanted.</summary>
        public PitchReport UntilPitch(Func<PitchReport, bool> wanted)
        {
            game.Until("Corners/Exit");
            for (var glances = 0; glances < MostGlances; glances++)
            {
                if (game.Pitch() is var pitch && wanted(pitch))
                    return pitch;
                game.Wait(Glance);
            }

            throw new TimeoutException($"The pitch stayed {game.Do("pitch")}; on screen: {string.Join(" | ", game.Texts())}");
        }

        public PitchReport UntilMyTurn() => game.UntilPitch(pitch => pitch is { MyTurn: true, AtRest: true });

        /// <summary>Pulls a disc back by this much on the screen and lets go.</summary>
        public void Flick(int number, int pullX, int pullY = 0)
        {
            var disc = game.Body(number);
            var (x, y) = (disc.ScreenX, disc.ScreenY);
            game.Do(Invariant($"drag {x} {y} {x + pullX} {y + pullY}"));
        }

        /// <summary>Clears a goal and lines a disc and the ball up before it; the sign of the end is that of its z.</summary>
        public void LineUp(int striker, int end)
        {
            game.Do(Invariant($"place {(end > 0 ? 6 : 1)} 0.7 {end * 1.3}"));
            game.Do(Invariant($"place {striker} 0 {end * 1.0}"));
            game.Do(Invariant($"place {Ball} 0 {end * 1.3}"));
        }

        /// <summary>A goal from the kickoff would be a foul, so that turn is spent, with the ball out of harm's way.</summary>
        public void ScoreAfterTheKickoff(Action? beforeShot = null, int end = 1)
        {
            while (game.UntilMyTurn().Bodies[^1] is { X: 0, Z: 0 })
            {
                game.Do($"place {Ball} 0.75 1.45");
                game.Flick(Striker, pullX: -20);
            }

            foreach (var disc in Enumerable.Range(1, 10))
                game.Do(Invariant($"place {disc} 0.7 {disc * 0.25 - 1.45}"));
            game.LineUp(Striker, end);
            beforeShot?.Invoke();
            game.Flick(Striker, pullX: -110 * end);
        }

        /// <summary>From the game-over panel back to the list; gives the coins that its header shows.</summary>
        public long LeaveForMenu()
        {
            game.Click("ToMenu");
            return game.CoinsInMenu();
        }

        public long CoinsInMenu()
        {
            game.Until("Dubai/Open/Play");
            return long.Parse(game.TextOf("Coins element"));
        }
    }
}
