namespace Flickdisc.Shell.Dialogs;

/// <summary>Builds a price, bare or as the face of the button that pays it.</summary>
public static class CostRowLayout
{
    public static Node Price(out CostRow row) =>
        Kit.Row("Cost", Kit.Picture(out var unit).Named("Unit"), Kit.Text(out var cost, 36, bold: true))
            .Spaced(10)
            .With(row = new CostRow(unit, cost));

    public static Node Button(string name, out CostRow row, Action? onClick = null, BoxStyle? look = null) =>
        Kit.Pressable(name, onClick, look, Price(out row).At(0, -4))
            .Set<Label>(cost => cost.Color = Look.TextOn(look ?? Look.Green));
}
