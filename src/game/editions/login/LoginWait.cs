using Flickdisc.Shell.Loading;

namespace Flickdisc.Editions.Login;

/// <summary>The login road's hold on the loading overlay, from a step that waits for an answer until that answer is in.</summary>
static class LoginWait
{
    static LoadingHold? hold;

    public static void Begin()
    {
        if (hold is not { IsHeld: true })
            hold = LoaingPanel.Hold();
    }

    public static void End()
    {
        hold?.Dispose();
        hold = null;
    }
}
