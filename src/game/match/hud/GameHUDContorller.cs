/*
 * Turns a match's events and clocks into what the player sees, in the parts that suit the current
 * MatchMode. OnWake subscribes to the match and links the announcements, so goal, Winner and Loser
 * must be set before it runs; OnEnable picks the visible groups and fills them. ShowResult keeps a
 * result in waitingResult while a goal is still being announced, PlayWaitingResult plays it
 * afterwards, and its end leads to showGameover. The timer methods keep no time themselves but
 * read the match or the network on each call.
 */
using System.Globalization;
using Flickdisc.Ads.Banners;
using Flickdisc.Match.GameOver;
using Flickdisc.Session.Club;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;

namespace Flickdisc.Match.Hud;

/// <summary>The display of a match: names, score, turn bars and the stake, its announcements, and the ways out.</summary>
public sealed partial class GameHUDContorller(PlayersController match) : Component
{
    const float ScrambleSeconds = 0.5f;
    const float FlashSeconds = 0.1f;

    static readonly Color FlashColour = new(1, 1, 0);
    /// <summary>
    /// Pauses before each tint in Flash. Even steps tint yellow and odd ones restore the resting
    /// colour, so the count must stay even: with eight entries, step 7 ends on the resting colour.
    /// </summary>
    static readonly float[] FlashDelays = [0.5f, 0.6f, 0.7f, 0.8f, 0.8f, 0.9f, 1, 1.1f];

    /// <summary>The left of the scoreboard: the home side on one device, the local player online.</summary>
    public readonly SidePanel Team1 = new();

    public readonly SidePanel Team2 = new();

    /// <summary>Everything that the minigame does without.</summary>
    public Node hud = null!;

    /// <summary>The goal target, the game clock or the word that golden goal has begun.</summary>
    public Label GameData = null!;

    public AdsManager FieldAds = null!;
    public GameOverController GameOverPanel = null!;
    public Node ExitButton = null!;
    public Node Stake = null!;
    public Label WinnerGift = null!;
    public Sprite WinnerGiftSprite = null!;

    /// <summary>
    /// Until the match's interface is active this is 0, which leaves the bar empty and the glow off
    /// whatever the network timer holds.
    /// </summary>
    float OnlineSecondsLeft => match.uiActiveated ? NetworkTimer.Instance.RemainingSeconds : 0;

    public void ShowScore(int team1, int team2)
    {
        Team1.ShowGoals(team1);
        Team2.ShowGoals(team2);
    }

    /// <summary>Runs the bar of the side on turn and empties the other.</summary>
    public void ShowTurnTime(bool isTeam1, float remaining, float allowance)
    {
        (isTeam1 ? Team1 : Team2).ShowTime(remaining, allowance);
        (isTeam1 ? Team2 : Team1).ShowWaiting();
    }

    public void ShowGameClock(float seconds) => GameData.Text = Clock(seconds);

    public void UpdatePlayerTimers()
    {
        if (MatchMode.IsTutorial)
            return;

        if (!MatchMode.IsOnline)
        {
            ShowTurnTime(!match.isMyTurn, match.RemainingSecondsInTurn, match.PlayerTimeToShoot);
        }
        else
        {
            // A paused clock is a turn that is over for the player, or held while the connection is back.
            var myClockRuns = match.PlayerTurn && !NetworkTimer.Instance.Pause;
            // The same flag picks the bar and the allowance it is measured against, so 10 seconds
            // left of that side's 20 fill half of its bar.
            ShowTurnTime(myClockRuns, OnlineSecondsLeft, match.TurnSecondsOf(myClockRuns));
        }

        // The list pattern matches only a pair, the player's own timer first; null or another
        // count leaves both labels as they are.
        if (MatchMode.Type == MatchType.Tournament && OnlineMatch.Relay.TorTimers is [var mine, var theirs])
            (Team1.TorTimer.Text, Team2.TorTimer.Text) = (Clock(mine.RemainingSeconds), Clock(theirs.RemainingSeconds));
    }

    public void UpdateGameTimers()
    {
        // A missing or paused clock fails the pattern, and the label keeps its text, be it the
        // last time, the goal target or the golden goal word.
        if (OnlineMatch.Relay.GameTimer is { Pause: false } clock)
            ShowGameClock(clock.RemainingSeconds);
    }

    /// <summary>Announces golden goal.</summary>
    public void ChangeTextTOHaldrin()
    {
        GameData.ScrambleTo(Localization.Get("Haldrin"), ScrambleSeconds);
        StartRoutine(Flash(GameData.Color));
    }

