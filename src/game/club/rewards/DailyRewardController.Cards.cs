namespace Flickdisc.Club.Rewards;

// The cards stand on a strip that scrolls; the one in the middle is the largest.
public sealed partial class DailyRewardController
{
    /// <summary>The distance from one card to the next.</summary>
    public const float CardStep = 400;

    const float SmallestScale = 0.65f;
    const float SmallestFrom = 800;

    public ScrollView DailyRewardPackageScrollView = null!;
    public Node DailyrewardPackageGrid = null!;
    public Node rankingForground = null!;

    /// <summary>How far the strip begins before the first card.</summary>
    public float offsetStart;

    readonly List<RewardOfDay> DailyRewardPackages = [];

    /// <summary>The card that is nearest to the middle of the view.</summary>
    public int CardInView => (int)MathF.Round(DailyRewardPackageScrollView.Offset / CardStep);

    RewardOfDay activeReward => DailyRewardPackages[TargetId];

    public void GoToActiveReward() => GoToCard(TargetId);

    public void GoToCard(int index) => DailyRewardPackageScrollView.GlideTo(CardStep * index);

    protected override void LateUpdate() => SetOnView();

    void DrawCards()
    {
        foreach (var (index, data) in Cards.Index().Skip(DailyRewardPackages.Count))
        {
            DailyrewardPackageGrid.Add(DailyRewardLayout.Card(index, out var card));
            card.SetData(index, data);
            DailyRewardPackages.Add(card);
        }
    }

    void UpdateCardsState()
    {
        foreach (var (index, card) in DailyRewardPackages.Index())
        {
            card.SetCardState(
                index < CurrentDailyRewardPackageId ? DailyRewardStateEnum.Catched
                : index == CurrentDailyRewardPackageId && IsDailyRewardReady ? DailyRewardStateEnum.ReadyForCatch
                : DailyRewardStateEnum.Lock);
        }
    }

    void FillStrip(float upToCard) => rankingForground.Width = offsetStart + CardStep * upToCard;

    void SetOnView()
    {
        for (var index = 0; index < DailyRewardPackages.Count; index++)
        {
            var distance = Math.Abs(CardStep * index - DailyRewardPackageScrollView.Offset);
            DailyRewardPackages[index].Node.Scale = new(float.Lerp(1, SmallestScale, Math.Min(distance / SmallestFrom, 1)));
        }
    }
}
