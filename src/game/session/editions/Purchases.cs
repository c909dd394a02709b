namespace Flickdisc.Session.Editions;

/// <summary>The scene's store, which the editions lend the session and the features before the game starts.</summary>
public static class Purchases
{
    public static readonly Lent<IPurchases> Source = new("store");

    /// <summary>The scene's store. It is absent only before start-up has placed it and after the game has quit.</summary>
    public static IPurchases Instance => Find()!;

    /// <summary>The scene's store, or null, which is logged.</summary>
    public static IPurchases? Find() => Source.Find();
}
