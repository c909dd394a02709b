namespace Flickdisc.Editions;

/// <summary>How a label differs in one edition; without a key it keeps its text.</summary>
public sealed record OperatorBehaveClass(string? LocalizationKey = null, bool Active = true);

/// <summary>Gives a label its own text and visibility in some editions.</summary>
public sealed class UiOperatorBehavour : Component
{
    public Dictionary<MarketName, OperatorBehaveClass> uiStates { get; } = [];

    public void SetData()
    {
        if (!uiStates.TryGetValue(Market.mymarket._MarketName, out var state))
            return;

        if (!string.IsNullOrEmpty(state.LocalizationKey))
            Node.Require<Label>().Key = state.LocalizationKey;
        SetActive(state.Active);
    }

    protected override void OnEnable() => SetData();
}
