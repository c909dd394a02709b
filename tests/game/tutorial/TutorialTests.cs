/*
 * Runs the tutorial lesson, its demonstrations and its stored progress on the match rig. Lesson
 * tests open a scene, then step the host until the lesson reaches a named state or a picture has
 * changed. Progress tests write to the settings store and read back what the tutorial code leaves
 * there.
 */
using Flickdisc.Match;
using Flickdisc.Shell;
using Flickdisc.Tests.Match;
using Flickdisc.Tutorial.Hints;
using Flickdisc.Tutorial.Lesson;
using Flickdisc.Tutorial.Steps;

namespace Flickdisc.Tests.Tutorial;

public sealed class TutorialTests : MatchOnScreen
{
    /// <summary>
    /// The rebuilt form of one group with one step: nothing completed and no repeats counted.
    /// </summary>
    const string FreshProgress = """[{"name":"Only","isCompleted":false,"value":[{"isCompleted":false,"repeatCount":0}]}]""";

    static string ProgressKey => MarketKeys.GetKeyByMarket("TutorialData");

    static string State => tutorialCtrl.instance!.State;

    [Fact]
    public void AnOwnGoalIsAMissAndNoNumberOfGoalsEndsTheLesson()
    {
        Open(Scenes.Tutorial);
        tutorialCtrl.instance!.Tutorial_WellcomeOK();
        for (var ownGoals = 1; ownGoals <= 2; ownGoals++)
        {
            // On the second pass this also proves that a miss leads back to the first shot.
            Assert.True(Host.RunUntil(() => State == LessonState.FirstShot));
            // The disc stands above the ball, so a straight shot drives the ball down into the
            // shooter's own goal, which counts for team 2.
            Match.players[0].PlaceAt(new(0, -0.9f));
            Match.ball.PlaceAt(new(0, -1.3f));
            Shoot(1, alpha: 0);
            Assert.True(Host.RunUntil(() => State == LessonState.FirstShotMissed));
            Assert.Equal(ownGoals, Match.Team2Goals);
        }

        // Two goals have been scored by now, yet the match is idle rather than over, and only the
        // key of step 0 has been written.
        Assert.Equal(GameState.Idle, Match.gameState);
        Assert.True(SettingsStore.HasKey(tutorialCtrl.TutStep0Key));
        Assert.False(SettingsStore.HasKey(tutorialCtrl.TutStep1Key));
    }

    [Fact]
    public void TheMouseIsShownUnlessTheLessonIsSwitchedToAFinger()
    {
        Open(Scenes.Tutorial);
        var lesson = tutorialCtrl.instance!;
        lesson.Tutorial_WellcomeOK();
        Assert.Equal(["Tutorial/cursor", "Tutorial/mouse-up"], Pictures());

        lesson.setHandIcoon();
        Assert.Equal(["Icons/hand"], Pictures());

        IEnumerable<string?> Pictures()
        {
            // The host has to run for a moment before the hand's nodes carry the current pictures.
            // Nodes without a sprite yield null, which OfType drops.
            Host.Run(0.1f);
            return lesson.Hand.Subtree().Select(node => node.GetComponent<Sprite>()?.SpriteName).OfType<string>();
        }
    }

    [Fact]
    public void LeavingTheLessonUnfinishedLeavesNoTutorialBehind()
    {
        Open(Scenes.Tutorial);
        Assert.True(Session.IsTutorial);
        Open("Match");
        Assert.False(Session.IsTutorial);
        Assert.Null(tutorialCtrl.instance);
    }

    /// <summary>
    /// The cases range from text that is no JSON to sound JSON with a missing list, a null step or
    /// another group's name. Most claim completion, so keeping any of it would show in the result.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("""[{"name":"Only","isCompleted":true}]""")]
    [InlineData("""[{"name":"Only","isCompleted":true,"value":[null]}]""")]
    [InlineData("""[{"name":"Other","isCompleted":true,"value":[{"isCompleted":true,"repeatCount":3}]}]""")]
    public void StoredProgressThatDoesNotFitIsRebuilt(string stored)
    {
        SettingsStore.SetString(ProgressKey, stored);
        StepProgress.Load([new("Only", new Node("Group"), new Actions())]);
        Assert.Equal(FreshProgress, SettingsStore.GetString(ProgressKey));
    }

    [Theory]
    [InlineData(1, 4.75f)]
    [InlineData(2, 7.5f)]
    public void ADemonstrationRepeatsItsCycle(int part, float seconds)
    {
        Open(StepsLayout.SceneName);
        // Completing the parts before the chosen one makes the scene demonstrate that one: part 1
        // completes only parts[0].
        var parts = Stage.Find<ActionManager>()!.actionStates;
        foreach (var action in parts[..part].SelectMany(earlier => earlier.value))
            action.isCompleted = true;

        Assert.True(Host.RunUntil(() => TutorialController.scale > 100));
        var begun = Time.Now;
        // The scale is already above 100 here, so waiting for it at once would measure nothing.
        // Passing through the turned angle and the small scale first makes the last wait find the
        // next cycle. With the tolerance, part 1 may take 4.5 to 5 seconds.
        Assert.True(Host.RunUntil(() => TutorialController.MoveAngle <= -44));
        Assert.True(Host.RunUntil(() => TutorialController.scale < 5));
        Assert.True(Host.RunUntil(() => TutorialController.scale > 100));
        Assert.Equal(seconds, Time.Now - begun, 0.25f);
    }

    [Fact]
    public void ALowerHintLeavesHigherProgress()
    {
        HintProgress.Reach(TutorialType.Menu, 2);
        // Progress only rises, so reaching 1 after 2 must leave the stored 2.
        HintProgress.Reach(TutorialType.Menu, 1);
        Assert.Equal(2, SettingsStore.GetInt(MarketKeys.GetKeyByMarket("Menu")));
    }

    void Open(string scene)
    {
        Stage.Load(scene);
        Host.Run(0.1f);
    }
}
