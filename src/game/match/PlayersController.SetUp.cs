/*
 * Readies the controller for a match. SetUpMatch subscribes the handlers once, opens the first
 * turn when the match is played on one device, then calls NewGameSarted, which clears score and
 * flags and which a rematch calls directly. On one device, OnStoppedEvent then drives the turn
 * clock and, in an offline match, the win check. Online, those local rules stay unsubscribed and
 * the turn opens later, through OnNetworkTurnCahnged. Handlers have to be in place before the
 * first turn, because its activation event is what starts the computer's move.
 */
using Flickdisc.Platform.Analytics;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Banner;

namespace Flickdisc.Match;

public sealed partial class PlayersController
{
    const int OfflineMatchId = 9;
    const int MinigameMatchId = 8;
    const int OfflineGoalsToWin = 2;
    const float ShortestFirstTurn = 17;
    const float LongestFirstTurn = 30;

    /// <summary>
    /// Guards the subscriptions against a second SetUpMatch: with Shoot added twice, one online
    /// flick would be sent to the relay twice.
    /// </summary>
    bool subscribed;

    /// <summary>Turns the controller into the match that the session describes. Running it again adds no handler twice.</summary>
    public void SetUpMatch()
    {
        if (!MatchMode.IsOnline && !MatchMode.IsTutorial)
        {
            MatchMode.Data.id = MatchMode.IsMinigame ? MinigameMatchId : OfflineMatchId;
            PublicManager.Instance.RelayConnectionController.Disconnect();
        }

        if (!subscribed)
        {
            subscribed = true;
            OnShootEvent += Shoot;
            SubscribeSounds(AudioManager.instance);
            SubscribeRules();
        }

        if (!MatchMode.IsOnline)
        {
            PlayerTurn = true;
            // Here the flag means that the away side is on turn. It is drawn by lot for an offline
            // match and false otherwise, and it must be settled before OpenFirstTurn, which reads
            // it through SideOnTurn.
            isMyTurn = MatchMode.IsOffline && Rng.Range(0, 2) == 0;
            if (MatchMode.IsMinigame)
                BeginMinigame();
            // A lesson gets its handlers but no turn clock, no activation and no reset from here.
            if (MatchMode.IsTutorial)
                return;
            OpenFirstTurn();
        }
        else if (!MatchMode.IsTutorial && MatchMode.Type != MatchType.Tournament && MatchMode.Data.IsTimeBase)
        {
            gameTimeDuration = MatchMode.Data.MatchTime;
            AnalyticController.OnTimeBasedGameStart();
        }

        NewGameSarted();

        // Only after the reset, so that nothing of the referee's answer can be reset with it.
        if (MatchMode.IsOnline && !MatchMode.IsTutorial)
            OnlineMatch.Relay.SendMatchSceneLoaded();
        weatherCamera.Show(MatchMode.Data.Weather);
        if (!MatchMode.IsMinigame)
            AudioManager.instance.OnStartGameSound();
        PublicManager.Instance.StopWaitingForMatch();
    }

    /// <summary>Resets the field for a match, a rematch or a round of the minigame.</summary>
    public void NewGameSarted()
    {
        BottomBanner.Current?.MatchStarted();
        (OnlineMatch.GameFinished, timeReseted) = (false, true);
        (Team1Goals, Team2Goals) = (0, 0);
        (Player1Timer, Player2Timer) = (0, 0);
        (playerSelected, isHaldrinStarted, isGameOver, EndReasonKey) = (false, false, false, null);
        // OnCheckGameState returns at once unless the state is Idle, so a result left from the
        // last match would keep the next from being decided.
        gameState = GameState.Idle;
        if (MatchMode.IsMinigame)
            ResetRound();

        // An online match waits for the relay to name the first shooter.
        uiActiveated = !MatchMode.IsOnline;
        formations.GoInPosTeams();

        // A rematch raises no activation, and the set-up raises its own before the sides are placed.
        if (MatchMode.IsOffline && MatchMode.AgainstBot && !MatchMode.IsTutorial && isMyTurn)
            botAI.DummyBrain();
    }

    void OpenFirstTurn()
    {
        if (MatchMode.IsMinigame)
            GreetMinigame();

        // Outside the minigame the opening turn is held between 17 and 30 seconds: a team time of
        // 12 gives 17, 22 stays 22, and 40 gives 30. OnTurnChanged later takes the team's time
        // unclamped.
        StartTurnClock(MatchMode.IsMinigame
            ? MinigameTurnSeconds
            : Math.Clamp(formations[SideOnTurn].Data.time, ShortestFirstTurn, LongestFirstTurn));
        ActivateSideOnTurn();
    }

