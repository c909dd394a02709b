/*
 * Shows one day of the ladder. DrawCards calls SetData once when it makes the card, and
 * UpdateCardsState calls SetCardState whenever the ladder's state is drawn again. The glow can
 * also be switched alone, which the claim uses to hide it while the video offer is open.
 */
using System.Globalization;
using Flickdisc.Session.Club;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Club.Rewards;

/// <summary>Whether a daily card has been claimed, can be claimed, or is still to come.</summary>
public enum DailyRewardStateEnum
{
    Catched = 0,
    ReadyForCatch = 1,
    Lock = 2,
}

/// <summary>One card of the daily ladder.</summary>
public sealed class RewardOfDay : Component
{
    const float ClaimedAlpha = 0.35f;

    public Label title = null!;
    public Label price = null!;
    public Label DayNumber = null!;
    public Sprite Icon = null!;
    public Node baseOn = null!;
    public Node baseOff = null!;
    public Node ClaimedMark = null!;
    public Node ParticleObject = null!;

    public void SetData(int index, DailyRewardData data)
    {
        // Any type other than Coin is shown as medals.
        var paysCoins = data.economy.sourceType == EconomyType.Coin;
        // The number only chooses the wording of the title; text that does not parse counts as 0,
        // while the price label still shows it unchanged.
        var amount = long.TryParse(data.UiPrice, CultureInfo.InvariantCulture, out var count) ? count : 0;
        title.Text = Localization.Count(paysCoins ? "COIN" : "MEDAL", amount);
        Icon.SpriteName = paysCoins ? CostRow.CoinArt : CostRow.MedalArt;
        price.Text = data.UiPrice;
        DayNumber.Text = Localization.Format("Daily_Day", index + 1);
    }

    public void SetCardState(DailyRewardStateEnum state)
    {
        var (isReady, isClaimed) = (state == DailyRewardStateEnum.ReadyForCatch, state == DailyRewardStateEnum.Catched);
        baseOn.SetActive(isReady);
        // Locked and claimed cards share this base; the check mark and the faded icon tell them
        // apart.
        baseOff.SetActive(!isReady);
        ClaimedMark.SetActive(isClaimed);
        Icon.Node.Alpha = isClaimed ? ClaimedAlpha : 1;
        SetParticleState(isReady);
    }

    public void SetParticleState(bool on) => ParticleObject.SetActive(on);
}
