/*
 * Sets the edition, shows a small screen, and checks which nodes and texts the edition's widgets
 * leave visible. The edition is global state in Market, so each case chooses its own before Show
 * and Dispose sets one back.
 */
using Flickdisc.Editions;
using Flickdisc.Engine.Tests;

namespace Flickdisc.Tests.Editions;

public sealed class EditionWidgetTests : EngineTest
{
    public override void Dispose()
    {
        // Later tests would otherwise run in the edition of the last case.
        Market.CreateMarket(MarketName.CafeBazaar, DoInit: false);
        base.Dispose();
    }

    [Theory]
    [InlineData(MarketName.CafeBazaar, "store both")]
    [InlineData(MarketName.Varnok, "store both")]
    [InlineData(MarketName.GooglePlay, "store both")]
    [InlineData(MarketName.Dravon, "dravon")]
    [InlineData(MarketName.UAESorvane, "both pelor")]
    [InlineData(MarketName.PelorTrel, "")]
    public void Only_the_assets_of_the_editions_family_are_shown(MarketName edition, string shown)
    {
        Market.CreateMarket(edition, DoInit: false);
        // The node "both" is in two lists, so hiding the assets of one family must not hide what
        // another family shows.
        Node store = new("store"), dravon = new("dravon"), both = new("both"), pelor = new("pelor");
        var assets = new MarketSpecificAssets
        {
            cafebazaarAssets = [store, both],
            DravonAssets = [dravon],
            PelorAssets = [both, pelor],
        };

        var screen = Show(new Node("Screen").Add(store, dravon, both, pelor).With(assets));

        // Names come in the order in which the children were added, which the expected strings
        // follow.
        Assert.Equal(shown, string.Join(' ', screen.Children.Where(node => node.ActiveSelf).Select(node => node.Name)));
    }

    /// <summary>
    /// An edition without an entry leaves the label as it was. An entry with a text changes the key
    /// alone, and one with Active: false hides the label but keeps its key "Ok".
    /// </summary>
    [Theory]
    [InlineData(MarketName.CafeBazaar, "Ok", true)]
    [InlineData(MarketName.Dravon, "Yes", true)]
    [InlineData(MarketName.Steam, "Ok", false)]
    public void A_label_takes_its_editions_text_and_visibility(MarketName edition, string key, bool isShown)
    {
        Market.CreateMarket(edition, DoInit: false);
        var behaviour = new UiOperatorBehavour();
        behaviour.uiStates[MarketName.Dravon] = new("Yes");
        behaviour.uiStates[MarketName.Steam] = new(Active: false);

        var label = Show(Kit.Text("Ok").With(behaviour));

        Assert.Equal((key, isShown), (label.Require<Label>().Key, label.ActiveSelf));
    }
}