    protected override void OnWake()
    {
        match.OnGoalEvent += ShowGoalPrompt;
        match.OnFoulEvent += ShowFoulGoalPrompt;
        match.OnStoppedEvent += UpdatePlayerTimers;
        match.OnWinnerEvent += ShowWinnerPrompt;
        match.OnDrawEvent += ShowDrawPrompt;
        match.OnLooserEvent += ShowLoserPromp;
        match.OnMatchCanceledEvent += ShowMatchCanceldPrompt;
        match.OnOpponentLeaveEvent += ShowDisconnectPrompt;
        // Plays a result that came in during the goal's announcement; after an ordinary goal
        // waitingResult is null and nothing follows.
        goal.EndAction += PlayWaitingResult;
        // Draws and canceled matches play Loser, so these two links bring them to showGameover as
        // well.
        Winner.EndAction += showGameover;
        Loser.EndAction += showGameover;
    }

    protected override void OnEnable()
    {
        ExitButton.SetActive(!MatchMode.IsTutorial);
        FormationButton.SetActive(MatchMode.IsOnline);
        EnableChat();
        hud.SetActive(!MatchMode.IsMinigame && !MatchMode.IsTutorial);
        minigameHud.SetActive(MatchMode.IsMinigame);
        if (MatchMode.IsMinigame)
            UpdateMinigameHUD();
        // The minigame and the tutorial stop here, as the names, the stake and the turn bars sit
        // in the hidden group.
        if (!hud.ActiveSelf)
            return;

        ShowPlayers();
        ShowTerms();
        if (MatchMode.IsOnline && MatchMode.Type != MatchType.Tournament)
            FieldAds.ActiveAds();
        StopTurnBars();
    }

    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Drops the fraction and stops at zero: 75.9 gives 01:15, and -3 gives 00:00.
    /// </summary>
    static string Clock(float seconds) =>
        TimeSpan.FromSeconds(Math.Max((int)seconds, 0)).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    void StopTurnBars()
    {
        Team1.ShowWaiting();
        Team2.ShowWaiting();
    }

    /// <summary>Names, levels and pictures of both sides; a rematch shows them again, as the last match may raise a level.</summary>
    public void ShowPlayers()
    {
        var session = PublicManager.Instance;
        Team1.NameText.Text = MatchMode.IsOnline ? session.ProfileData?.Nickname ?? "" : $"{Localization.Get("Player")} 1";
        Team2.NameText.Text = session.AwayData.NickName ?? "";
        (Team1.Level.Text, Team2.Level.Text) = (Number(MyClub.Player.Level.LocalValue), Number(session.AwayData.Level));
        Team1.LevelBadge.SetActive(MatchMode.IsOnline);
        Team2.LevelBadge.SetActive(MatchMode.IsOnline);
        Team2.ComputerBadge.SetActive(!MatchMode.IsOnline && MatchMode.AgainstBot);
        if (!MatchMode.IsOnline)
        {
            Team1.Avatar.SpriteName = Team2.Avatar.SpriteName = AvatarList.PictureOf(0);
            return;
        }

        Team1.Avatar.ShowMyAvatar();
        Team2.Avatar.ShowAvatarOf(session.AwayData);
    }

    void ShowTerms()
    {
        var data = MatchMode.Data;
        Stake.SetActive(MatchMode.IsOnline && MatchMode.Type != MatchType.Tournament);
        // Twice the price, so 50 shows as 100; 2L makes the product a long, and a match without
        // economy data shows 0.
        WinnerGift.Text = Number(2L * (data.economy?.price ?? 0));
        WinnerGiftSprite.SpriteName = data.economy?.sourceType == EconomyType.Medal ? "Icons/medal" : "Icons/coin";
        if (MatchMode.IsOnline && data.IsTimeBase)
            ShowGameClock(data.MatchTime);
        else
            GameData.Text = Localization.FormatCount("GoalsWin", data.GoalsToWin);
    }

    IEnumerable<Wait> Flash(Color resting)
    {
        foreach (var (step, delay) in FlashDelays.Index())
        {
            yield return Wait.Seconds(delay);
            GameData.TintTo(step % 2 == 0 ? FlashColour : resting, FlashSeconds);
            // Gives the tint its full length before the next delay starts: yellow begins after 0.5
            // seconds, and the way back 0.1 + 0.6 seconds later.
            yield return Wait.Seconds(FlashSeconds);
        }
    }
}
