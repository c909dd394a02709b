namespace Flickdisc.Shell.Dialogs;

/// <summary>The scene's login panel, which the editions lend the frame before the game starts.</summary>
public static class LoginPanel
{
    public static readonly Lent<ILoginPanel> Source = new("login panel");

    public static ILoginPanel Instance => Source.Find()!;
}
