/*
 * Plays the match scene through its controller and checks the bodies, the labels, the turn and the
 * saved files afterwards. Special Session values are set before Begin, because the field is built
 * from them; the test then shoots, drags, changes a clock or calls a controller directly, and runs
 * Host long enough for the effect. Discs 1 to 5 belong to the first side and 6 to 10 to the
 * second, and in the offline tests isMyTurn means that the second side is on turn. BarePitch
 * supplies the expected places, both after a shot and for the default formation.
 */
using Flickdisc.Club.Formations;
using Flickdisc.Club.Teams;
using Flickdisc.Match;
using Flickdisc.Match.Bodies;
using Flickdisc.Match.Field;
using Flickdisc.Match.Formations;
using Flickdisc.Match.GameOver;
using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;
using Flickdisc.Online;
using Flickdisc.Pitch;
using Flickdisc.Session.Matches;
using Flickdisc.Session.Teams;
using Newtonsoft.Json;

namespace Flickdisc.Tests.Match;

public sealed class MatchTests : MatchOnScreen
{
    static IEnumerable<PitchVector> Places(IEnumerable<Player> bodies) => bodies.Select(body => body.Position);

    /// <summary>
    /// Null when the path leads to no node, so a missing label shows up as a mismatch in the
    /// assertion.
    /// </summary>
    static string? Shown(string path) => Stage.Find(path)?.Require<Label>().Text;

    [Fact]
    public void AShotOnTheFieldEndsExactlyAsOnABarePitchEvenAfterASecondSetUp()
    {
        Begin();
        // If a second set-up hooked its handlers again, a turn or the end of a shot could be
        // announced twice, which the two counters would show.
        Match.SetUpMatch();
        var (opener, turns, ends) = (Match.SideOnTurn, 0, 0);
        Match.OnTurnChangedEvent += () => turns++;
        Match.OnBeforeStopEvent += () => ends++;

        // One front disc straight at the other, which has the same z.
        var bare = new BarePitch();
        // Index 3 here and number 4 below are the same disc, and 150 is the default length in
        // Shoot, so both runs start alike.
        bare.Shoot(3, ShotPower.Velocity(150, 90));
        Shoot(4, alpha: 90);
        Settle();
        Host.Run(2);

        // Compared without a tolerance, so the field has to do the same arithmetic in the same
        // order as BarePitch, for the ball as well as the discs.
        Assert.Equal(Places(bare.Bodies), Places(Match.players));
        Assert.Equal((1, 1), (turns, ends));
        Assert.NotEqual(opener, Match.SideOnTurn);
        // The new turn's clock starts when the shot has ended, so it shows only the two seconds
        // just run.
        Assert.Equal(2, Match.ElapsedTimeInTurn, 0.06f);
    }

    [Fact]
    public void ATurnWarnsFiveSecondsBeforeItRunsOutAndDropsTheAim()
    {
        Begin();
        List<(string, int)> heard = [];
        // Noted in rounded tenths of a second, so that 5.0 seconds left becomes 50 and the small
        // error of a frame drops out.
        Match.OnTimeNearEndEvent += () => heard.Add(("warning", (int)MathF.Round(Match.RemainingSecondsInTurn * 10)));
        Match.OnTimePassedEvent += () => heard.Add(("out", (int)MathF.Round(Match.RemainingSecondsInTurn * 10)));
        var opener = Match.SideOnTurn;
        // The button stays down until after the turn has run out, so the late release must neither
        // shoot nor bring the arrow back.
        Drag(Match.pucks[Match.isMyTurn ? 5 : 0].Node.WorldPosition, new(80, 0), release: false);
        Assert.True(Match.ArrowController.Visible);

        Host.Run(Match.PlayerTimeToShoot + 1);
        Input.FeedButton(isDown: false);
        Host.Step();

        Assert.Equal([("warning", 50), ("out", 0)], heard);
        Assert.NotEqual(opener, Match.SideOnTurn);
        Assert.False(Match.ArrowController.Visible || Match.ShootStart);
    }

