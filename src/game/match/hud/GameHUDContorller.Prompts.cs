using Flickdisc.Pitch.Rules;
using Flickdisc.Session.Match;

namespace Flickdisc.Match.Hud;

public sealed partial class GameHUDContorller
{
    const float ToastSeconds = 1;

    public Announcement goal = null!;
    public Announcement foulGoal = null!;
    public Announcement Winner = null!;

    /// <summary>Announces a loss, a draw or a canceled match.</summary>
    public Announcement Loser = null!;

    public Announcement DisconnetPromp = null!;

    /// <summary>The toast.</summary>
    public Node prompt = null!;

    /// <summary>The result that is announced once the winning goal has been.</summary>
    Announcement? waitingResult;

    public void ShowGoalPrompt()
    {
        if (MatchMode.IsMinigame)
            HoldForMinigameGoal();
        goal.Status.Text = match.ownGoal ? Localization.Get("OwnGoal") : "";
        var forTeam1 = GoalMouths.Holding(match.ball.Position) != MatchMode.MySide;
        goal.Celebrates = MatchMode.IsCheered(forTeam1);
        goal.Paint(forTeam1 ? Look.Blue : Look.Red);
        goal.Play();
    }

    public void ShowFoulGoalPrompt() => foulGoal.Play();

    public void ShowWinnerPrompt()
    {
        Log.Info("Winner");
        if (MatchMode.IsTutorial)
            return;

        // On one device either side's win comes here, the computer's too.
        var team1Won = match.gameState == GameState.Player1Win;
        ShowResult(MatchMode.IsCheered(team1Won) ? Winner : Loser, Reason() ?? Wins((team1Won ? Team1 : Team2).NameText.Text));
    }

    public void ShowLoserPromp()
    {
        Log.Info("Looser");
        ShowResult(Loser, Reason() ?? Wins(PublicManager.Instance.AwayData.NickName));
    }

    public void ShowDrawPrompt()
    {
        Log.Info("Draw");
        ShowResult(Loser, Localization.Get("MatchDraw"));
    }

    public void ShowMatchCanceldPrompt()
    {
        Log.Info("canceld");
        ShowResult(Loser, Localization.Get("MatchCanceled"));
    }

    public void ShowOpponentDisconnectPromp() => DisconnetPromp.Play();

    /// <summary>Tells that the opponent left; one who stayed away did not, and the result's banner says so.</summary>
    public void ShowDisconnectPrompt()
    {
        if (match.EndReasonKey is not ("EndedOpponentAway" or "EndedBothAway"))
            ShowPrompt(Localization.Format("OpponentLeft", PublicManager.Instance.AwayData.NickName));
    }

    /// <summary>Shows a toast for a second.</summary>
    public void ShowPrompt(string text)
    {
        prompt.Require<Label>().Text = text;
        prompt.Open();
        Invoke(HidePrompt, ToastSeconds);
    }

    public void HidePrompt() => prompt.Close();

    static string Wins(string? name) => $" {name} {Localization.Get("win")}.";

    /// <summary>A match that was not played out says why it ended, in place of who won.</summary>
    string? Reason() => match.EndReasonKey is { } key ? Localization.Get(key) : null;

    void ShowResult(Announcement result, string status)
    {
        result.Status.Text = status;
        waitingResult = result;
        StopTurnBars();
        if (!goal.IsPlaying)
            PlayWaitingResult();
    }

    void PlayWaitingResult()
    {
        waitingResult?.Play();
        waitingResult = null;
    }
}
