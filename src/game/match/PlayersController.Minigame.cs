using Flickdisc.Match.Field;
using Flickdisc.Match.Minigame;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Minigame;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Match;

// The rounds of the target shot: one flick each, judged by the goal or by where the ball comes to rest.
public sealed partial class PlayersController
{
    const int ShotsInARound = 1;

    /// <summary>Held false by everything that a minigame shot must wait for.</summary>
    public readonly ExtendedBool canShootMinigame = new();

    /// <summary>The highlights of the gold, the silver and the bronze ring.</summary>
    public LayerHighlighter[] layers = [];

    public Node TargetRings = null!;

    /// <summary>The field is being set up again for a player back from the ticket popup, so it leaves its help out.</summary>
    static bool returningToMinigame;

    /// <summary>The shot of this round went into the goal.</summary>
    public bool minigameGoal;

    int miniGameShootCount;
    int showMinigamePrizeLockKey;

    /// <summary>The ball of the last shot that missed the goal stopped in a ring.</summary>
    bool getPrize;

    /// <summary>No minigame shot has been made since the set-up.</summary>
    public bool minigameFirstRound { get; private set; }

    static MinigameDataController Challenges => MinigameDataController.Instance;

    public void OnMinigameBegin()
    {
        TargetRings.SetActive(true);
        ChangeGoalSize(PitchShape.minigameGoalSize);
    }

    public void ChangeGoalSize(float width) => lines = PitchShape.MinigameWalls(width);

    public MinigamePrizeLevel CheckBallPosOnTarget() => Target.RingOf(ball.Position);

    public void OnMinigameGoalPromptEnd()
    {
        HoldForPrize();
        HandOver(MinigamePrizeLevel.Gold);
    }

    void SubscribeMinigame()
    {
        gameStateParameter = ShotsInARound;
        OnShootEvent += UseTicket;
        OnBeforeStopEvent += CheckBallPos;
        OnCheckGameStateEvent += MiniGameCheckResult;
        OnStoppedEvent += OnCheckMiniGameState;
    }

    void BeginMinigame()
    {
        minigameFirstRound = true;
        Challenges.Init();
        OnMinigameBegin();
    }

    /// <summary>A player back from the ticket popup has seen the help already.</summary>
    void GreetMinigame()
    {
        if (!returningToMinigame)
            gameHUD.ShowMinigameHelp(onClosed: gameHUD.CheckMinigameResource);
    }

    void ResetRound() => (isMyTurn, PlayerTurn, miniGameShootCount, minigameGoal) = (false, true, ShotsInARound, false);

    void CheckBallPos()
    {
        // After a goal the next round may have been set up before the last disc came to rest.
        if (minigameGoal || miniGameShootCount > 0)
            return;

        var level = CheckBallPosOnTarget();
        getPrize = level != MinigamePrizeLevel.None;
        if (!getPrize)
            return;

        HoldForPrize();
        layers[MinigamePrizeLevel.Gold - level].HighLight(() => HandOver(level));
    }

    void HoldForPrize()
    {
        showMinigamePrizeLockKey = canShootMinigame.LockValue();
        canUseVideoToRecoverFreeTicket = false;
    }

    void HandOver(MinigamePrizeLevel level)
    {
        Challenges.GivePrize(level);
        PromptContorller.Instance.ShowMinigamePrize(Challenges.GetCurrentLevelPrize(level)!, ShowMinigamePrizeCallback);
    }

    void ShowMinigamePrizeCallback()
    {
        canShootMinigame.UnlockValue(showMinigamePrizeLockKey);
        Challenges.OnMinigameChallengeCompleted();
        NextRound();
    }

    void OnCheckMiniGameState()
    {
        if (gameState == GameState.Idle)
            OnCheckGameStateEvent?.Invoke(gameStateParameter);
    }

    void MiniGameCheckResult(float _)
    {
        if (minigameGoal || getPrize || miniGameShootCount > 0)
            return;

        Log.Info("You Lost the Challenge!!!");
        Challenges.OnMinigameChallengeFailed();
        NextRound();
    }

    void NextRound()
    {
        gameHUD.UpdateMinigameHUD();
        NewGameSarted();
        if (waitingForServerResponse)
            checkMinigameResources = true;
        else
            gameHUD.CheckMinigameResource();
    }
}