    [Fact]
    public void AShotInTheLastInstantHandsTheTurnOnOnlyOnce()
    {
        Begin();
        var opener = Match.SideOnTurn;
        // The clock runs out while the shot is under way. If both the clock and the end of the
        // shot handed the turn on, it would be back with the opener.
        Match.PlayerTimeToShoot = Match.ElapsedTimeInTurn + 0.01f;
        Shoot(2, alpha: 180, length: 10);
        Settle();
        Host.Run(1);
        Assert.NotEqual(opener, Match.SideOnTurn);
    }

    [Fact]
    public void OnlyARealPullOnADiscOfTheSideOnTurnShoots()
    {
        Begin();
        // These are indices into pucks and players, one on each side.
        var (own, other) = Match.isMyTurn ? (6, 1) : (1, 6);
        Drag(Match.pucks[other].Node.WorldPosition, new(100, 0));
        Drag(Match.pucks[own].Node.WorldPosition, Vector2.Zero);
        Assert.False(Match.ShootStart || Match.playerSelected);

        // With the second finger down, the aim follows half of the drag.
        Input.FeedKey(Key.Shift, isDown: true);
        // The press is 20 below the disc's centre and the pull counts from the press, so 150 is
        // halved to 75. Measured from the centre it would be 85.
        Drag(Match.pucks[own].Node.WorldPosition + new Vector2(0, -20), new(0, -150));
        Assert.InRange(Match.players[own].Speed.DistanceTo(ShotPower.Velocity(75, alpha: 90)), 0, 1e-3f);
    }

    [Fact]
    public void ADiscStillHeldWhenTheResultComesIsNotShot()
    {
        Begin();
        var own = Match.isMyTurn ? 6 : 1;
        Drag(Match.pucks[own].Node.WorldPosition, new(0, -150), release: false);
        Assert.True(Match.playerSelected);

        // The result arrives between press and release, and neither the further move nor the
        // release may then set a body in motion.
        Match.gameState = GameState.Player2Win;
        Input.FeedPointer(Match.pucks[own].Node.WorldPosition + new Vector2(0, -50));
        Host.Step();
        Input.FeedButton(isDown: false);
        Host.Step();
        Assert.False(Match.ShootStart);
        Assert.All(Match.players, body => Assert.Equal(default, body.Speed));
    }

    [Fact]
    public void BeforeTheTutorialIsDoneAFreeMatchStillHasItsScoreboardAndGetsItsBallBack()
    {
        Session.Parameters2.isTutorialDone.LocalValue = false;
        Begin();
        (Match.isMyTurn, Match.isFirstShoot) = (false, false);
        (Match.players[0].Position, Match.players[5].Position, Match.ball.Position) = (new(0, 1), new(0.7f, 0), new(0, 1.3f));
        // Disc 1 shoots towards greater Z at the ball 0.3 ahead of it, and the first disc of the
        // other side has been moved aside, so a goal follows. isFirstShoot was set to false
        // beforehand, so finding it true again shows that the goal brought a new kick-off.
        Shoot(1, alpha: 180);
        Settle();

        Assert.Equal(Places(new BarePitch().Bodies), Places(Match.players));
        Assert.Equal(("Player 1", "1", "First to 2 wins"), (Shown("Home/Name"), Shown("Team1Goals"), Shown("GameData")));
        Assert.True(Match.isFirstShoot);
    }

