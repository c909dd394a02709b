using System.Globalization;
using Flickdisc.Drive;

namespace Flickdisc.Scenarios;

/// <summary>Shots on a pitch of one device, taken with real drags.</summary>
public static class MatchSteps
{
    public const int Ball = 0;
    public const int HomeKeeper = 1;
    public const int AwayKeeper = 6;

    extension(GameProcess game)
    {
        public PitchReport Pitch() => game.Read<PitchReport>("pitch");

        public BodyReport Body(int number) => game.Pitch().Bodies.Single(body => body.Number == number);

        /// <summary>Lines a disc of the side on turn and the ball up before an empty goal, and shoots.</summary>
        public void Score(int towards)
        {
            var striker = game.Pitch().MyTurn ? HomeKeeper + 1 : AwayKeeper + 1;
            game.Place(towards > 0 ? AwayKeeper : HomeKeeper, 0.7, towards * 1.3);
            game.Place(striker, 0, towards * 0.9);
            game.Place(Ball, 0, towards * 1.2);
            game.Flick(striker, towards, pull: 110);
        }

        public void Place(int number, double x, double z) =>
            game.Do(string.Create(CultureInfo.InvariantCulture, $"place {number} {x} {z}"));

        public void Flick(int number, int towards, int pull)
        {
            var disc = game.Body(number);
            var (x, y) = (disc.ScreenX, disc.ScreenY);
            game.Do(string.Create(CultureInfo.InvariantCulture, $"drag {x} {y} {x - towards * pull} {y}"));
        }
    }
}
