/*
 * Plays the step tutorial through its clicks, swipes and shots in two runs of the game. Both use
 * one data folder, so the second run shows that progress was kept.
 */
using Flickdisc.Scenarios.Online;

namespace Flickdisc.Scenarios.Tutorial;

/// <summary>The step tutorial, opened from the command line.</summary>
public sealed class StepTutorialScenarios
{
    static readonly string[] Options = ["--scene", "StepTutorial"];

    [Fact]
    public void ItIsPlayedToItsEndAndResumesWhereItWasLeft()
    {
        using var folder = new DataFolder();
        using (var game = new GameProcess(folder, Options))
        {
            // The first click only finishes the text.
            game.Click("Steps_ClickOn", "Steps_ClickOn");
            game.Until("Steps_Swipe");
            // One swipe to the left, then one back to the right; the step has to show again before
            // the second.
            game.Do("drag 900 600 600 600");
            game.Until("Steps_Swipe");
            game.Do("drag 600 600 900 600");

            game.Until("Tutorial_Flick/Text");
            game.Flick(TutorialSteps.Disc, pullX: 0);
            game.Wait(0.5);
            Assert.True(game.Pitch().AimShown);
            game.ShootAtTheBall(withShift: false);
            game.Until("Tutorial_Shift/Text");
        }

        // Opens at the shift step at once, with the clicks, swipes and first goal behind it.
        using var resumed = new GameProcess(folder, Options);
        resumed.Until("Tutorial_Shift/Text");
        // A shot without shift does not pass this step, which comes back after "Steps_TryAgain".
        resumed.ShootAtTheBall(withShift: false);
        resumed.Until("Steps_TryAgain");
        resumed.Until("Tutorial_Shift/Text");
        resumed.ShootAtTheBall(withShift: true);
        resumed.Click("Tutorial_Play");
        resumed.Until("Accept");
    }
}