    [Fact]
    public void WhatAPeerOrTheServerMakesUpFallsBackToTheDefaults()
    {
        Session.matchType = MatchType.OneByOne;
        Session.matchData = new(time: 3725, goalsToWin: 0, entryFee: 100, isTimeBase: true) { Name = "x", StadiumLand = "../x" };
        Session.AwayData = new() { SelectedFormationId = 99, SelectedTeamId = -5, ForceLevel = 99, MarketAvatar = "AAAA" };
        Begin();

        Assert.Equal(Places(new BarePitch().Bodies), Places(Match.players));
        Assert.Equal(1.7f, Match.players[5].Mass);
        Assert.Equal("SoccerFields/Offline_HR", Stage.Find<SetLandSprites>()!.Land?.Name);
        // An entry fee of 100 from each side makes a gift of 200. The 3725 seconds are 1 hour, 2
        // minutes and 5 seconds, of which the label gives the minutes and seconds, 02:05.
        Assert.Equal(("200", "02:05"), (Shown("WinnerGift"), Shown("GameData")));
    }

    [Fact]
    public void TheAwayPlayerOfAnEventDefendsTheLeftAgainstOneSubstituteFlag()
    {
        var nation = TeamsList.Teams.First(team => team.IsInLeague(LeagueType.National));
        // Both sides get the same national team, so one of them has to appear under another
        // emblem.
        Session.Parameters2.SelectedTeam.LocalValue = Session.AwayData.SelectedTeamId = nation.id;
        (Session.matchType, Session.MySide) = (MatchType.Event, Side.AwayTeam);
        Begin();

        // Grouped by the half of the screen, without the ball, which has no puck emblem to
        // compare. Single after Distinct demands that the discs of a half share one team and one
        // emblem; the player's own side, on the left, keeps the nation's.
        var halves = Stage.FindAll<BodyView>().Where(view => !view.Body.IsBall)
            .ToLookup(view => view.Node.WorldPosition.X < Screen.Width / 2, view => (view.Body.TeamId, view.puck!.SpriteName));
        Assert.Equal((1, nation.HomeEmblem), Assert.Single(halves[true].Distinct()));
        Assert.NotEqual(nation.HomeEmblem, Assert.Single(halves[false].Distinct()).SpriteName);
    }

    [Theory]
    [InlineData(Side.HomeTeam, true)]
    [InlineData(Side.HomeTeam, false)]
    [InlineData(Side.AwayTeam, true)]
    [InlineData(Side.AwayTeam, false)]
    public void OnlineTheArrowPointsWhereTheShotWillGoOnBothScreens(Side mine, bool myTurn)
    {
        (Session.matchType, Session.MySide, Session.isBot) = (MatchType.OneByOne, mine, false);
        Begin();
        Match.PlayerTurn = myTurn;
        Match.MoveArrow(index: 0, scale: 100, angle: 150);
        Host.Run(0.6f);

        var arrow = Match.ArrowController;
        var drawn = arrow.Node.ToLocal(arrow.Arrow.Node.WorldPosition);
        // The expected direction is mirrored by the side on turn, not by the side of the player
        // who is looking.
        var shot = ShotPower.Velocity(100, 150, mirrored: Match.SideOnTurn == Side.AwayTeam);
        // Pitch Z runs along the arrow's local X and pitch X along its local Y, so the arguments
        // of the two calls match pair by pair.
        Assert.Equal(MathF.Atan2(shot.X, shot.Z), MathF.Atan2(drawn.Y, drawn.X), 0.001f);
    }

    /// <summary>
    /// An id other than the two special ones stands for a player. 77 is not the local player, so
    /// the opponent's nickname is announced.
    /// </summary>
    [Theory]
    [InlineData(PlayersController.DrawActor, "The match is a draw")]
    [InlineData(PlayersController.CanceledActor, "The match was canceled")]
    [InlineData(77, " Sara wins.")]
    public void TheRefereesResultStopsTheBodiesAndIsAnnounced(int winner, string status)
    {
        (Session.matchType, Session.AwayData.NickName) = (MatchType.OneByOne, "Sara");
        Begin();
        Match.ball.Speed = new(1, 1);
        Match.CheckByNetwork(winner, isOpponentLeft: false, isRematchActive: false, checkgameState: true);
        Host.Run(0.1f);
        Assert.Equal((true, status), (Match.isGameOver, Shown("Loser/Ribbon/Status")));
    }

