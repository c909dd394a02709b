namespace Flickdisc.Foundation.Installation;

/// <summary>
/// What a higher layer lends a lower one before the game starts. It is asked anew each time, so that it answers with what
/// is current then, such as an edition made on first use or the scene's instance of a component.
/// </summary>
public sealed class Lent<T>(string name) where T : class
{
    Func<T?>? source;

    /// <summary>What is lent; null only where the lender has none at the time.</summary>
    public T? Find() => (source ?? throw new InvalidOperationException($"No {name} has been installed.")).Invoke();

    public void Install(Func<T?> lender) => source = lender;
}