    void SubscribeRules()
    {
        // Added before the online branch returns, because OnNetworkTurnCahnged raises the same
        // event when the turn is not the local player's.
        if (MatchMode.AgainstBot)
            OnAwayActivateEvent += botAI.DummyBrain;
        if (!MatchMode.IsTutorial)
            OnGoldenGoalStartedEvent += gameHUD.ChangeTextTOHaldrin;
        // Online, NetworkTimer times the turn, CheckByNetwork ends the match and OnReformFinished
        // places the ball itself, so the local counterparts below must not run as well.
        if (MatchMode.IsOnline)
        {
            SubscribeOnline();
            return;
        }

        if (!MatchMode.IsTutorial)
            formations.OnReformFinished += ReformBall;
        // Handlers run in the order they were added. The clock comes before OnTurnChanged, which
        // joins at each shot, so it still finds uiActiveated false in the step where the shot
        // comes to rest and doesn't count that step.
        OnStoppedEvent += ChangeTimer;
        if (MatchMode.IsOffline && !MatchMode.IsTutorial)
        {
            gameStateParameter = OfflineGoalsToWin;
            // OnCheckGameState passes gameStateParameter to this handler and goes on to end the
            // match if gameState is no longer Idle afterwards.
            OnCheckGameStateEvent += CheckByGoalCountReach;
            OnStoppedEvent += OnCheckGameState;
        }
        else if (MatchMode.IsMinigame)
        {
            SubscribeMinigame();
        }
    }

    void SubscribeSounds(AudioManager audio)
    {
        // Evaluated at each call and through Instance, so the answer comes from the controller
        // current at that moment.
        audio.IsKickoff = () => MatchMode.IsOffline ? Instance.isFirstShoot : OnlineMatch.FoulState;
        OnPuckCollidePuckEvent += audio.OnPuckCollideSound;
        OnBallCollidePuckEvent += audio.OnBallCollideSound;
        OnPuckCollideWallEvent += audio.OnPuckCollideWallEvent;
        OnPuckCollideGoalPostEvent += audio.OnPuckCollideToGoalPostsSound;
        OnBallCollideOwnGoalPostEvent += audio.OnBallCollideToOwnGoalPostsSound;
        OnBallCollideOpponentGoalPostEvent += audio.OnBallCollideToGoalPostsSound;
        OnBallCollideWallEvent += audio.OnBallCollideWallSound;
        OnGoalEvent += audio.OnGoalSound;
        OnGameOverEvent += audio.StopCorutine;
        // Read once, while subscribing: finishing the tutorial later does not add the handlers
        // below to this controller.
        if (!PublicManager.Instance.Parameters2.isTutorialDone.LocalValue)
            return;

        OnShootEvent += audio.onStopNearEndSound;
        OnFoulEvent += audio.OnFoulSound;
        OnTurnChangedEvent += audio.OnChangeTurnSound;
        OnGoldenGoalStartedEvent += audio.OnHaldrinStartedSound;
        OnOpponentLeaveEvent += audio.OnDissconnectSound;
        OnWinnerEvent += SoundTheWin;
        OnTimeNearEndEvent += audio.OnTimeNearEndSound;
        OnTimePassedEvent += audio.OnTimePassedSound;
        OnErosionActivateEvent += audio.OnErosionAnnoencerSound;
        // OnGameOver raises OnLooserEvent online only; on one device either side's win arrives as
        // OnWinnerEvent, and SoundTheWin tells them apart.
        if (!MatchMode.IsOnline || MatchMode.IsTutorial)
            return;

        OnGoalLooserEvent += audio.OnGoalLoserSound;
        OnGoalShooterEvent += audio.OnGoalShooterSound;
        OnLooserEvent += audio.OnLoserSound;
    }

    /// <summary>On one device the computer's win is the player's loss; online the game-over panel has the line said.</summary>
    void SoundTheWin()
    {
        var audio = AudioManager.instance;
        if (!MatchMode.IsCheered(gameState == GameState.Player1Win))
        {
            audio.OnLoserSound();
            audio.OnLoserAnnoencerSound();
            return;
        }

        audio.OnWinerSound();
        if (!MatchMode.IsOnline)
            audio.OnWinerAnnoencerSound();
    }
}
