/*
 * Lets the computer play a side that never shoots, to a result of 0 to 2, then checks that the
 * rematch starts from nothing and gets moving.
 */
using Flickdisc.Drive;

namespace Flickdisc.Scenarios;

public sealed class ComputerScenarios
{
    [Fact]
    public void TheComputerBeatsAnIdlePlayerAndPlaysOnInTheRematch()
    {
        using var game = new GameProcess("--scene", "Match", "--seed", "1");
        game.Click("PickerComputer");

        game.Until("Buttons/Ok", seconds: 900);
        var result = game.Read<PitchReport>("pitch");
        // The bodies must lie exactly as before after these eight seconds, so play has stopped
        // behind the result.
        game.Wait(8);
        Assert.Equal([0, 2], result.Score);
        Assert.Equal(result.Bodies, game.Read<PitchReport>("pitch").Bodies);

        game.Click("Buttons/Ok");
        game.Wait(2);
        var lineUp = game.Read<PitchReport>("pitch");
        game.Wait(30);
        Assert.Equal([0, 0], lineUp.Score);
        Assert.NotEqual(lineUp.Bodies, game.Read<PitchReport>("pitch").Bodies);
    }
}