    /// <summary>
    /// The nickname comes first in the English and Farsi sentences but inside the Arabic one, so it
    /// has to be filled into the text, not put in front of it.
    /// </summary>
    [Theory]
    [InlineData("English", "Sara left the match")]
    [InlineData("Farsi", "Sara بازی را ترک کرد")]
    [InlineData("Arabic", "غادر Sara المباراة")]
    public void AnOpponentWhoLeavesIsNamedInAToastInThePlayersLanguage(string language, string toastText)
    {
        Localization.Language = language;
        (Session.matchType, Session.AwayData.NickName) = (MatchType.OneByOne, "Sara");
        Begin();
        Match.CheckByNetwork(PlayersController.CanceledActor, isOpponentLeft: true, isRematchActive: true, checkgameState: true);
        Host.Run(0.1f);
        var toast = Match.gameHUD.prompt;
        Assert.Equal((true, toastText), (toast.ActiveSelf, toast.Require<Label>().Text));
    }

    [Fact]
    public void ARequestThatCrossesOnesOwnCanBeAcceptedAndARematchMidCountSharesThePot()
    {
        (Session.matchType, Session.AwayData.NickName) = (MatchType.OneByOne, "Sara");
        Session.matchData.economy = new Economy(EconomyType.Coin, price: 100);
        Begin();
        Match.CheckByNetwork(77, isOpponentLeft: false, isRematchActive: true, checkgameState: true);
        var panel = Match.gameHUD.GameOverPanel;
        Assert.True(Host.RunUntil(() => panel.IsActiveAndEnabled));
        Host.Run(2);

        // The player's own request goes first and the opponent's comes in after it, as when the
        // two cross on the way. The later one must leave the state at Recived, or it could not be
        // accepted.
        panel.RematchButtonClick();
        panel.ReciveRematchRequest();
        Host.Run(2.5f);
        Assert.Equal(GameState.Idle, Match.gameState);
        Assert.Equal(GameOverController.RematchState.Recived, panel.ReMatchstate);
        Assert.Equal("100", panel.Home.Entry.Text);
        Assert.Equal(panel.Home.Entry.Text, panel.Away.Entry.Text);
    }

