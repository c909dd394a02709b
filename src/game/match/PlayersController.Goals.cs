using Flickdisc.Pitch;
using Flickdisc.Pitch.Rules;
using Flickdisc.Platform.Analytics;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Tutorial.Lesson;

namespace Flickdisc.Match;

public sealed partial class PlayersController
{
    /// <summary>The next shot is a kickoff, from which scoring is a foul.</summary>
    public bool isFirstShoot = true;

    public bool isGoal { get; set; }
    public bool isFoul;
    public bool ownGoal { get; set; }

    /// <summary>Turns since the last goal, ball on a post or complaint of the announcer.</summary>
    public int erosionCounter;

    /// <summary>The local side's formation in an online match.</summary>
    public int currentRoundFormationId;

    int team1Goals;
    int team2Goals;

    /// <summary>The home side's score on one device, the local player's online; raising it announces the goal.</summary>
    public int Team1Goals
    {
        get => team1Goals;
        set
        {
            team1Goals = value;
            if (value != 0)
                Announce(OnGoalShooterEvent);
            ShowScore();
        }
    }

    /// <summary>The away side's score on one device, the opponent's online; raising it announces the goal.</summary>
    public int Team2Goals
    {
        get => team2Goals;
        set
        {
            team2Goals = value;
            if (value != 0)
                Announce(MatchMode.IsOnline ? OnGoalLooserEvent : OnGoalShooterEvent);
            ShowScore();
        }
    }

    /// <summary>Shows the score that the referee counts, with no goal announced.</summary>
    public void TakeScore(int ownGoals, int opponentGoals)
    {
        (team1Goals, team2Goals) = (ownGoals, opponentGoals);
        ShowScore();
    }

    void CheckGoal()
    {
        if (GoalMouths.Holding(ball.Position) is { } goal)
            SuccessGoal(goal);
    }

    void SuccessGoal(Side goal)
    {
        // A shot is judged once, however often the ball goes in.
        OnMoveEvent -= CheckGoal;
        Log.Info($"goalState : {(int)goal}  Side : {(MatchMode.MySide == Side.AwayTeam ? "Away" : "Home")}");
        if (tutorialCtrl.instance is { allowMakeGoal: false })
            return;


        ball.Speed /= 2;
        Count(MatchMode.IsOnline
            ? JudgeOnline(inMyGoal: goal == MatchMode.MySide)
            : Verdict.OnOneDevice(goal, SideOnTurn, isFirstShoot, practice: MatchMode.IsTutorial || MatchMode.IsMinigame));
        tutorialCtrl.instance?.Ongoal();
    }

    Verdict JudgeOnline(bool inMyGoal)
    {
        var verdict = Verdict.Online(inMyGoal, PlayerTurn, OnlineMatch.FoulState, MatchMode.AgainstBot);
        if (verdict.IsFoul)
            return verdict;

        erosionCounter = 0;
        AnalyticController.FormationResult(formations.Find(currentRoundFormationId).name, inMyGoal);
        return verdict;
    }

    void Count(Verdict verdict)
    {
        (isGoal, isFoul, ownGoal) = (!verdict.IsFoul, verdict.IsFoul, verdict.OwnGoal);
        if (verdict.IsFoul)
            OnFoulEvent?.Invoke();
        else if (verdict.Scorer == Scorer.Team1)
            Team1Goals++;
        else if (verdict.Scorer == Scorer.Team2)
            Team2Goals++;
    }

    void Announce(SoccerEventHandler? reaction)
    {
        if (!MatchMode.IsTutorial)
            OnGoalEvent?.Invoke();
        reaction?.Invoke();
    }

    void ShowScore()
    {
        if (!MatchMode.IsTutorial)
            gameHUD.ShowScore(Team1Goals, Team2Goals);
    }
}
