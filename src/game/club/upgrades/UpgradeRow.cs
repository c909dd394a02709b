/*
 * Shows one attribute's progress and sells its next step. The panel's refreshUI calls fill with a
 * fresh offer, which sets the price that Buy later charges. A confirmed purchase runs refreshUI
 * again, so the row moves on to the following step.
 */
using Flickdisc.Club.Teams.Page;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Teams;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Upgrades;

/// <summary>One attribute in the upgrade panel: what the team came with, what has been bought, and the next step.</summary>
public sealed class UpgradeRow(TeamUpgradeController panel, UpgradeItemsEnum itemType) : Component, IUpgradeStep
{
    public readonly UpgradeItemsEnum itemType = itemType;

    public Box fixBarSprite = null!;
    public Box upgradeBarSprite = null!;
    public Node upgradeButton = null!;
    public Node lockGroup = null!;
    public Node fullGroup = null!;
    public Label upgradePriceLabel = null!;
    public Label requiredLevel = null!;
    public Sprite CurrencyIcon = null!;

    /// <summary>
    /// Null at the end of the track, and also until fill has first run.
    /// </summary>
    Economy? price;

    /// <summary>The next step is open at the player's level, and the balance covers its price.</summary>
    public bool CanBuyNextStep => price is not null && upgradeButton.ActiveSelf
        && PublicManager.Instance.Sources[price.sourceType] >= price.price;

    public void fill(UpgradeOffer offer)
    {
        price = offer.Price;
        // The fixed bar lies in front of the upgrade bar, so only the bought part of the latter
        // shows. With base level 2 and two steps bought, they reach levels 2 and 4.
        fixBarSprite.FillAmount = AttributeBar.FillAt(offer.BaseLevel);
        upgradeBarSprite.FillAmount = AttributeBar.FillAt(offer.Level);

        var isLocked = offer.IsLockedAt(MyClub.Player.Level.LocalValue);
        lockGroup.SetActive(isLocked);
        fullGroup.SetActive(price is null);
        upgradeButton.SetActive(price is not null && !isLocked);
        // Without a next step there is nothing to write; the old texts stay in the hidden button
        // and lock.
        if (price is null)
            return;

        requiredLevel.ShowLevel(offer.RequiredLevel);
        upgradePriceLabel.Text = UpgradeOffer.PriceText(price.price);
        CurrencyIcon.SpriteName = price.sourceType == EconomyType.Coin ? "Icons/coin" : "Icons/medal";
    }

    public void Buy()
    {
        if (price is null)
            return;

        // Stages a raised copy of the record, not the record itself. The team's selection goes
        // along because opening the panel set it only locally.
        var (player, teamId) = (MyClub.Player, panel.selectedTeamData.id);
        MyClub.Buy(price, EconomyMessageBoxType.Upgrade,
            [.. player.TeamsData.Stage(teamId, panel.Progress.Upgraded(itemType)), player.SelectedTeam.SetUpdateValue(teamId)],
            OnItemBuyed);
    }

    void OnItemBuyed(bool isBought)
    {
        if (!isBought)
            return;

        panel.refreshUI();
        AudioManager.instance.teamUpgradeSound();
    }
}
