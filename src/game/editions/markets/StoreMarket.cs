namespace Flickdisc.Editions.Markets;

/// <summary>What the app-store editions share: guests, Google accounts, and registration that a code confirms.</summary>
public abstract class StoreMarket : Market
{
}
