namespace Flickdisc.Editions.Markets;

/// <summary>What the operator editions share that sign a new number in at once and ask a known one for a code.</summary>
public abstract class RegistrationMarket : Market
{
}
