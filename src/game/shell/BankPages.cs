namespace Flickdisc.Shell;

/// <summary>The bank's pages, which the edition's store builds for the menu and the club to place.</summary>
public static class BankPages
{
    static Func<string, EconomyType, bool, Node>? build;

    /// <param name="page">Builds a bank page, by its node's name, the currency it opens on and whether the club holds it.</param>
    public static void Install(Func<string, EconomyType, bool, Node> page) => build = page;

    /// <summary>A bank page that opens on the packs of a currency.</summary>
    public static Node Page(string name, EconomyType currency, bool isInClub = false) => build!(name, currency, isInClub);
}
