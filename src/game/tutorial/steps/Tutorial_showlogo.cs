namespace Flickdisc.Tutorial.Steps;

/// <summary>Keeps its logo only in the international editions.</summary>
public sealed class Tutorial_showlogo : Component
{
    protected override void OnStart() =>
        SetActive(Edition.Current._MarketName is MarketName.GooglePlay or MarketName.Steam or MarketName.Varnok);
}
