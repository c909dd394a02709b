using Flickdisc.Platform.Analytics;
using Flickdisc.Session.Club;

namespace Flickdisc.Session.Minigame;

/// <summary>Keeps the minigame's difficulty, its next challenge and the shots of the ticket period.</summary>
public sealed partial class MinigameDataController : Singleton<MinigameDataController>
{
    public const int maxShootInADay = 4;

    const string ShootCountKey = "MinigameShootCount";
    const int NoChallenge = -1;

    /// <summary>The challenge of the next attempt, which leaving and coming back does not change.</summary>
    int currentChallnegeIndex = NoChallenge;

    /// <summary>The active challenge's place in the list of the current tier.</summary>
    public int challengeIndex { get; private set; }

    /// <summary>The shots taken in the current ticket period.</summary>
    public int TodayMinigameShootCount { get; private set; }

    public bool HasReachedShotLimit => TodayMinigameShootCount >= maxShootInADay;

    public MinigameChalenge ActiveChalenge => Challenges[challengeIndex];

    static Parameter<int> TierParameter => MyClub.Player.LastMinigameChallengeTypeCompleted;

    static int Tier => TierParameter.LocalValue;

    MinigameChalenge[] Challenges => Settings.ChallengesOf(Tier);

    /// <summary>Starts a visit to the field. Once the free ticket is back, the climb begins again at the easy tier.</summary>
    public void Init()
    {
        if (FreeTicket.Current.IsReady)
        {
            FailedChallenges.Clear();
            SettingsStore.SetInt(ShootCountKey, 0);
            SetTier(0);
        }

        TodayMinigameShootCount = SettingsStore.GetInt(ShootCountKey);
        SelectIndex();
    }

    public void OnMinigameChallengeCompleted()
    {
        AnalyticController.MinigameReport(won: true);
        if (Tier < MinigameData.HighestTier)
            FailedChallenges.Clear();
        SetTier(Math.Min(Tier + 1, MinigameData.HighestTier));
        NextAttempt();
    }

    public void OnMinigameChallengeFailed()
    {
        AnalyticController.MinigameReport(won: false);
        FailedChallenges.Remember(challengeIndex);
        NextAttempt();
    }

    /// <summary>The next challenge is of the new tier at once; if the backend never takes it, its tier is kept.</summary>
    static void SetTier(int tier)
    {
        var confirmed = Tier;
        TierParameter.SetUpdateValue(tier, ParameterOperationEnum.Replace, IParameter.NoEvent);
        TierParameter.LocalValue = tier;
        PublicManager.Instance.UpdateParameter(TierParameter, onFailed: () =>
        {
            if (Tier == tier)
                TierParameter.LocalValue = confirmed;
        });
    }

    void NextAttempt()
    {
        TodayMinigameShootCount = SettingsStore.GetInt(ShootCountKey) + 1;
        SettingsStore.SetInt(ShootCountKey, TodayMinigameShootCount);
        currentChallnegeIndex = NoChallenge;
        SelectIndex();
    }

    void SelectIndex()
    {
        if (currentChallnegeIndex == NoChallenge)
            currentChallnegeIndex = FailedChallenges.DrawAnother(Challenges.Length);
        else if (currentChallnegeIndex >= Challenges.Length)
            currentChallnegeIndex = Rng.Range(0, Challenges.Length);
        challengeIndex = currentChallnegeIndex;
    }
}
