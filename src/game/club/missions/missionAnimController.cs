/*
 * Repeats a shake on the mission button for as long as a reason is stored in the settings. Callers
 * set or forget a reason, and setstate and OnEnable both make sure that the loop is running if it
 * may. The loop reads the stored reason again on each round and ends when there is none.
 */
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Missions;

/// <summary>Shakes the mission button for a mission that is new or nearly over; the reason survives a restart.</summary>
public sealed class missionAnimController(Animator anim) : Component
{
    const string StateKey = "MissionAnimObj";
    const int twodays = 172_800;
    const float ShakeInterval = 15;

    Routine? loop;

    /// <summary>Why the button shakes.</summary>
#pragma warning disable CS8981 // An established name, all in lower case.
    public enum missionstate
#pragma warning restore CS8981
    {
        none = 0,
        newmissionPagenotopened = 1,
        twodaystofinishbutnotcomplete = 2,
    }

    public static missionAnimController? instance { get => field.Alive(); private set; }

    public static missionstate readstate() => (missionstate)SettingsStore.GetInt(MarketKeys.GetKeyByMarket(StateKey));

    public void setstate(missionstate state)
    {
        if (state != readstate())
            SettingsStore.SetInt(MarketKeys.GetKeyByMarket(StateKey), (int)state);
        // Runs even when the reason is unchanged, because an earlier call may have found the
        // button inactive or the user offline.
        KeepShaking();
    }

    /// <summary>
    /// Called on each tick of the home button's countdown. 172,799 seconds left sets the reason,
    /// replacing that of a new mission; 172,800 or 0 leaves it alone.
    /// </summary>
    public void init(long secondsLeft)
    {
        if (secondsLeft is > 0 and < twodays)
            setstate(missionstate.twodaystofinishbutnotcomplete);
    }

    public void NewMissionArrived() => setstate(missionstate.newmissionPagenotopened);

    public void MissionPageOpend() => Forget(missionstate.newmissionPagenotopened);

    public void CurrentMissionFinished() => Forget(missionstate.twodaystofinishbutnotcomplete);

    public void Reset() => setstate(missionstate.none);

    // For developers, who cannot wait for a mission to end.
    public void test_near_End_mission() => setstate(missionstate.twodaystofinishbutnotcomplete);

    public void test_newmissionPagenotopened() => NewMissionArrived();

    protected override void OnWake() => instance = this;

    protected override void OnEnable() => KeepShaking();

    /// <summary>
    /// Clears the stored reason only if it is the given one, so opening the page does not silence
    /// the warning that time is short.
    /// </summary>
    void Forget(missionstate reason)
    {
        if (readstate() == reason)
            Reset();
    }

    void KeepShaking()
    {
        // A loop that still runs is kept, since a second one would double the shakes.
        if (IsActiveAndEnabled && loop is not { IsRunning: true } && PublicManager.Instance.IsOnlineUser)
            loop = StartRoutine(Shake());
    }

    IEnumerable<Wait> Shake()
    {
        while (readstate() != missionstate.none)
        {
            anim.SetTrigger(AttentionShake.Trigger);
            yield return Wait.Seconds(ShakeInterval);
        }
    }
}
