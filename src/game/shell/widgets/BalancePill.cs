namespace Flickdisc.Shell.Widgets;

/// <summary>Builds the pill that shows one of the player's balances, in the menu's header and on the pages that hide it.</summary>
public static class BalancePill
{
    public static readonly Vector2 Size = new(290, 76);

    /// <summary>A balance written out in full, for the pages that hide the header.</summary>
    public static Node Full(EconomyType currency) => Of($"{currency} balance", currency, isShort: false, room: 24);

    /// <param name="isShort">Whether a large balance is written short, as in the header.</param>
    /// <param name="room">What the text leaves free at the pill's far end.</param>
    public static Node Of(string name, EconomyType currency, bool isShort, float room) => Kit.Box(name, Look.Pill,
            Kit.Icon(currency switch { EconomyType.Coin => "coin", EconomyType.Medal => "medal", _ => "ticket" }, 58).Left(10),
            Kit.Text(out _, 36, bold: true).OneLine().FillX(74, room).FillY().With(new BalanceCounter(currency, isShort)))
        .Sized(Size).With(new Layer());
}
