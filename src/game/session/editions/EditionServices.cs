namespace Flickdisc.Session.Editions;

/// <summary>The running edition's services, which the editions lend the session and the features before the game starts.</summary>
public static class EditionServices
{
    /// <summary>The edition running at the time it is asked, which the editions may make on first use.</summary>
    public static readonly Lent<IEditionServices> Source = new("edition");

    public static IEditionServices Current => Source.Find()!;
}