    /// <summary>
    /// PlayerTurn is true in both cases, yet a paused clock must empty the player's bar and fill
    /// the opponent's instead.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlineTheBarsShowThePlayersTurnOnlyWhileItsClockRuns(bool paused, bool mineRuns)
    {
        Session.matchType = MatchType.OneByOne;
        Begin();
        (Match.PlayerTurn, Match.uiActiveated) = (true, true);
        NetworkTimer.Instance.StartTimer(10);
        if (paused)
            NetworkTimer.Instance.PauseTimer();
        Match.gameHUD.UpdatePlayerTimers();

        var (mine, theirs) = (Match.gameHUD.Team1.Timer.FillAmount, Match.gameHUD.Team2.Timer.FillAmount);
        Assert.Equal((mineRuns, !mineRuns), (mine > 0, theirs > 0));
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, true)]
    public void WhenTheTimeIsUpTheLeaderWinsAndALevelMatchWaitsForTheNextGoal(int home, int away, bool goldenGoal)
    {
        Begin();
        // The goal rule is taken off and the time rule put in its place, so that reaching a number
        // of goals cannot end the match.
        Match.OnCheckGameStateEvent -= Match.CheckByGoalCountReach;
        Match.OnCheckGameStateEvent += Match.CheckByGameTime;
        (Match.gameTimeDuration, Match.gameStateParameter, Match.Team1Goals, Match.Team2Goals) = (2, 0, home, away);

        // 1.5 seconds stay under the limit of 2, and the further second below passes it.
        Host.Run(1.5f);
        Assert.False(Match.isGameOver || Match.isHaldrinStarted);
        Host.Run(1);
        Assert.Equal((goldenGoal, !goldenGoal), (Match.isHaldrinStarted, Match.isGameOver));

        // At 1-1 this is the deciding goal. At 0-1 the second side has already won, and the extra
        // goal must leave that result standing.
        Match.Team2Goals++;
        Host.Run(0.1f);
        Assert.Equal(GameState.Player2Win, Match.gameState);
    }

    [Fact]
    public void TheSideThatUsesUpItsOwnAllowanceLoses()
    {
        Begin();
        Match.OnCheckGameStateEvent += Match.CheckByPlayerTime;

        Assert.True(Host.RunUntil(() => Match.isGameOver, 3));
        // Nobody shoots, so the side on turn uses up its own time. With isMyTurn that is the
        // second side, hence Player1Win.
        Assert.Equal(Match.isMyTurn ? GameState.Player1Win : GameState.Player2Win, Match.gameState);
    }

    [Fact]
    public void AChallengeFieldsOneDiscForEachPlaceAndHoldsTheShotMeanwhile()
    {
        Begin();
        var away = Match.formations.Team2;
        away.GoInChallenge([new(0.3f, -1), new(-0.3f, -1)]);
        // The shot is barred as soon as the call returns and is free again once the discs have had
        // 0.6 seconds to take their places.
        Assert.False(Match.canShootMinigame.Value);
        Host.Run(0.6f);

        Assert.True(Match.canShootMinigame.Value);
        // The places are given as the first side would see them, and the second side takes them
        // with Z reversed: (0.3, -1) becomes (0.3, 1). Its other three discs are ignored and their
        // pucks hidden.
        Assert.Equal([new(0.3f, 1), new(-0.3f, 1)], Places(away.players.Where(disc => !disc.ignorePlayer)));
        Assert.Equal(2, Match.pucks.Skip(5).Count(puck => puck.Node.ActiveSelf));
    }

    [Fact]
    public void AnAuthoredFormationIsSavedWithoutTouchingTheGamesCatalogue()
    {
        Begin();
        var manager = Match.formations;
        manager.LoadFormationsFile();
        (manager.FormatinoName, manager.Price) = ("wall", 500);
        manager.AddFormation();
        // Moved after AddFormation, so finding 0.5 in the file shows that SaveThis reads the
        // places from the field at that moment.
        Match.players[0].Position = new(0.5f, -0.5f);
        manager.SaveThis();

        var saved = JsonConvert.DeserializeObject<Dictionary<int, FormationData>>(File.ReadAllText(FormationManager.DraftPath))!;
        // Keys continue after the catalogue, so the new entry sits at the catalogue's count. Had
        // AddFormation put it into the catalogue itself, the count would be one higher and this
        // lookup would throw.
        var added = saved[FormationsList.Formations.Count];
        Assert.Equal(("wall", 500, 0.5f), (added.name, added.economy.price, added.form.position[0].x));
    }

    [Fact]
    public void TheBenchStartsFromItsDraftSoThatASecondVisitKeepsWhatTheFirstAdded()
    {
        Begin();
        var manager = Match.formations;
        manager.LoadFormationsFile();
        (manager.FormatinoName, manager.Price) = ("Diamond", 300);
        manager.AddFormation();
        manager.SaveFormations();
        var count = manager.Formations.Count;

        // If this load started from the catalogue again, the save after it would overwrite the
        // draft without the Diamond entry.
        manager.LoadFormationsFile();
        manager.SaveFormations();

        var saved = JsonConvert.DeserializeObject<Dictionary<int, FormationData>>(File.ReadAllText(FormationManager.DraftPath))!;
        Assert.Equal((FormationsList.Formations.Count + 1, count), (count, saved.Count));
        Assert.Contains(saved.Values, entry => entry.name == "Diamond");
    }
}
