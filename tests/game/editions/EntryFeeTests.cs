/*
 * Plays a match priced at a million of one currency through the menu that MenuRig opens, confirms
 * the NotEnoughFund box and checks which bank page stands open.
 */
using Flickdisc.Editions;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Pages;
using Flickdisc.Tests.Social;

namespace Flickdisc.Tests.Editions;

/// <summary>What a store edition offers a player who cannot pay a match's entry fee.</summary>
public sealed class EntryFeeTests : MenuRig
{
    [Theory]
    [InlineData(EconomyType.Coin)]
    [InlineData(EconomyType.Medal)]
    public void AgreeingOpensTheBankOnThePageOfTheFeesCurrency(EconomyType currency)
    {
        OpenMenu(isTutorialDone: true);

        Market.mymarket.MatchRow_PlayMatch(new MatchData { economy = new() { sourceType = currency, price = 1_000_000 } });
        Rig.AnswerBox("NotEnoughFund", confirm: true);
        Rig.Host.Run(0.5f);

        // Medal must open the medal bank and Coin the money bank. The other panel is checked too,
        // so a confirmation that opened both would fail.
        var (shortPage, otherPage) = currency == EconomyType.Medal
            ? (Menu.MedalBankPanel, Menu.MoneyBankPanel)
            : (Menu.MoneyBankPanel, Menu.MedalBankPanel);
        Assert.Equal((true, false), (PageStack.IsOpen(shortPage), PageStack.IsOpen(otherPage)));
    }
}
