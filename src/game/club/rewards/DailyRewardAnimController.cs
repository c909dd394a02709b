using Flickdisc.Session.Club;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Rewards;

/// <summary>Shakes the daily reward's button when the reward is near, until its page has been opened.</summary>
public sealed class DailyRewardAnimController(Animator anim) : Component
{
    const float ShakeInterval = 10;

    static readonly List<DailyRewardAnimationStateInfo> Conditions = [new(10_800, "Daily3Hours"), new(3600, "Daily1Hours")];

    bool reminds;
    Routine? loop;

    public static bool checkAllCondition() => Conditions.Exists(reminder => reminder.IsActive);

    /// <summary>Raises the reminders that are due.</summary>
    public static void init(long remaintime) => Conditions.ForEach(reminder => reminder.Check(remaintime));

    public static void DailyrewardPanelChed() => Conditions.ForEach(reminder => reminder.DailyRewardPageChecked());

    public static void ResetDailyrewardAnim() => Conditions.ForEach(reminder => reminder.Reset());

    // For developers: a wait just above three hours, two below that, and one within the last hour.
    public void test1() => Remind(10_850);

    public void test2() => Remind(10_020);

    public void test3() => Remind(5900);

    public void test4() => Remind(200);

    protected override void OnStart()
    {
        if (DailyRewardController.IsLadderDone)
            SetActive(false);
        else if (PublicManager.Instance.IsOnlineUser && MyClub.Player.isTutorialDone.LocalValue)
            Remind(DailyRewardController.SecondsUntilReady);
    }

    // The home page, and the loop with it, stops while another page is open.
    protected override void OnEnable() => KeepShaking();

    void Remind(long remaintime)
    {
        reminds = true;
        init(remaintime);
        KeepShaking();
    }

    void KeepShaking()
    {
        if (reminds && IsActiveAndEnabled && loop is not { IsRunning: true })
            loop = StartRoutine(Shake());
    }

    IEnumerable<Wait> Shake()
    {
        while (checkAllCondition())
        {
            anim.SetTrigger(AttentionShake.Trigger);
            yield return Wait.Seconds(ShakeInterval);
        }
    }
}
