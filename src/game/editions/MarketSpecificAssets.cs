using Flickdisc.Editions.Markets;

namespace Flickdisc.Editions;

/// <summary>Shows the parts of a screen that belong to the current family of editions, and hides the other families'.</summary>
public sealed class MarketSpecificAssets : Component
{
    /// <summary>For the app-store and PC editions.</summary>
    public Node[] cafebazaarAssets { get; init; } = [];

    public Node[] DravonAssets { get; init; } = [];

    /// <summary>For the editions that sign in with a one-time code.</summary>
    public Node[] PelorAssets { get; init; } = [];

    protected override void OnEnable()
    {
        var shown = Market.mymarket switch
        {
            StoreMarket => cafebazaarAssets,
            DravonMarket => DravonAssets,
            PelorinMarket => PelorAssets,
            _ => [],
        };

        foreach (var node in (Node[])[.. cafebazaarAssets, .. DravonAssets, .. PelorAssets])
            node.SetActive(shown.Contains(node));
    }
}
