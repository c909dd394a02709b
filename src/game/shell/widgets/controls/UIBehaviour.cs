namespace Flickdisc.Shell.Widgets.Controls;

/// <summary>Hides or disables its node by edition and mode, each time that the node is shown.</summary>
public sealed class UIBehaviour : Component
{
    /// <summary>The looks that the layout chose. Where it chose none, the widget is shown to online players only.</summary>
    public Dictionary<MarketName, Dictionary<BehaviourType, UIBehaviourState?>> uiStates { get; init; } = [];

    public string DetectedMarket { get; private set; } = "";

    internal static BehaviourType Connection =>
        PublicManager.Instance.IsOnlineUser ? BehaviourType.Online : BehaviourType.Offline;

    internal static bool IsTutorialDone => PublicManager.Instance.Parameters2.isTutorialDone.LocalValue;

    internal UIBehaviourState StateFor(BehaviourType mode)
    {
        var isOnline = mode == BehaviourType.Online;
        return uiStates.TryGetValue(Edition.Current._MarketName, out var modes) && modes.TryGetValue(mode, out var state)
            ? state ?? new(isVisible: true, isActive: isOnline)
            : new(isVisible: isOnline, isActive: true);
    }

    protected override void OnEnable()
    {
        DetectedMarket = Edition.Current._MarketName.ToString();
        var state = StateFor(IsTutorialDone ? Connection : BehaviourType.Tutorial);
        if (!state.isVisible)
        {
            SetActive(false);
            return;
        }

        Node.GetComponent<Hitbox>()?.Interactable = state.isActive;
        foreach (var widget in Node.Components.OfType<Widget>())
            widget.Color = state.isActive ? state.EnableColor : state.DisableColor;
    }
}
