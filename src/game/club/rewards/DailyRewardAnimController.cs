using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Rewards;

/// <summary>Shakes the daily reward's button when the reward is near, until its page has been opened.</summary>
public sealed class DailyRewardAnimController(Animator anim) : Component
{
    const float ShakeInterval = 10;

    static readonly List<DailyRewardAnimationStateInfo> Conditions = [new(10_800, "Daily3Hours"), new(3600, "Daily1Hours")];

    bool reminds;

    public static bool checkAllCondition() => Conditions.Exists(reminder => reminder.IsActive);

    /// <summary>Raises the reminders that are due.</summary>
    public static void init(long remaintime) => Conditions.ForEach(reminder => reminder.Check(remaintime));

    public static void DailyrewardPanelChed() => Conditions.ForEach(reminder => reminder.DailyRewardPageChecked());

    public static void ResetDailyrewardAnim() => Conditions.ForEach(reminder => reminder.Reset());

    protected override void OnStart()
    {
        if (DailyRewardController.IsLadderDone)
        {
            SetActive(false);
            return;
        }

        reminds = PublicManager.Instance.IsOnlineUser && MyClub.Player.isTutorialDone.LocalValue;
        if (reminds)
            init(DailyRewardController.SecondsUntilReady);
        StartRoutine(Shake());
    }

    // The home page, and the loop with it, stops while another page is open.
    protected override void OnEnable() => StartRoutine(Shake());

    IEnumerable<Wait> Shake()
    {
        while (reminds && checkAllCondition())
        {
            anim.SetTrigger(AttentionShake.Trigger);
            yield return Wait.Seconds(ShakeInterval);
        }
    }
}
