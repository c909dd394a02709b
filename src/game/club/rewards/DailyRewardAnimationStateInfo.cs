namespace Flickdisc.Club.Rewards;

/// <summary>A reminder that falls due some seconds before the daily reward, and is remembered across restarts.</summary>
public sealed class DailyRewardAnimationStateInfo(int length, string playerPrefKey)
{
    enum stateEnum
    {
        notreached = 0,
        reachedbutNotCheck = 1,
        reachedandChecked = 2,
    }

    /// <summary>Due, and the page has not been opened since.</summary>
    public bool IsActive => state == stateEnum.reachedbutNotCheck;

    stateEnum state
    {
        get => (stateEnum)SettingsStore.GetInt(MarketKeys.GetKeyByMarket(playerPrefKey));
        set => SettingsStore.SetInt(MarketKeys.GetKeyByMarket(playerPrefKey), (int)value);
    }

    public void Check(long secondsUntilReady)
    {
        if (secondsUntilReady <= length && state == stateEnum.notreached)
            state = stateEnum.reachedbutNotCheck;
    }

    public void DailyRewardPageChecked()
    {
        if (IsActive)
            state = stateEnum.reachedandChecked;
    }

    public void Reset() => state = stateEnum.notreached;
}
