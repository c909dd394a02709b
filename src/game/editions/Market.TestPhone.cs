namespace Flickdisc.Editions;

public abstract partial class Market
{
    /// <summary>The developer tools' test servers and account; the host fills this in before the game starts.</summary>
    public static ITestPhone TestPhone
    {
        get => field ?? throw new InvalidOperationException("The host has not lent the game its developer tools.");
        set;
    }
}
