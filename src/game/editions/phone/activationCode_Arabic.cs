namespace Flickdisc.Editions.Phone;

/// <summary>What the code page's main button is for at the moment.</summary>
public enum ActivationStateEnum
{
    RegisterDisable = 0,
    RegisterEnable = 1,
    Resend = 2,
}

/// <summary>The caption, look and action of the main button in one state; without an action it is disabled.</summary>
public sealed record ActivationStateButtonClass(string CaptionKey, BoxStyle Look, Action? OnClick);

/// <summary>Dresses and wires the code page's main button, which in the Gulf edition also asks for a new code.</summary>
public sealed class activationCode_Arabic : Component
{
    public Dictionary<ActivationStateEnum, ActivationStateButtonClass> States { get; } = [];

    public ActivationStateEnum Currentstate { get; private set; }

    /// <summary>Applies a state; one without an entry leaves the button as it was.</summary>
    public void ChangeButtonState(ActivationStateEnum state)
    {
        Currentstate = state;
        if (!States.TryGetValue(state, out var dress))
            return;

        // A caption that is a key follows a change of language by itself.
        Node.Require<Label>().Key = dress.CaptionKey;
        Node.Require<Box>().Style = dress.Look;
        var button = Node.Require<Button>();
        (button.Clicked, button.Interactable) = (dress.OnClick, dress.OnClick is not null);
    }
}
